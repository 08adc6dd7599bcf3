namespace Kerbside.Game;

/// <summary>Where on the HUD the icon of an audio ad goes.</summary>
public sealed record IconAdsPlacement(Canvas canvas, RectObject rect);
