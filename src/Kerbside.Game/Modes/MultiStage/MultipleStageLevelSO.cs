namespace Kerbside.Game;

/// <summary>The built-in <see cref="MultipleStageLevel"/>, used until a remote one is served.</summary>
public sealed class MultipleStageLevelSO : DataCustom<MultipleStageLevel>;
