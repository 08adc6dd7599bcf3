/*
 * Lets HelpShiftController reach the support desk, which it installs before opening either screen.
 */
namespace Kerbside.Game;

/// <summary>The customer-support desk.</summary>
public interface ISupportService
{
    void Install(string platformId, string domain);

    void ShowFaqs();

    void ShowConversation();
}
