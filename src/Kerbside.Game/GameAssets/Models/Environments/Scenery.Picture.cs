namespace Kerbside.Game;

// The shop shows an environment as a slab of its ground with a piece of road and its landmarks.
public abstract partial class Scenery
{
    private Mesh Diorama => field ??= new(m =>
    {
        const float Side = 8.3f, Thickness = 0.7f, Road = -3.15f;
        var colours = Street.Colours;
        m.Solid(colours.Ground).At(y: -Thickness).Shaded(0.4f).Box(Side, Thickness, Side, 0.1f);
        m.Solid(colours.Road).At(0, -0.2f, Road).Box(Side + 0.04f, 0.24f, 2.04f, 0.06f);
        m.Glow(colours.Kerb, colours.Glow).At(z: Road + 1.05f).Box(Side, 0.14f, 0.24f);
        m.Solid(colours.Markings).At(0, 0.06f, Road - 0.05f).Row(4, x: 2).Plane(1.1f, 0.18f);
        BuildShowpiece(m);
    });

    public Sprite Picture(int size) => new ModelPicture(Diorama, width: size, height: size) { Yaw = -24, Pitch = 30 };

    /// <summary>Fills x from -4 to 4 and z from -2 to 4 with what sums the environment up.</summary>
    protected abstract void BuildShowpiece(MeshBuilder m);
}
