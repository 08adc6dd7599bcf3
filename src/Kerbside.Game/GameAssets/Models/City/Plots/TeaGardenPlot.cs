/*
 * Models a tea garden plot, with Art pairing text keys with shape methods and their spots. The
 * pagoda, gate, lanterns and paved path are all centred on x 2.3, so the approach lines up only
 * while those numbers agree. Pagoda and Bell both draw their roofs with Eaves, which adds 1.1 to
 * the height it is called at. The shape methods keep no state of their own: they draw into the
 * builder they are given, where a colour carries over to later lines that set none.
 */
using static Kerbside.Game.CityParts;
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>A pagoda in a tea garden.</summary>
internal static class TeaGardenPlot
{
    private const int Vermilion = 0xF04E32;
    private const int Tiles = 0x3E8C96;
    private const int Gravel = 0xF1ECDF;
    private const int Blossom = 0xFFB3D1;

    public static PlotArt Art => new(Block: 5, Theme: 0xFFB3D1, new(Ground), new(Pagoda, 2.3f, 2.4f), new()
    {
        ["TXT_DECOR_STONE_LANTERNS"] = new(StoneLanterns, 2.3f, -1.2f),
        ["TXT_DECOR_BAMBOO"] = new(Bamboo, -0.8f, 3.8f),
        ["TXT_DECOR_ROCK_GARDEN"] = new(RockGarden, -3.1f, -3.3f),
        ["TXT_DECOR_TEA_BENCH"] = new(TeaBench, -0.1f, -3.6f),
        ["TXT_DECOR_CARP_STREAMERS"] = new(CarpStreamers, 4.2f, -0.2f, yaw: 35),
        ["TXT_DECOR_BELL"] = new(Bell, -3.7f, 0.7f),
        ["TXT_DECOR_CHERRY_TREE"] = new(CherryTree, -3.2f, 3.3f),
        ["TXT_DECOR_GATE"] = new(Gate, 2.3f, -3.8f),
        ["TXT_DECOR_KOI_POND"] = new(KoiPond, -1, -0.5f),
    })
    {
        HasWalker = true,
        WildTree = RoundTree(Blossom),
    };

    private static void Ground(MeshBuilder m)
    {
        Patch(m, Gravel, new(0.1f, 0.1f, 4.45f, 4.45f));
        // The path runs from x 1.65 to 2.95, centred on 2.3, and from z -4.7 to 0.3, which
        // overlaps the gravel square that starts at 0.1. The stones on the next line lie one coat
        // higher.
        Patch(m, Gravel, new(1.65f, -4.7f, 1.3f, 5), radius: 0.1f);
        m.Solid(Stone).At(2.3f, 2 * Coat, -2.1f).Row(6, z: 0.8f).Plane(0.85f, 0.55f);
        Lawn(m, 0x6CC46A);
    }

    private static void Pagoda(MeshBuilder m)
    {
        const float Storey = 1.45f;
        m.Solid(Stone).Box(3.3f, 0.3f, 3.3f);
        m.At(z: -1.85f).Box(1.2f, 0.15f, 0.45f);
        for (int floor = 0; floor < 3; floor++)
        {
            // Sides shrink from 2.4 to 1.95 to 1.5, while the storeys' feet rise from 0.3 to 1.75
            // to 3.2.
            float side = 2.4f - 0.45f * floor;
            m.At(y: 0.3f + Storey * floor).Group(() =>
            {
                m.Solid(0xFFF4DC).Box(side, Storey, side);
                Legs(m.Solid(Vermilion), side, side, 1.2f, size: 0.22f);
                // The ring comes first, so the shift to the wall face is repeated at each quarter
                // turn and all four walls get a window.
                m.Ring(4).At(z: -side / 2).Group(() => Window(m, side * 0.42f, 0.95f, Lamplight, Vermilion));
                m.Solid(Vermilion).At(y: 1).Box(side + 0.5f, 0.12f, side + 0.5f);
                // Lower roofs stay open at the top, and the next storey rises through the hole. On
                // the ground floor the opening's corner radius is 1.2, about 0.85 to its sides,
                // which the next storey's half width of 0.975 hides. The top floor passes 0 to
                // close its roof to a point.
                Eaves(m, side * 0.72f + 0.85f, top: floor == 2 ? 0 : side * 0.5f);
            });
        }

        // The top roof ends at 3.2 + 1.1 + 0.85 = 5.15, so starting at 4.85 buries the finial's
        // foot in it.
        m.Glossy(Sunshine).At(y: 4.85f).Lathe([new(0.08f, 0), new(0.22f, 0.3f), new(0.06f, 0.45f), new(0.16f, 0.62f), new(0, 1.1f)], 6);
    }

    /// <summary>A square roof that flattens towards its edge, with gilded, upturned corners.</summary>
    private static void Eaves(MeshBuilder m, float reach, float top) => m.At(y: 1.1f).Turn(y: 45).Group(() =>
    {
        // A lathe with four sides makes a square whose corners lie at the given radius, and the 45
        // degree turn sets its sides parallel to the walls. So reach is measured to the corners:
        // 2.58 gives a half width of about 1.82. A top of 0 also makes the roof steeper, 0.85 high
        // instead of 0.55.
        m.Solid(Tiles).Gradient(0x58B0B5).Faceted()
            .Lathe([new(reach, 0), new(reach, 0.08f), new(reach * 0.66f, 0.22f), new(top, top == 0 ? 0.85f : 0.55f)], 4);
        // In this turned frame the corners lie on the axes, so a ring of four along z finds them.
        // Each spike leans outwards at 45 degrees.
        m.Solid(Sunshine).Ring(4).At(0, 0.02f, reach - 0.15f).Turn(x: 45).Lathe([new(0.1f, 0), new(0, 0.42f)], 3);
    });

    /// <summary>
    /// The mirrored pair stands at x 1.3 and 3.3 on the plot, on either side of the path.
    /// </summary>
    private static void StoneLanterns(MeshBuilder m) => m.MirrorX().At(1).Group(() =>
    {
        m.Solid(Stone).Faceted().Lathe([new(0.32f, 0), new(0.13f, 0.2f), new(0.13f, 0.6f), new(0.32f, 0.72f), new(0, 0.72f)], 6);
        m.Glow(Lamplight).At(y: 0.72f).Box(0.3f, 0.3f, 0.3f);
        m.Solid(Stone).At(y: 1.02f).Faceted().Lathe([new(0.42f, 0), new(0.1f, 0.22f), new(0, 0.42f)], 6);
    });

    private static void Bamboo(MeshBuilder m)
    {
        foreach (var (x, z, height) in
            (ReadOnlySpan<(float, float, float)>)[(-0.6f, 0, 2.7f), (-0.15f, 0.3f, 3.3f), (0.2f, -0.3f, 2.3f), (0.6f, 0.2f, 3)])
        {
            // The lean grows with the distance from the middle, so the canes fan outwards: the one
            // at -0.6 tilts 3.6 degrees to its own side.
            m.At(x, 0, z).Turn(z: -6 * x).Group(() =>
            {
                // The centred row puts segments at 0, a third and two thirds of the height. Each
                // widens from 0.08 to 0.115 and the next starts narrow again, so the step between
                // them reads as a joint.
                m.Solid(0x7CCB3F).At(y: height / 3).Row(3, y: height / 3).Gradient(0xC5EE72)
                    .Lathe([new(0.08f, 0), new(0.115f, height / 3)], 4);
                m.Solid(Leaf).AtEach(new(0, height, 0), new(0, height * 0.68f, 0)).Turn(-20, 90 * x, 10)
                    .Polygon(Outline.Star(0.62f, 0.12f, points: 4));
            });
        }

        m.Scale(1.5f, 0.6f, 1).Add(Shrub);
    }

    private static void RockGarden(MeshBuilder m)
    {
        m.Solid(DarkTimber).Box(2.6f, 0.14f, 2.2f);
        m.Solid(Gravel).At(y: 0.14f + Coat).Plane(2.4f, 2);
        // Raked rings round the rock. The larger one reaches left to about x -0.55, clear of the
        // straight lines, which end near -0.67, and both fit on the gravel.
        foreach (float radius in (ReadOnlySpan<float>)[0.62f, 0.82f])
            m.Solid(0xCFC6B2).At(0.3f, 0.14f + 2 * Coat, 0.1f).Ribbon(Outline.Circle(radius, 12), 0.06f, closed: true);
        m.At(-0.9f, 0.14f + 2 * Coat).Row(3, x: 0.2f).Plane(0.06f, 1.9f);
        m.At(0.2f, 0.14f, 0.15f).Scale(1, 1.7f, 1).Add(Rock(0x8892A6, 0.4f));
    }

    private static void TeaBench(MeshBuilder m)
    {
        Legs(m.Solid(DarkTimber), 1.3f, 0.5f, 0.35f);
        m.Solid(Vermilion).At(y: 0.35f).Box(1.6f, 0.12f, 0.75f);
        m.Solid(Charcoal).At(-0.35f, 0.62f, -0.1f).Ellipsoid(0.2f, 0.16f, 0.2f, 5);
        // The cups stand on the bench top, 0.35 + 0.12 = 0.47.
        m.Solid(White).At(0.15f, 0.47f, -0.15f).Row(2, x: 0.3f).Cone(0.07f, 0.14f, 0.1f, 5);
        m.At(0.6f, 0, 0.5f).Turn(x: 6).Group(() =>
        {
            m.Solid(DarkTimber).Box(0.07f, 2, 0.07f);
            m.Solid(Vermilion).At(y: 1.65f).Faceted().Cone(0.95f, 0.36f, 0.1f, 12);
        });
    }

    private static void CarpStreamers(MeshBuilder m)
    {
        m.Solid(White).Cylinder(0.06f, 3.6f, sides: 4);
        m.Solid(Sunshine).At(y: 3.65f).Sphere(0.15f, 5);
        foreach (var (rank, colour) in new[] { Sky, Scarlet, Leaf }.Index())
        {
            // Streamers hang at 3.2, 2.62 and 2.04, scaled by 1, 0.88 and 0.76. The turn of -98
            // degrees lays the lathe's upright axis along +x and lets it droop by 8 degrees.
            m.At(0.08f, 3.2f - 0.58f * rank).Scale(1 - 0.12f * rank).Turn(z: -98).Group(() =>
            {
                m.Solid(colour).Gradient(Shade(colour, 0.35f))
                    .Lathe([new(0, 0), new(0.17f, 0), new(0.26f, 0.45f), new(0.1f, 1.1f), new(0.27f, 1.4f)], 6);
                // In the turned frame y runs along the fish, so 0.24 is the distance from its
                // mouth. The pupil sits 0.02 further out so that it lies on top of the white.
                m.At(-0.05f, 0.24f, -0.22f).Group(() => Sticker(m, White, Outline.Circle(0.11f, 6)));
                m.At(-0.05f, 0.24f, -0.24f).Group(() => Sticker(m, Charcoal, Outline.Circle(0.05f, 4)));
            });
        }
    }

    private static void Bell(MeshBuilder m)
    {
        m.Solid(Stone).Box(1.5f, 0.2f, 1.5f);
        Legs(m.Solid(Vermilion), 1.1f, 1.1f, 2, size: 0.14f);
        // The last point draws the profile out into a thin hanger that ends at 0.55 + 1.5 = 2.05,
        // inside the roof.
        m.Glossy(0xE0A93B, 0.6f).At(y: 0.55f)
            .Lathe([new(0.4f, 0), new(0.33f, 0.15f), new(0.3f, 0.7f), new(0.06f, 0.9f), new(0.04f, 1.5f)], 8);
        // Eaves adds its own 1.1, which brings the roof's edge to 1.95, just below the tops of the
        // posts at 2.
        m.At(y: 0.85f).Group(() => Eaves(m, reach: 1.15f, top: 0));
    }

    private static void CherryTree(MeshBuilder m)
    {
        m.Scale(1.15f, 1.05f, 1.15f).Add(Tree(Blossom, fruit: White));
        // Two petals repeated at five angles make ten, scattered at two distances.
        m.Solid(Blossom).At(y: Coat).Ring(5).AtEach(new(0.7f, 0, 0.1f), new(1, 0, 0.65f)).Disc(0.12f, 4);
    }

    private static void Gate(MeshBuilder m)
    {
        m.Solid(Vermilion).MirrorX().At(0.85f).Turn(z: 2).Cylinder(0.14f, 2.1f, sides: 6);
        m.At(y: 1.55f).Box(2.3f, 0.17f, 0.14f);
        m.At(y: 2).Box(2.5f, 0.17f, 0.22f);
        m.Solid(Charcoal).MirrorX().At(0.85f).Cylinder(0.18f, 0.3f, sides: 6);
        // Half of the lintel's outline, starting and ending at x 0, so that the mirrored halves
        // join in the middle. It rests on the beam, whose top is at 2.17.
        m.MirrorX().ExtrudeZ([new(0, 2.17f), new(1.35f, 2.17f), new(1.55f, 2.45f), new(0.9f, 2.32f), new(0, 2.3f)], 0.32f);
        m.Solid(Sunshine).At(y: 1.7f).Box(0.24f, 0.32f, 0.18f);
    }

    private static void KoiPond(MeshBuilder m)
    {
        m.Scale(0.95f, 1, 1.1f).Add(Pond(1.45f, Stone, seed: 3));
        m.Solid(Orange).AtEach(new(-0.5f, 0.1f, -0.85f), new(0.35f, 0.1f, -1)).Turn(y: 70).Polygon(
            [new(0, 0.3f), new(0.11f, 0.08f), new(0.03f, -0.15f), new(0.12f, -0.3f), new(-0.12f, -0.3f), new(-0.03f, -0.15f),
             new(-0.11f, 0.08f)]);
        m.Solid(Leaf).AtEach(new(-0.5f, 0.1f, 1), new(0.2f, 0.1f, 1.1f)).Disc(0.22f, 6);
        m.Solid(Pink).At(-0.5f, 0.1f, 1).Dome(0.12f, 0.18f, 4);

        // The bridge's curve, shared by deck, rails and posts so that they stay aligned. It spans
        // x -1.59 to 1.59, starts about level with the ground and rises to 2.25 - 1.6 = 0.65.
        var bow = Outline.Arc(new(0, -1.6f), 2.25f, 45, 135, 5);
        // The underside is the same curve 0.14 lower, reversed so that the outline runs round the
        // deck without crossing itself.
        m.Solid(0xD99A58).ExtrudeZ([.. bow, .. bow.Reverse().Select(point => point - new Vector2(0, 0.14f))], 0.75f);
        m.Solid(Vermilion).MirrorZ().At(0, 0.42f, 0.36f).Tube([.. bow.Select(point => point.WithZ(0))], 0.06f, sides: 3);
        // A post at each point of the curve, from 0.1 below the deck's surface to 0.5 above it, so
        // that it passes the rail at 0.42.
        m.MirrorZ().AtEach(bow.Select(point => point.WithZ(0.36f))).Lathe([new(0.07f, -0.1f), new(0.07f, 0.5f)], 3);
    }
}
