/*
 * Describes one plot as data. Each read of Art returns a new PlotArt that holds drawing methods
 * rather than finished geometry: Ground, the house with its x and z, and a table from text keys to
 * garden pieces with their own positions. Each method draws around its own origin into the builder
 * it receives, so a piece is moved in the table, not in its method. Fronts face negative z. A
 * shape chain that names no colour relies on the colour chosen before it, so the order of
 * statements matters.
 */
using static Kerbside.Game.CityParts;
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>A red-roofed cottage in its garden.</summary>
internal static class CottagePlot
{
    private const int Fur = 0xE7A95C;

    /// <summary>
    /// Kept in a static field, so repeated reads of Art hand the same mesh to the kennel's animal
    /// instead of making another.
    /// </summary>
    private static readonly Mesh Dog = new(m =>
    {
        // The legs are 0.25 tall and the body starts at 0.22, so the two overlap by 0.03 and no
        // gap shows. Body and head name no colour and must stay behind this Fur call.
        Legs(m.Solid(Fur), 0.22f, 0.42f, 0.25f, size: 0.11f);
        m.At(y: 0.22f).Box(0.36f, 0.32f, 0.66f);
        m.At(0, 0.42f, 0.36f).Box(0.38f, 0.36f, 0.34f);
        m.Solid(White).At(0, 0.45f, 0.58f).Box(0.2f, 0.16f, 0.16f);
        m.At(0, 0.48f, -0.32f).Turn(x: -30).Box(0.08f, 0.3f, 0.08f);
        m.Solid(DarkTimber).MirrorX().At(0.21f, 0.5f, 0.32f).Box(0.08f, 0.3f, 0.18f);
    });

    public static PlotArt Art => new(Block: 3, Theme: 0x7ED957, new(Ground), new(Cottage, 2, 2.3f), new()
    {
        ["TXT_DECOR_MAILBOX"] = new(Mailbox, 0.3f, -4),
        ["TXT_DECOR_FLOWER_BED"] = new(FlowerBed, 3.7f, -0.9f),
        ["TXT_DECOR_VEGETABLES"] = new(Vegetables, -3, -3.1f),
        ["TXT_DECOR_WASHING_LINE"] = new(WashingLine, -3.8f, 0.2f, yaw: 70),
        ["TXT_DECOR_APPLE_TREE"] = new(AppleTree, -3.1f, 3.4f),
        ["TXT_DECOR_SWING"] = new(Swing, -0.4f, -1.8f),
        ["TXT_DECOR_WELL"] = new(Well, 3.7f, -2.9f),
        ["TXT_DECOR_ROSE_ARCH"] = new(RoseArch, 2, -4.2f),
        ["TXT_DECOR_KENNEL"] = new(Kennel, -1.3f, 2.6f)
        {
            Life = kennel => AnimalController.Create(kennel, Dog, new(-0.5f, 0, -1.8f), new(0.9f, 0.6f), speed: 0.9f, awakeSeconds: 7),
        },
    })
    {
        HasWalker = true,
        WildTree = RoundTree(Leaf),
    };

    private static void Ground(MeshBuilder m)
    {
        // Rows are centred, so the four stripes lie at x -3.15, -1.05, 1.05 and 3.15. Their width
        // is half the spacing, which leaves equal bands of lawn between them.
        m.Solid(0x94DD5F).At(y: Coat).Row(4, x: 2.1f).Plane(1.05f, 9.2f);
        // The path spans x 1.35 to 2.65, so its middle is x 2, the same x as the cottage and the
        // stepping discs. Shift the three together.
        Patch(m, 0xF3DDB0, new(1.35f, -4.7f, 1.3f, 5.4f), radius: 0.1f, layer: 2);
        // Flat surfaces are stacked in steps of Coat. At 3 * Coat the discs clear the layer 2
        // path; on a shared height the two would flicker.
        m.Solid(0xDDBF8C).At(2, 3 * Coat, -2.3f).Row(5, z: 0.9f).Scale(1.3f, 1, 1).Disc(0.32f, 6);
        Put(m, Hedge(8.6f, Leaf), 0, 4.35f);
        Lawn(m, 0x84D352);
    }

    private static void Cottage(MeshBuilder m)
    {
        m.Add(House(0xFFF1D0, Scarlet, width: 4.2f, depth: 3.3f));
        // With the house 3.3 deep its front wall is at z -1.65. The step reaches from -2.35 to
        // -1.65 and so just touches it; a change of depth has to move the step, posts, porch roof
        // and flower boxes too.
        m.Solid(Stone).At(0, 0, -2).Box(1.5f, 0.14f, 0.7f);
        m.Solid(White).MirrorX().At(0.6f, 0, -2.25f).Box(0.12f, 1.55f, 0.12f);
        m.Solid(0xD63F3A).At(0, 1.55f, -2).Prism(1.7f, 0.55f, 0.8f);
        m.MirrorX().At(1.3f, 0.42f, -1.78f).Group(() =>
        {
            m.Solid(Timber).Box(0.9f, 0.2f, 0.26f);
            m.Solid(Pink).At(y: 0.2f).Row(3, x: 0.28f).Dome(0.17f, sides: 5);
        });
        // The wall is at x -2.1, half the width of 4.2. These thin boxes cover -2.155 to -2.105
        // and so stand just outside it.
        m.Solid(Mint).At(-2.13f, 0.6f).Row(3, z: 1.42f).Box(0.05f, 0.95f, 0.3f);
    }

    private static void Mailbox(MeshBuilder m)
    {
        m.Solid(Timber).Box(0.16f, 0.85f, 0.16f);
        // The outline runs along the flat bottom, then over the arc from right to left. The arc's
        // centre is at 0.24, so the sides rise straight to that height before they curve.
        m.Solid(Sky).At(y: 0.85f).ExtrudeZ([new(-0.28f, 0), new(0.28f, 0), .. Outline.Arc(new(0, 0.24f), 0.28f, 0, 180, 4)], 0.8f);
        m.Solid(White).At(0, 1, -0.45f).Turn(x: -12).Box(0.34f, 0.04f, 0.3f);
        m.Solid(Scarlet).At(-0.31f, 1.05f, 0.1f).Box(0.05f, 0.6f, 0.06f);
        // Takes its scarlet from the arm above. Both end at height 1.65 (1.05 + 0.6 and 1.45 +
        // 0.2), which keeps the top edge flush.
        m.At(-0.31f, 1.45f, 0.24f).Box(0.05f, 0.2f, 0.26f);
        Put(m, Flowers(Sunshine), 0, 0);
    }

    private static void FlowerBed(MeshBuilder m)
    {
        m.Solid(White).Box(1.6f, 0.2f, 1.5f);
        m.Solid(Soil).At(y: 0.2f + Coat).Plane(1.36f, 1.26f);
        // Index pairs each colour with 0, 1 or 2, and row - 1 turns that into z -0.42, 0 and 0.42.
        // The factor 0.42 is the row spacing; another colour would need a new centring offset.
        foreach (var (row, colour) in new[] { Scarlet, Sunshine, Violet }.Index())
        {
            m.At(0, 0.2f, 0.42f * (row - 1)).Row(3, x: 0.45f).Group(() =>
            {
                m.Solid(Leaf).Lathe([new(0.11f, 0), new(0.02f, 0.45f)], 3);
                // The profile climbs to 0.32 at the rim and returns to the axis at 0.26, which
                // leaves a shallow hollow in the flower head.
                m.Solid(colour).At(y: 0.36f).Lathe([new(0, 0), new(0.18f, 0.12f), new(0.14f, 0.32f), new(0, 0.26f)], 5);
            });
        }
    }

    private static void Vegetables(MeshBuilder m)
    {
        m.Solid(Timber).Box(2.4f, 0.22f, 2.1f);
        m.Solid(Soil).At(y: 0.22f + Coat).Plane(2.15f, 1.85f);
        // The three crops stand in rows at z 0.6, 0 and -0.6 and start at 0.22, the top of the
        // timber box. The soil lies one Coat above that, so their feet are hidden.
        m.Solid(0x6FCB4E).Gradient(0xC4F08A).At(0, 0.22f, 0.6f).Row(3, x: 0.7f).Dome(0.3f, 0.4f, 6);
        m.Solid(0xA6549E).Gradient(0xD58BCB).At(y: 0.22f).Row(3, x: 0.7f).Dome(0.26f, 0.34f, 6);
        m.At(0, 0.22f, -0.6f).Row(4, x: 0.52f).Group(() =>
        {
            m.Solid(Orange).Cone(0.09f, 0.18f, 0.14f, 5);
            m.At(y: 0.15f).Scale(0.7f).Add(Tuft(Leaf));
        });
    }

    private static void WashingLine(MeshBuilder m)
    {
        m.Solid(Timber).MirrorX().At(1.45f).Box(0.12f, 1.8f, 0.12f);
        m.Solid(White).At(y: 1.66f).Box(2.9f, 0.04f, 0.04f);
        // Clothes hang from y 0 at the line, so their outline heights are negative. The shirt's
        // hem, for instance, is at 1.66 - 0.72 = 0.94.
        m.Solid(Scarlet).At(-0.85f, 1.66f).ExtrudeZ(
            [new(-0.42f, 0), new(0.42f, 0), new(0.42f, -0.26f), new(0.24f, -0.26f), new(0.24f, -0.72f), new(-0.24f, -0.72f),
             new(-0.24f, -0.26f), new(-0.42f, -0.26f)],
            0.05f);
        m.Solid(Sky).At(0.02f, 1.66f).ExtrudeZ(
            [new(-0.25f, 0), new(0.25f, 0), new(0.3f, -0.9f), new(0.07f, -0.9f), new(0, -0.3f), new(-0.07f, -0.9f), new(-0.3f, -0.9f)],
            0.05f);
        // This one is built upwards from its hem: 0.85 + 0.8 = 1.65, just below the line at 1.66.
        m.Solid(Sunshine).At(0.85f, 0.85f).TaperedBox(0.75f, 0.8f, 0.05f, 0.3f, 0.05f);
        m.Solid(0xD9A562).At(0.5f, 0, -0.45f).Cone(0.26f, 0.32f, 0.34f, 7);
    }

    private static void AppleTree(MeshBuilder m)
    {
        m.Add(Tree(Leaf));
        // The last point is a windfall: its centre at 0.14 is lower than the radius of 0.18, so it
        // sinks slightly into the grass.
        m.Solid(Scarlet).AtEach(
            new(-0.5f, 2.9f, -0.7f), new(0.3f, 2.5f, -1.05f), new(-1.05f, 2.4f, -0.3f), new(-0.4f, 2, -1), new(0.9f, 1.9f, -0.95f),
            new(-1.3f, 1.9f, 0.1f), new(0.1f, 3.3f, -0.2f), new(-0.5f, 0.14f, -0.8f)).Sphere(0.18f, 5);
    }

    private static void Swing(MeshBuilder m)
    {
        // The two mirrors turn one beam into four legs, which meet in pairs near the ends of the
        // top bar.
        m.Solid(Scarlet).MirrorX().MirrorZ().Beam(new(1, 0, 0.6f), new(0.95f, 1.9f, 0), 0.13f);
        m.Solid(Sunshine).At(y: 1.9f).CylinderX(0.1f, 2.2f, sides: 6);
        // The ropes end at height 0.55 and z -0.25, inside the seat, which fills 0.48 to 0.58 at
        // the same z. Move rope ends and seat together.
        m.Solid(White).MirrorX().Beam(new(0.34f, 1.9f, 0), new(0.34f, 0.55f, -0.25f), 0.05f);
        m.Solid(Sky).At(0, 0.48f, -0.25f).Box(0.9f, 0.1f, 0.4f);
    }

    private static void Well(MeshBuilder m)
    {
        m.Solid(Stone).Faceted().Lathe([new(0.68f, 0), new(0.68f, 0.65f), new(0.48f, 0.65f), new(0.48f, 0.4f)], 8);
        // The water's radius of 0.52 exceeds the inner wall's 0.48, so its edge is buried in the
        // stone. Its height of 0.45 must stay above 0.4, where the inner wall ends.
        m.Solid(Water).At(y: 0.45f).Disc(0.52f, 8);
        m.Solid(Timber).MirrorX().At(0.58f).Box(0.12f, 1.7f, 0.12f);
        m.At(y: 1.3f).CylinderX(0.07f, 1.5f, sides: 5);
        m.Solid(0xD9A562).At(y: 0.85f).Cone(0.13f, 0.28f, 0.18f, 6);
        m.Solid(Sky).At(y: 1.65f).Turn(y: 90).Prism(1.2f, 0.5f, 1.5f);
    }

    private static void RoseArch(MeshBuilder m)
    {
        Vector3[] bow =
            [new(0.72f, 0, 0), .. Outline.Arc(new(0, 1.25f), 0.72f, 0, 180, 4).Select(point => point.WithZ(0)), new(-0.72f, 0, 0)];
        m.Solid(Leaf).Rough(0.04f).Tube(bow, 0.19f, sides: 5);
        // The range 1..^1 drops the two feet of the bow, so roses sit on the arc and at the two
        // extra points halfway up the sides. The final offset pulls them towards the front of the
        // tube.
        m.Solid(Pink).AtEach([.. bow[1..^1], new(0.72f, 0.6f, 0), new(-0.72f, 0.6f, 0)]).At(-0.05f, 0.08f, -0.14f).Sphere(0.16f, 5);
    }

    private static void Kennel(MeshBuilder m)
    {
        m.Solid(0xFFD98A).Box(1.1f, 0.75f, 1.2f);
        m.At(y: 0.75f).Prism(1.1f, 0.45f, 1.2f);
        // The gable rises 0.45 over a half width of 0.55, a slope of about 39 degrees, hence this
        // angle. A new gable shape needs a new angle.
        m.Solid(Sky).MirrorX().At(0.33f, 0.92f).Turn(z: -39).Box(0.92f, 0.1f, 1.4f);
        m.At(z: -0.6f).Group(() => Sticker(m, Charcoal, [new(-0.26f, 0), new(0.26f, 0), .. Outline.Arc(new(0, 0.42f), 0.26f, 0, 180, 4)]));
        m.Solid(Scarlet).At(0.6f, 0, -0.95f).Cone(0.2f, 0.13f, 0.16f, 6);
    }
}
