/*
 * Adds constants and scalar helpers to MathUtil: tolerant comparison, clamping, wrapping,
 * rounding, angles in degrees, interpolation and integer number theory. The methods are pure
 * functions with no shared mutable state, so they can be called in any order. Several rest on a
 * few others: Wrap on FloorToInterval, the angle helpers on Angle.Wrap and Angle.Delta, and the
 * factorials on RisingFactorial. Bad input is handled case by case, by a fallback value in some
 * methods and by an exception from the underlying library call in others.
 */
namespace Kerbside.Game;

public static partial class MathUtil
{
    public const float PI = MathF.PI;
    public const float PI_2 = PI / 2;
    public const float PI_3 = PI / 3;
    public const float PI_4 = PI / 4;
    public const float PI_8 = PI / 8;
    public const float PI_16 = PI / 16;
    public const float TWO_PI = MathF.Tau;
    public const float THREE_PI_2 = 3 * PI_2;
    public const float E = MathF.E;
    public const float LN10 = 2.3025851f;
    public const float LN2 = 0.6931472f;
    public const float LOG10E = 1 / LN10;
    public const float LOG2E = 1 / LN2;
    public const float SQRT2 = 1.4142135f;
    public const float SQRT1_2 = 1 / SQRT2;
    public const float DEG_TO_RAD = PI / HalfTurn;
    public const float RAD_TO_DEG = HalfTurn / PI;
    public const int B_16 = 1 << 16;
    public const float ONE_THIRD = 1f / 3;
    public const float TWO_THIRDS = 2f / 3;

    private const float HalfTurn = 180;

    /// <summary>
    /// The gap between 1 and the next float above it, about 1.19e-7. It is far larger than
    /// float.Epsilon, the smallest positive float.
    /// </summary>
    public static float MachineEpsilon { get; } = MathF.BitIncrement(1) - 1;

    /// <summary>
    /// The epsilon loosens the test, so a may fall just short of b: 0.95 passes against 1 with an
    /// epsilon of 0.1.
    /// </summary>
    public static bool FuzzyGreaterThan(float a, float b, float epsilon) => a > b - epsilon;
    public static bool FuzzyLessThan(float a, float b, float epsilon) => a < b + epsilon;
    public static bool InRange(float value, float min, float max) => MiscUtils.IsBetween(value, min, max);
    public static bool InRangeExclusive(float value, float min, float max) => value > min && value < max;
    public static bool InBounds(int index, int count) => index >= 0 && index < count;
    public static bool IsReal(float value) => float.IsFinite(value);
    public static int Sign(float value) => MathF.Sign(value);

    /// <summary>
    /// Math.Clamp throws when min is greater than max, so the bounds must come in order.
    /// </summary>
    public static float Clamp(float value, float min, float max) => Math.Clamp(value, min, max);
    public static float Clamp01(float value) => Clamp(value, 0, 1);
    public static float ClampOrDefault(float value, float min, float max, float fallback) => InRange(value, min, max) ? value : fallback;
    /// <summary>
    /// The range includes min but not max, and negative values wrap upwards: -30 in 0 to 360 floors
    /// to the interval -360 and gives 330. Equal bounds return early, since the division by a zero
    /// width would give NaN.
    /// </summary>
    public static float Wrap(float value, float min, float max) => max == min ? min : value - FloorToInterval(value - min, max - min);
    public static float Wrap01(float value) => Wrap(value, 0, 1);
    public static int ArithWrap(int value, int min, int max) => (int)Wrap(value, min, max);
    /// <summary>
    /// Snaps to the nearer end. The exact midpoint goes to max, so 5 between 0 and 10 gives 10.
    /// </summary>
    public static float Slam(float value, float min, float max) => value < (min + max) / 2 ? min : max;
    public static float Truncate(float value) => MathF.Truncate(value);

    public static float RoundTo(float value, int decimals) => MathF.Round(value, decimals);
    public static float FloorTo(float value, int decimals) => (float)Utils.RoundDown(value, decimals);
    public static float CeilTo(float value, int decimals) => (float)Utils.RoundUp(value, decimals);
    /// <summary>
    /// Ties go to the even multiple, as MathF.Round does: 2.5 with an interval of 1 gives 2. The
    /// interval must not be zero, which would give NaN.
    /// </summary>
    public static float RoundToInterval(float value, float interval) => MathF.Round(value / interval) * interval;
    public static float FloorToInterval(float value, float interval) => MathF.Floor(value / interval) * interval;
    public static float CeilToInterval(float value, float interval) => MathF.Ceiling(value / interval) * interval;

    // Angles are in degrees.
    public static float NormalizeAngle(float angle) => ClampIn180(angle);
    public static float NormalizeAngleToRange(float angle, float start) => start + Angle.Wrap(angle - start);
    /// <summary>
    /// Adds the turn from other to angle onto other, which keeps the direction but picks the value
    /// close to other: 350 next to 10 becomes -10.
    /// </summary>
    public static float NormalizeAngleToAnother(float angle, float other) => other + Angle.Delta(other, angle);
    public static float ShortenAngleToAnother(float angle, float other) => NormalizeAngleToAnother(angle, other);
    public static float NearestAngleBetween(float from, float to) => Angle.Delta(from, to);
    public static float AngleBetween(Vector2 from, Vector2 to) => VectorUtils.Angle(to - from);
    public static float ClampIn180(float angle) => Angle.Delta(0, angle);
    public static float ClampIn360(float angle) => Angle.Wrap(angle);
    public static float InterpolateAngle(float from, float to, float t) => from + Angle.Delta(from, to) * t;
    public static float DegreesToRadians(float degrees) => float.DegreesToRadians(degrees);
    public static float RadiansToDegrees(float radians) => float.RadiansToDegrees(radians);

    public static float Interpolate(float from, float to, float t) => float.Lerp(from, to, t);
    /// <summary>
    /// Squaring t makes the start slow and the end fast: halfway through, only a quarter of the way
    /// is covered.
    /// </summary>
    public static float AccelerativeLerp(float from, float to, float t) => float.Lerp(from, to, t * t);
    /// <summary>
    /// Moves by at most speed times seconds and stops at the target: from 0 to 10 at speed 4 for
    /// half a second gives 2. That product must not be negative, or the bounds swap and Clamp
    /// throws.
    /// </summary>
    public static float SpeedLerp(float from, float to, float speed, float seconds) =>
        Clamp(to, from - speed * seconds, from + speed * seconds);
    /// <summary>
    /// Values outside the bounds give results below 0 or above 1. Equal bounds give 0 instead of a
    /// division by zero.
    /// </summary>
    public static float PercentageMinMax(float value, float min, float max) => max == min ? 0 : (value - min) / (max - min);
    public static float PercentageOffMinMax(float value, float min, float max) => 1 - PercentageMinMax(value, min, max);

    public static float Sum(params float[] values) => values.Sum();
    public static float Product(params float[] values) => values.Aggregate(1f, (a, b) => a * b);
    /// <summary>
    /// Average, Max and Min throw on an empty list, whereas Sum gives 0 and Product gives 1.
    /// </summary>
    public static float Average(params float[] values) => values.Average();
    public static float Max(params float[] values) => values.Max();
    public static float Min(params float[] values) => values.Min();
    public static long Factorial(int n) => RisingFactorial(1, n);
    public static long FallingFactorial(int n, int count) => RisingFactorial(n - count + 1, count);
    /// <summary>
    /// Multiplies count consecutive integers from n upwards, so 4 and 2 give 4 * 5 = 20. A count of
    /// zero gives 1, a negative one throws, and so does a product too large for a long, as from 21
    /// factorial on.
    /// </summary>
    public static long RisingFactorial(int n, int count) => Enumerable.Range(n, count).Aggregate(1L, (a, b) => checked(a * b));
    /// <summary>
    /// Each division is exact, because after step i the value is itself a binomial coefficient. For
    /// 5 and 2 it goes 1 * 4 / 1 = 4, then 4 * 5 / 2 = 10.
    /// </summary>
    public static long BinCoef(int n, int k) => Enumerable.Range(1, k).Aggregate(1L, (ways, i) => checked(ways * (n - k + i)) / i);
    public static long RisingBinCoef(int n, int k) => BinCoef(n + k - 1, k);
    public static int GCD(int a, int b) => (int)BigInteger.GreatestCommonDivisor(a, b);
    /// <summary>
    /// Dividing before multiplying keeps the intermediate value small: 4 and 6 give 4 / 2 * 6 = 12.
    /// The test for zero avoids dividing by a GCD of 0 when both are zero.
    /// </summary>
    public static int LCM(int a, int b) => a == 0 ? 0 : Math.Abs(a / GCD(a, b) * b);
    /// <summary>
    /// Lists the positive factors in ascending order, for negative n too. Zero gives an empty
    /// array.
    /// </summary>
    public static int[] FactorsOf(int n) => [.. Enumerable.Range(1, Math.Abs(n)).Where(factor => n % factor == 0)];
    public static int[] CommonFactorsOf(int a, int b) => FactorsOf(GCD(a, b));
    /// <summary>
    /// Tries the divisors from 2 up to the whole part of the square root: 2 and 3 for 9, none for
    /// 2, which is therefore prime. The n &gt; 1 test must come first, because a smaller n would
    /// give Range a negative count.
    /// </summary>
    public static bool IsPrime(int n) => n > 1 && Enumerable.Range(2, (int)Math.Sqrt(n) - 1).All(factor => n % factor != 0);
    public static bool IsRelativelyPrime(int a, int b) => GCD(a, b) == 1;
    public static bool IsPowerOfTwo(int n) => int.IsPow2(n);
    public static float LogBaseOf(float value, float logBase) => MathF.Log(value, logBase);
    /// <summary>
    /// Takes the two half-axes and uses their root mean square as the radius, which is exact for a
    /// circle.
    /// </summary>
    public static float ApproxCircumOfEllipse(float a, float b) => TWO_PI * MathF.Sqrt((a * a + b * b) / 2);
    /// <summary>
    /// The remainder keeps the sign of the value: -1.25 gives -0.25, where Wrap01 gives 0.75.
    /// </summary>
    public static float Shear(float value) => value % 1;
}
