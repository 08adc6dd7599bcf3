namespace Kerbside.Game;

public sealed class TestGachaRatioSO : DataCustom<TestGachaRatio>;
