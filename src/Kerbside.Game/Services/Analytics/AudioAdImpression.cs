namespace Kerbside.Game;

/// <summary>What the audio-ad service reports for one ad that was heard. The amount is in US dollars.</summary>
public sealed record AudioAdImpression(string PlacementType, string PlacementId, string Country, double PayableAmount);
