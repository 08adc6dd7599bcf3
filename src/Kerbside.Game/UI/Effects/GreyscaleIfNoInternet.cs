namespace Kerbside.Game;

/// <summary>A <see cref="ButtonInternetStatus"/> that also looks again whenever the game regains the focus.</summary>
public sealed class GreyscaleIfNoInternet : ButtonInternetStatus
{
    public void Refresh() => UpdateButtonLayout(AdsReloadInterrupt.CanWatchAds);

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
            Refresh();
    }
}
