namespace Kerbside.Game;

public sealed class RuleUnlockChallenge : DataCustom<RuleUnlockNormalChallenge>;
