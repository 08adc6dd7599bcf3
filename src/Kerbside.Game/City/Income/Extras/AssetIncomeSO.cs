namespace Kerbside.Game;

/// <summary>The built-in <see cref="AssetIncome"/>, used until a remote one is served.</summary>
public sealed class AssetIncomeSO : DataCustom<AssetIncome>;
