/*
 * Installs the support service once and opens its screens. Init has to run before ShowHelp or
 * ShowContact, because it fetches the service they both use; both go through Open, which sets the
 * ads flag and logs before it shows the screen.
 */
namespace Kerbside.Game;

/// <summary>The way to the support desk's screens.</summary>
public sealed class HelpShiftController : SingletonMono<HelpShiftController>
{
    private bool _isInited;
    private ISupportService help = null!;

    public override void Init()
    {
        if (_isInited)
            return;

        _isInited = true;
        Log.Info("[Support] Starting");
        help = OutsideServices.Support;
        help.Install(ServiceSettings.Current.SupportPlatformId, ServiceSettings.Current.SupportDomain);
    }

    public void ShowHelp() => Open("the help page", help.ShowFaqs);

    public void ShowContact() => Open("the conversation", help.ShowConversation);

    private static void Open(string screen, Action show)
    {
        // Set before the screen is shown, so the flag already holds while show runs.
        AdsManager.IsInterruptToShowAds = true;
        Log.Info($"[Support] Opening {screen}");
        show();
    }
}
