namespace Kerbside.Engine;

/// <summary>The curves behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes the back curves overshoot by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How far a change has come at <paramref name="t"/>, which is clamped to [0, 1]. Both ends are exact.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        int variant = (ease - Ease.InSine) % 3;
        var curve = ease - variant;
        return variant switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - In(curve, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => float.Exp2(10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => float.Exp2(10 * t - 10) * float.CosPi((1 - t) / 0.15f),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>A fall and three rebounds, each half as long and a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (middle, halfLength) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 + (x - middle) * (x - middle) - halfLength * halfLength;
    }
}
