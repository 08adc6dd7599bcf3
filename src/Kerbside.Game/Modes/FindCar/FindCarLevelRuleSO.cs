namespace Kerbside.Game;

public sealed class FindCarLevelRuleSO : DataCustom<PRandomizeConfigurations.BossLevelAppearRule>;
