namespace Kerbside.Game;

/// <summary>The built-in <see cref="RuleUnlockNormalChallenge"/>, used until a remote one is served.</summary>
public sealed class RuleUnlockChallenge : DataCustom<RuleUnlockNormalChallenge>;
