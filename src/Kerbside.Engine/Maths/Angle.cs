namespace Kerbside.Engine;

/// <summary>Arithmetic on angles in degrees.</summary>
public static class Angle
{
    /// <summary>The same direction in [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        float wrapped = degrees % 360;
        return wrapped < 0 ? (wrapped + 360) % 360 : wrapped + 0f;
    }

    /// <summary>The shortest turn from one direction to another, in (-180, 180].</summary>
    public static float Delta(float from, float to)
    {
        float turn = Wrap(to - from);
        return turn > 180 ? turn - 360 : turn;
    }
}
