namespace Kerbside.Game;

/// <summary>The built-in <see cref="LevelShiftShowAds"/>, used until a remote one is served.</summary>
public sealed class LevelShiftShowAdsSO : DataCustom<LevelShiftShowAds>;
