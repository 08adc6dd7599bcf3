namespace Kerbside.Game;

/// <summary>A desk with nobody behind it: both its doors lead to the page on how to play.</summary>
public sealed class LocalSupport : ISupportService
{
    public void Install(string platformId, string domain) { }

    public void ShowFaqs() => HelpPage.Open();

    public void ShowConversation() => HelpPage.Open();
}
