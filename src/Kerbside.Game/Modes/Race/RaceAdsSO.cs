namespace Kerbside.Game;

/// <summary>The built-in <see cref="RaceAds"/>, used until a remote one is served.</summary>
public sealed class RaceAdsSO : DataCustom<RaceAds>;
