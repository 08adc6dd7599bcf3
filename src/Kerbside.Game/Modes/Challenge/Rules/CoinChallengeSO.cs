namespace Kerbside.Game;

public sealed class CoinChallengeSO : DataCustom<CoinChallenge>;
