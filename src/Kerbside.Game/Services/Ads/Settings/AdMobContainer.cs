namespace Kerbside.Game;

/// <summary>Reserved for the settings of a provider that has no handler.</summary>
public sealed record AdMobContainer;
