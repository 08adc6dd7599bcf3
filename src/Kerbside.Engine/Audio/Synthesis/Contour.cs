namespace Kerbside.Engine;

/// <summary>A pitch, cut-off or level that may change over the length of a <see cref="Tone"/>. A plain number is a steady one.</summary>
/// <param name="valueAt">Takes the seconds since the tone began and the tone's length.</param>
public readonly struct Contour(Func<float, float, float> valueAt)
{
    public static implicit operator Contour(float steady) => new((_, _) => steady);

    public static Contour operator *(Contour contour, float factor) => new((time, length) => contour.At(time, length) * factor);

    /// <summary>Passes through evenly spaced points in straight lines.</summary>
    public static Contour Line(params float[] points) => new((time, length) =>
    {
        float place = time / length * (points.Length - 1);
        int index = Math.Min((int)place, points.Length - 2);
        return float.Lerp(points[index], points[index + 1], place - index);
    });

    /// <summary>Passes through evenly spaced frequencies, in steps that are even to the ear.</summary>
    public static Contour Glide(params float[] hertz)
    {
        var line = Line([.. hertz.Select(point => MathF.Log(point))]);
        return new((time, length) => MathF.Exp(line.At(time, length)));
    }

    /// <summary>Moves quickly at first and then ever more slowly, covering half of what is left in each half-life.</summary>
    public static Contour Settle(float from, float to, float halfLife) => new((time, _) => to + (from - to) * float.Exp2(-time / halfLife));

    /// <summary>Swings about the value by a share of it: vibrato on a pitch, tremolo on a level.</summary>
    public Contour Wobble(float hertz, float depth)
    {
        var centre = this;
        return new((time, length) => centre.At(time, length) * (1 + depth * MathF.Sin(MathF.Tau * hertz * time)));
    }

    public float At(float time, float length) => valueAt(time, length);
}
