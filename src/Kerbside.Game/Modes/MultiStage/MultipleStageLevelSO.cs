namespace Kerbside.Game;

public sealed class MultipleStageLevelSO : DataCustom<MultipleStageLevel>;
