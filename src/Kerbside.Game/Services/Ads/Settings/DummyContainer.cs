namespace Kerbside.Game;

/// <summary>The settings of the test provider.</summary>
public sealed record DummyContainer(BannerPosition BannerPosition = BannerPosition.Bottom);
