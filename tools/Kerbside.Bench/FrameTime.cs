namespace Kerbside.Bench;

/// <summary>The milliseconds that one drawn frame took.</summary>
internal readonly record struct FrameTime(double Logic, double Drawing)
{
    public double Total => Logic + Drawing;
}
