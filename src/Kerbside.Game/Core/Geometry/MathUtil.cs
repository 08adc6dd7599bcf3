namespace Kerbside.Game;

/// <summary>Scalar comparisons, rounding, angles and number theory.</summary>
public static partial class MathUtil
{
    public static bool FuzzyEqual(float a, float b, float epsilon) => MathF.Abs(a - b) < epsilon;
}
