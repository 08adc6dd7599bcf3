namespace Kerbside.Game;

/// <summary>The built-in rule for when a find-the-colours level is offered.</summary>
public sealed class FindCarLevelRuleSO : DataCustom<PRandomizeConfigurations.BossLevelAppearRule>;
