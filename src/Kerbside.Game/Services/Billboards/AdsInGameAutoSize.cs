namespace Kerbside.Game;

/// <summary>Makes a billboard larger on a taller screen.</summary>
public sealed class AdsInGameAutoSize(float minValue, float maxValue) : Component
{
    private const float SquattestRatio = 4f / 3;
    private const float TallestRatio = 7f / 3;

    /// <param name="ratio">The screen's height over its width.</param>
    public float CalculateScale(float ratio)
    {
        float factor = 1 + (Math.Clamp(ratio, SquattestRatio, TallestRatio) - SquattestRatio) / (TallestRatio - SquattestRatio);
        return Math.Clamp(minValue * factor, minValue, maxValue);
    }

    protected override void Start() => SceneObject.LocalScale = new(CalculateScale(Screen.Size.Y / Screen.Size.X));
}
