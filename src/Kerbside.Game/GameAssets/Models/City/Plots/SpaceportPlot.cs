/*
 * Models a space-themed city plot and hands it out through Art, which ties text keys to shape
 * methods, spots and yaws. Prop wraps such a method in a Mesh, and the method draws by calling the
 * MeshBuilder it is given. The coordinates show how that builder works: At, Turn, Row and the like
 * act on the next shape or Group, while a colour stays in force until another is chosen. Lines
 * without a colour therefore depend on those above, so reordering them repaints parts. Some props
 * are placed to match others, such as the rocket on its painted pad.
 */
using static Kerbside.Game.CityParts;
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>A control centre beside its launch pad.</summary>
internal static class SpaceportPlot
{
    private const int Navy = 0x2F4B9C;

    /// <summary>
    /// Every read builds a new PlotArt with new props and meshes, so a caller that needs it
    /// repeatedly should keep the result. The two numbers after a shape are x and z on the plot,
    /// and a prop's front is its -z side. The radar is split: its mast is an ordinary body, while
    /// the dish is a separate part so that it can turn.
    /// </summary>
    public static PlotArt Art => new(Block: 6, Theme: 0x7FA6FF, new(Ground), new(ControlCentre, 2.4f, 2.8f), new()
    {
        ["TXT_DECOR_SOLAR_PANELS"] = new(SolarPanels, 0.3f, -3.8f),
        ["TXT_DECOR_ASTRONAUT"] = new(Astronaut, 0.6f, -0.9f, yaw: 25),
        ["TXT_DECOR_FUEL_TANKS"] = new(FuelTanks, -3.8f, -0.4f, yaw: 90),
        ["TXT_DECOR_PLANET"] = new(Planet, -1.6f, -1.3f),
        ["TXT_DECOR_MOON_ROVER"] = new(MoonRover, -3.1f, -3.3f),
        ["TXT_DECOR_RADAR"] = new(m => m.Solid(Steel).Faceted().Cone(0.55f, 1.3f, 0.18f, 4), 3.6f, -0.4f)
        {
            Life = Prop.Turning(Dish, new(0, 1.3f, 0), new(0, 24, 0)),
        },
        ["TXT_DECOR_OBSERVATORY"] = new(Observatory, 3.3f, -3.3f),
        ["TXT_DECOR_FLYING_SAUCER"] = new(FlyingSaucer, 3.5f, 2.4f) { Height = 1.7f },
        ["TXT_DECOR_ROCKET"] = new(Rocket, -2.6f, 2.7f),
    })
    {
        WildTree = SmallFir,
    };

    private static void Ground(MeshBuilder m)
    {
        // A row is centred on its position, so five strips 1.55 apart lie at -3.1, -1.55, 0, 1.55
        // and 3.1. The next line turns the same row by 90 degrees to complete a grid.
        m.Solid(0xB7C3D9).At(y: Coat).Row(5, x: 1.55f).Plane(0.06f, 9.2f);
        m.Turn(y: 90).At(y: Coat).Row(5, x: 1.55f).Plane(0.06f, 9.2f);
        // The pad shares its centre, (-2.6, 2.7), with the rocket in Art, so move them together.
        // It lies two coats up and its dashed ring three, which keeps the flat layers from
        // coinciding with the grid at one coat.
        m.Solid(0x59637E).At(-2.6f, 2 * Coat, 2.7f).Disc(1.85f, 16);
        m.Solid(Sunshine).At(-2.6f, 3 * Coat, 2.7f).Dashes(Outline.Circle(1.6f, 16), 0.22f, dash: 0.45f, gap: 0.35f, closed: true);
        Lawn(m, 0xCBD5E6);
    }

    private static void ControlCentre(MeshBuilder m)
    {
        m.Solid(White).Shaded(0.1f).Box(4.2f, 1.7f, 3, bevel: 0.12f);
        // The band is 0.04 wider and deeper than the walls, so it stands out 0.02 on each side.
        // Its front is at z -1.52, which is why the lit panels sit at -1.54.
        m.Solid(Navy).At(y: 0.85f).Box(4.24f, 0.5f, 3.04f);
        m.Glow(0x8FE3FF, 0.6f).At(0, 0.94f, -1.54f).Row(5, x: 0.78f).Panel(0.6f, 0.32f);
        // Turning by 90 degrees brings the -z side round to -x, so these panels light only that
        // end wall, just outside the band's face at 2.12.
        m.Turn(y: 90).At(0, 0.94f, -2.14f).Row(3, x: 0.85f).Panel(0.66f, 0.32f);
        m.Solid(Orange).At(0.3f, 0, -1.65f).Box(1.2f, 1.15f, 0.4f);
        m.At(0.3f, 0, -1.85f).Group(() => Window(m, 0.85f, 0.95f, Navy));
        // A landing spot for the flying saucer: this prop stands at (2.4, 2.8), so the disc is at
        // (3.5, 2.4) on the plot, where Art puts the saucer with a Height of 1.7, the height of
        // this roof.
        m.Solid(Steel).At(1.1f, 1.7f + Coat, -0.4f).Disc(0.85f, 12);
        // The tower is a stack in which each y is the sum of the heights below it: 1.2, then 1.2 +
        // 0.25 = 1.45, then 2.05 and 2.35. Changing one height means shifting everything above it.
        m.At(-1.05f, 1.7f, 0.3f).Group(() =>
        {
            m.Solid(White).Cone(0.7f, 1.2f, 0.55f, 8);
            m.Solid(Orange).At(y: 1.2f).Cone(0.55f, 0.25f, 0.95f, 8);
            m.Glossy(0x55B6F0, 0.6f).At(y: 1.45f).Faceted().Cone(0.88f, 0.6f, 1.05f, 8);
            m.Solid(White).At(y: 2.05f).Faceted().Cone(1.15f, 0.3f, 0.5f, 8);
            m.Solid(Scarlet).At(y: 2.35f).Cone(0.07f, 0.9f, 0.02f, 4);
        });
    }

    private static void SolarPanels(MeshBuilder m) => m.Row(2, x: 1.3f).Group(() =>
    {
        m.Solid(Steel).Box(0.14f, 0.55f, 0.14f);
        // At comes before Turn so that the panel tilts about the top of its post; the other way
        // round, it would swing away from it. The negative angle leans its face towards the front.
        m.At(y: 0.55f).Turn(x: -28).Group(() =>
        {
            m.Solid(White).Box(1.2f, 0.06f, 1.05f);
            // Cells of 0.33 by 0.44 at steps of 0.37 and 0.49 leave thin gaps, through which the
            // white panel shows as a frame.
            m.Solid(0x2F62D6).At(y: 0.06f + Coat).Row(3, x: 0.37f).Row(2, z: 0.49f).Plane(0.33f, 0.44f);
        });
    });

    private static void Astronaut(MeshBuilder m)
    {
        m.Solid(Navy).Cylinder(0.62f, 0.3f, sides: 8);
        m.Solid(White).MirrorX().At(0.17f, 0.3f).Box(0.26f, 0.5f, 0.3f);
        // The torso starts at 0.75, a little below the top of the legs at 0.3 + 0.5 = 0.8, so no
        // gap opens between them.
        m.At(y: 0.75f).Box(0.66f, 0.62f, 0.44f, bevel: 0.1f);
        m.Beam(new(-0.3f, 1.25f, 0), new(-0.55f, 0.8f, 0), 0.2f);
        m.Beam(new(0.3f, 1.2f, 0), new(0.7f, 1.45f, 0), 0.2f);
        m.At(y: 1.68f).Sphere(0.4f, 8);
        // The visor reaches z -0.2 - 0.24 = -0.44, just beyond the helmet's radius of 0.4, so it
        // bulges out of the front.
        m.Glossy(0xFFB727).At(0, 1.72f, -0.2f).Ellipsoid(0.29f, 0.23f, 0.24f, 6);
        m.Solid(Scarlet).At(0, 0.95f, -0.24f).Panel(0.3f, 0.2f);
        m.Solid(Steel).At(0, 0.8f, 0.32f).Box(0.55f, 0.65f, 0.25f);
        m.At(0.75f).Group(() => Flag(m, Scarlet, 2.2f));
    }

    private static void FuelTanks(MeshBuilder m)
    {
        m.Row(2, x: 1.2f).Group(() =>
        {
            m.Solid(Charcoal).Cone(0.48f, 0.25f, 0.4f, 6);
            m.Glossy(White, 0.3f).At(y: 0.1f).Capsule(0.5f, 1.7f, 8);
            m.Solid(Orange).At(y: 0.8f).Lathe([new(0.52f, 0), new(0.52f, 0.3f)], 8);
        });
        // Drawn outside the group so that there is one pipe, not one per tank. Its ends at x -0.6
        // and 0.6 are the tank centres given by a row of two at 1.2.
        m.Solid(Scarlet).Tube([new(-0.6f, 1.7f, 0), new(-0.5f, 2, 0), new(0.5f, 2, 0), new(0.6f, 1.7f, 0)], 0.08f, sides: 4);
    }

    private static void Planet(MeshBuilder m)
    {
        m.Solid(Navy).Lathe([new(0.5f, 0), new(0.12f, 0.3f), new(0.07f, 0.9f)], 6);
        // The planet's lowest point is about 1.35 - 0.58 = 0.77, so the stand's tip at 0.9 is
        // buried in it. The ring is in the same group and tilts with it.
        m.At(y: 1.35f).Turn(-8, 0, 20).Group(() =>
        {
            m.Solid(Violet).Gradient(Pink).Sphere(0.58f, 10);
            m.Solid(Sunshine).Ribbon(Outline.Circle(0.88f, 14), 0.26f, closed: true);
        });
    }

    private static void MoonRover(MeshBuilder m)
    {
        m.Solid(0xE6E3DA).Faceted().Cone(1.35f, 0.16f, 1.2f, 10);
        m.Solid(0xB9B6B0).AtEach(new(-0.6f, 0.18f, -0.75f), new(0.5f, 0.18f, -0.85f), new(-0.3f, 0.18f, 0.85f)).Disc(0.18f, 6);
        m.At(y: 0.16f).Turn(y: 90).Group(() =>
        {
            m.Solid(Charcoal).MirrorX().At(0.42f, 0.2f).Row(3, z: 0.48f).CylinderX(0.2f, 0.18f, sides: 6);
            m.Glossy(Sunshine, 0.5f).At(y: 0.3f).Box(0.7f, 0.32f, 1.25f);
            m.Solid(0x2F62D6).At(0, 0.64f, -0.2f).Box(1.1f, 0.04f, 0.6f);
            m.Solid(White).At(0, 0.6f, 0.42f).Box(0.09f, 0.5f, 0.09f);
            m.At(0, 1.08f, 0.42f).Box(0.24f, 0.24f, 0.45f);
            m.Solid(Charcoal).At(0.13f, 1.2f, 0.42f).Row(2, z: 0.2f).CylinderX(0.07f, 0.04f, sides: 5);
        });
    }

    /// <summary>
    /// Handed to Prop.Turning, which spins it about its own origin at 24 degrees a second, a full
    /// turn in 15 seconds. The origin must stay on the mast's axis, and the tilt belongs in the
    /// mesh so that the dish sweeps round instead of spinning flat.
    /// </summary>
    private static void Dish(MeshBuilder m) => m.Turn(-35, -20, 0).Group(() =>
    {
        // The profile runs out along the back, over the rim from 1 to 0.92 and back along the
        // inside, which gives the bowl a thickness.
        m.Solid(Sky).Gradient(White)
            .Lathe([new(0, 0), new(0.55f, 0.15f), new(1, 0.52f), new(0.92f, 0.52f), new(0.5f, 0.25f), new(0, 0.16f)], 10);
        m.Solid(Steel).Cone(0.09f, 0.95f, 0.03f, 4);
        m.Solid(Scarlet).At(y: 1).Sphere(0.13f, 5);
    });

    private static void Observatory(MeshBuilder m)
    {
        m.Solid(Navy).Cylinder(1.05f, 0.95f, sides: 10);
        m.Glossy(White, 0.4f).At(y: 0.95f).Dome(1, 0.95f, 12);
        // 36 degrees is one side of the ten-sided wall, so the window meets the wall just as it
        // would unturned.
        m.Turn(y: 36).At(z: -1.03f).Group(() => Window(m, 0.5f, 0.75f, Lamplight));
        m.At(y: 1.2f).Turn(-52, -20, 0).Group(() =>
        {
            m.Solid(Scarlet).Cone(0.2f, 1.35f, 0.28f, 8);
            m.Solid(Sunshine).At(y: 1.35f).Cylinder(0.33f, 0.16f, sides: 8);
            m.Solid(0x8FE3FF).At(y: 1.51f + Coat).Disc(0.25f, 8);
        });
    }

    private static void FlyingSaucer(MeshBuilder m)
    {
        m.Solid(Charcoal).Ring(3).Beam(new(0.62f, 0, 0), new(0.4f, 0.5f, 0), 0.08f);
        m.Glossy(Violet, 0.5f).Lathe([new(0, 0.3f), new(0.5f, 0.35f), new(1.05f, 0.62f), new(0.45f, 0.88f)], 12);
        // The dome's radius of 0.48 covers the hull's open top of 0.45, and starting at 0.85 sinks
        // it slightly below that edge at 0.88.
        m.Glow(0x8DF5B0, 0.6f).At(y: 0.85f).Dome(0.48f, 0.5f, 8);
        m.Glow(Sunshine).Ring(6).At(0.8f, 0.7f).Dome(0.11f, sides: 4);
    }

    private static void Rocket(MeshBuilder m)
    {
        m.Solid(Charcoal).Cone(0.6f, 0.6f, 0.35f, 8);
        // Hull and nose share the point (0.64, 4.2), so they meet without a step. The scarlet set
        // for the nose also paints the band and fins below.
        m.Glossy(White, 0.3f).Lathe([new(0.55f, 0.55f), new(0.8f, 1.7f), new(0.82f, 3), new(0.64f, 4.2f)], 10);
        m.Glossy(Scarlet, 0.3f).Lathe([new(0.64f, 4.2f), new(0.36f, 5), new(0, 5.6f)], 10);
        m.At(y: 1.7f).Lathe([new(0.82f, 0), new(0.83f, 0.3f)], 10);
        // The fins' inner points, 0.55 and 0.75, lie inside the hull at those heights, so no gap
        // shows where they join it.
        m.Ring(4).ExtrudeZ([new(0.55f, 0.7f), new(1.25f, 0), new(1.35f, 1), new(0.75f, 1.9f)], 0.14f);
        m.Turn(y: 36).At(0, 3.2f, -0.76f).Group(() =>
        {
            m.Solid(Navy).CylinderZ(0.38f, 0.16f, sides: 10);
            m.Glow(0x8FE3FF, 0.6f).CylinderZ(0.27f, 0.2f, sides: 10);
        });
        m.At(1.3f, 0, 1.2f).Group(() =>
        {
            Legs(m.Solid(Orange), 0.55f, 0.55f, 4.3f, size: 0.1f);
            m.At(y: 2.55f).Row(4, y: 1.15f).Box(0.72f, 0.09f, 0.72f);
            // In the rocket's own space the arm ends at (0.4, 3.7, 0.4), about 0.57 from the axis
            // and so inside the hull, which is about 0.71 wide there.
            m.Solid(Steel).Beam(new(0, 3.7f, 0), new(-0.9f, 3.7f, -0.8f), 0.22f);
        });
    }
}
