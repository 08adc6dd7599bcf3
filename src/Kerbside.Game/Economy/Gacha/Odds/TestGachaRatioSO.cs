namespace Kerbside.Game;

/// <summary>The built-in <see cref="TestGachaRatio"/>.</summary>
public sealed class TestGachaRatioSO : DataCustom<TestGachaRatio>;
