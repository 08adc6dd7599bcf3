namespace Kerbside.Game;

/// <summary>The faint stripes down the middle of the lot.</summary>
/// <param name="stripesOf">A unit square with so many stripes.</param>
public sealed class ParkingPattern(Func<int, Mesh> stripesOf) : Component
{
    private MeshRenderer stripes = null!;

    /// <summary>Its x is the number of stripes across the lot.</summary>
    public Vector4 Tiling
    {
        get;
        set => (field, stripes.Mesh) = (value, stripesOf((int)value.X));
    }

    protected override void BuildLayout()
    {
        stripes = SceneObject.Add(new MeshRenderer { CastsShadows = false });
        Tiling = new(2, 1, 0, 0);
    }
}
