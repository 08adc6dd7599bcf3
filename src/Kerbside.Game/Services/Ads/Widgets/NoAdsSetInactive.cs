namespace Kerbside.Game;

/// <summary>Hides its object a moment after ads are removed.</summary>
public sealed class NoAdsSetInactive : NoAdsListener
{
    private const float Delay = 1.1f;

    protected override void OnNoAds() => Tween.Delay(this, Delay, () => SceneObject.SetActive(IsAds)).IgnoreTimeScale();
}
