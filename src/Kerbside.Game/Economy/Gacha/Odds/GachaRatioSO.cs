namespace Kerbside.Game;

/// <summary>The built-in <see cref="GachaRatioAll"/>, used until a remote one is served.</summary>
public sealed class GachaRatioSO : DataCustom<GachaRatioAll>;
