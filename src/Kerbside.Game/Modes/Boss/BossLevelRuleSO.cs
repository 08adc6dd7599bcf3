namespace Kerbside.Game;

public sealed class BossLevelRuleSO : DataCustom<PRandomizeConfigurations.BossLevelAppearRule>;
