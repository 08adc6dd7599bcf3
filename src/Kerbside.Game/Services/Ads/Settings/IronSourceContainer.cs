namespace Kerbside.Game;

/// <summary>The account and the banner of the mediation provider.</summary>
public sealed class IronSourceContainer
{
    public enum BannerPlacementType
    {
        Banner,
        Large,
        Rectangle,
        Smart,
    }

    public string AndroidAppKey { get; init; } = "";

    public string IOSAppKey { get; init; } = "";

    public BannerPosition BannerPosition { get; init; }

    public BannerPlacementType BannerType { get; init; }
}
