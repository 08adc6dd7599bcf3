namespace Kerbside.Game;

/// <summary>The built-in range of coins for a classic win.</summary>
public sealed class CoinRewardSO : DataCustom<Range>;
