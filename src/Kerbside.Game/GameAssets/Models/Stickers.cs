namespace Kerbside.Game;

/// <summary>Particles that are flat, unlit drawings turned to face the camera: sparks, stardust and the trails.</summary>
internal static class Stickers
{
    /// <summary>The style to start such particles from, with a mesh made by <see cref="Of"/>.</summary>
    public static ParticleStyle Style { get; } = new() { Material = new() { IsUnlit = true, IsDoubleSided = true }, FacesCamera = true };

    /// <summary>Stands a drawing that lies on the ground up to face the camera.</summary>
    public static Mesh Of(Action<MeshBuilder> draw) => new(m => m.Turn(x: -90).Group(draw));

    /// <summary>A star one unit across.</summary>
    /// <param name="inner">The radius of its notches.</param>
    public static Mesh Star(float inner, int points = 5) => Of(m => m.Polygon(Outline.Star(0.5f, inner, points)));
}
