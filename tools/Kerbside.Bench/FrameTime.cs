namespace Kerbside.Bench;

/// <summary>The milliseconds that one drawn frame took, and whether it gave up smooth edges to keep up.</summary>
internal readonly record struct FrameTime(double Logic, double Drawing, bool IsRough)
{
    public double Total => Logic + Drawing;
}
