namespace Kerbside.Game;

/// <summary>A piece of a screen that adapts when ads are removed, or on appearing if they have been.</summary>
public abstract class NoAdsListener : Component
{
    private bool _isNoAds;

    public static bool IsAds => AdsManager.IsForcedAdEnabled();

    public static bool IsNoAds => !IsAds;

    [EventListen(Defines.Events.NoAds)]
    public void NoAdsEventListener() => OnNoAds();

    protected abstract void OnNoAds();

    protected override void Awake() => EventDispatch.Register(this);

    protected override void OnEnable()
    {
        if (_isNoAds == IsNoAds)
            return;

        _isNoAds = IsNoAds;
        OnNoAds();
    }

    protected override void OnDestroy() => EventDispatch.UnRegister(this);
}
