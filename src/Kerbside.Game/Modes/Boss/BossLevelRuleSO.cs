namespace Kerbside.Game;

/// <summary>The built-in rule for when a boss level is offered.</summary>
public sealed class BossLevelRuleSO : DataCustom<PRandomizeConfigurations.BossLevelAppearRule>;
