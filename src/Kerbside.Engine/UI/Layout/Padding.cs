namespace Kerbside.Engine;

/// <summary>Room kept free inside the edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);
}
