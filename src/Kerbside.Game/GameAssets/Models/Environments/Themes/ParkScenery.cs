/*
 * Builds a pleasure-garden theme through the overrides of Scenery. Shared meshes are made once in
 * static fields, and BuildTop, BuildLeft, BuildBottom and BuildRight place them in four quadrants
 * around the origin, told apart by the signs of x and z. The merry-go-round is split in two:
 * BuildTop lays its fixed base, and Animate spins the rest over it at the same RideAt. Other
 * overrides give street furniture a garden form, so the hydrant is a bird bath. A colour set by
 * Solid carries on to later shapes that set none, so reordering lines can recolour them.
 */
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>A pleasure garden: a merry-go-round, a swan pond, a big wheel, tulip beds and clipped hedges.</summary>
internal sealed class ParkScenery() : Scenery(new StreetColours
{
    Lot = 0x999FA6,
    Road = 0x6F7783,
    Pavement = Gravel,
    Ground = 0x7DC95C,
    Accent = 0xFF8FB1,
    Posts = Ironwork,
    Slab = 0,
})
{
    private const int Gravel = 0xEBD9AE;
    private const int Lawn = 0x8ED46A;
    private const int Privet = 0x4DB052;
    private const int Pink = 0xFF7FAE;
    private const int Lilac = 0xA888F2;
    private const int Topiary = 0x2F8C45;
    private const int Stonework = 0xF1EBDD;

    /// <summary>The posts, the poles and the street lamps.</summary>
    private const int Ironwork = 0x2F6B54;

    private static readonly Vector3 RideAt = new(4.5f, 0, 2.9f);
    private static readonly Mesh Beech = Tree(0x4FB654), Willow = Tree(0x8ED04E), Blossom = Tree(0xFFB9D3, White), Lilacs = Tree(0xC5A6F5);
    private static readonly Mesh Cypress = Poplar(0x2F9458), Roses = Bush(0x3FA24F, Pink), Lamp = StreetLamp(Ironwork);

    // The fixed half of the merry-go-round, kept apart from Ride so that it stays still while Ride
    // turns. The centre pole is 2.6 tall, the height at which Ride hangs its canopy, so the two
    // numbers must change together.
    private static readonly Mesh RideBase = new(m =>
    {
        m.Solid(Gravel).At(y: Coat).Disc(2.75f);
        m.Solid(Lilac).Cylinder(2.2f, 0.25f, sides: 16);
        m.Solid(Sunshine).Cylinder(0.45f, 2.6f, sides: 8);
    });

    private static readonly Mesh Ride = new(m =>
    {
        m.At(y: 2.6f).Group(() => Canopy(m, 1.85f, 1, Pink, gores: 12));
        m.Solid(Sunshine).At(y: 3.7f).Sphere(0.22f, 6);
        m.Ring(6).At(1.6f, 0.25f).Group(() =>
        {
            // The pole starts on the 0.25 deck and rises 2.3 to 2.55, which ends it just under the
            // canopy at 2.6.
            m.Solid(Sunshine).Cylinder(0.04f, 2.3f, sides: 4);
            m.Solid(White).At(y: 0.55f).Box(0.3f, 0.34f, 0.8f);
            m.MirrorZ().At(0, 0.2f, 0.3f).Box(0.24f, 0.4f, 0.1f);
            m.At(0, 0.8f, -0.36f).Box(0.2f, 0.42f, 0.22f);
            m.At(0, 1.05f, -0.52f).Box(0.18f, 0.18f, 0.3f);
            m.Solid(0x3FA9F5).At(y: 0.75f).Box(0.34f, 0.18f, 0.3f);
        });
    });

    private static readonly Mesh BigWheel = new(m =>
    {
        const float Radius = 3, Hub = 4.1f;
        int[] cabins = [Scarlet, Sunshine, 0x3FA9F5, Pink, Lilac];
        m.Solid(White).MirrorX().MirrorZ().Rod(new(1.7f, 0, 0.9f), new(0, Hub, 0.4f), 0.11f, 4);
        // The bars and hoops are laid out flat around the y axis, and the quarter turn about x
        // stands them upright. Each of the five bars spans the full diameter, so steps of 72
        // degrees give ten even spokes.
        m.At(y: Hub).Turn(x: 90).Group(() =>
        {
            m.Solid(White).Ring(5).Box(0.08f, 0.08f, 2 * Radius);
            m.Solid(0x3FA9F5).Torus(Radius, 0.11f, 20, 4);
            m.Solid(Sunshine).Torus(Radius / 2, 0.08f, 14, 4);
        });
        m.Solid(Scarlet).At(y: Hub).CylinderZ(0.4f, 1, sides: 8);
        // Cabins are offset straight down from their rim points, outside the turned group, so they
        // hang level all the way round. A cabin at the very bottom of the rim would have its floor
        // at 4.1 - 3 - 0.8 = 0.3, clear of the ground. Ten cabins over five colours put the same
        // colour on opposite sides.
        foreach (var (i, spot) in Outline.Circle(Radius, 10).Index())
        {
            m.Solid(cabins[i % cabins.Length]).At(spot.X, Hub + spot.Y - 0.8f, -0.3f).Cone(0.32f, 0.4f, 0.45f, 6);
            m.At(spot.X, Hub + spot.Y - 0.12f, -0.3f).Cone(0.48f, 0.3f, sides: 6);
        }
    });

    private static readonly Mesh Swan = new(m =>
    {
        m.Solid(White).At(y: 0.2f).Ellipsoid(0.32f, 0.24f, 0.5f, 8);
        m.Tube([new(0, 0.25f, -0.35f), new(0, 0.6f, -0.32f), new(0, 0.85f, -0.42f)], 0.08f, 5);
        m.At(0, 0.88f, -0.46f).Sphere(0.13f, 6);
        m.Solid(0xFF8A2E).At(0, 0.86f, -0.55f).Turn(x: -90).Cone(0.07f, 0.2f, sides: 4);
    });

    private static readonly Mesh Lake = new(m =>
    {
        // The stretch along x applies to the pond alone, so the lily pads and swans added after it
        // keep their proportions.
        m.Scale(1.25f, 1, 1).Add(Pond(2.3f, 0xD9D2C0));
        m.Solid(0x58BE62).AtEach(new(-1.4f, 0.1f, 0.7f), new(-0.9f, 0.1f, 1.2f), new(1.3f, 0.1f, -0.9f)).Disc(0.28f, 7);
        Put(m, Swan, -0.6f, -0.2f, 60);
        Put(m, Swan, 1, 0.7f, -70, 0.8f);
    });

    private static readonly Mesh Glasshouse = new(m =>
    {
        m.Glossy(0xA9E3EE, 0.6f).Faceted().Dome(2.1f, 2.6f, 10);
        m.MirrorX().At(2.4f).Faceted().Dome(1.4f, 1.7f, 8);
        // Each rib is a half hoop of radius 2.1 stood on edge. Scaling its height by 1.24 gives
        // 2.1 * 1.24 = 2.604, which matches the 2.6 height of the main dome; a change to either
        // dome size needs a new factor.
        m.Solid(White).Ring(5).Scale(1, 1.24f, 1).Turn(z: 90).Torus(2.1f, 0.06f, 6, 4, 180);
        m.Solid(Sunshine).At(y: 2.6f).Cone(0.3f, 0.6f, sides: 6);
    });

    private static readonly Mesh Picnic = new(m =>
    {
        Patch(m, White, new(-0.9f, -0.9f, 1.8f, 1.8f), 0.05f, layer: 2);
        // The nine squares lie one coat above the cloth, which is on layer 2, so the two flat
        // surfaces do not share a height.
        m.Solid(Scarlet).At(y: 3 * Coat).Row(3, x: 0.6f).Row(3, z: 0.6f).Plane(0.36f, 0.36f);
        m.Solid(Timber).At(0.3f, 0, 0.3f).Box(0.6f, 0.38f, 0.4f, 0.06f);
    });

    // Replaces the first billboard and keeps the rest from the base class, which must supply at
    // least one, because the range throws on an empty array.
    protected override (Vector3 Foot, float Height)[] Billboards => [(new(9.6f, 0, 6.3f), 0.7f), .. base.Billboards[1..]];

    protected override void BuildTop(MeshBuilder m)
    {
        // Rect takes the lowest x and z, then the width and depth, so this lawn covers x from 2 to
        // 32 and z from 0 to 32.
        Mottle(m, Lawn, new(2, 0, 30, 32));
        m.At(RideAt).Add(RideBase);
        Put(m, Lake, 11, 3.2f);
        Footpath(m, Gravel, 1.2f, new(Verge, 6.4f), new(5.5f, 6.4f), new(7, 9), new(15.5f, 8), new(16, 0));
        // The second path begins at (12, 8.4), which is on this path's stretch from (7, 9) to
        // (15.5, 8), so the fork joins without a gap. Moving either of those two points means
        // moving the fork as well.
        Footpath(m, Gravel, 1.2f, new(12, 8.4f), new(13, 17), new(4, 19), new(5, 60));
        Put(m, BigWheel, 7.4f, 11.6f);
        Put(m, Glasshouse, 17, 13);
        Put(m, Bench, 14.3f, 6.6f, 20);
        Put(m, Picnic, 19, 2.5f, 20);
        Put(m, TulipBed(4, Sunshine), 19.5f, 6);
        Put(m, TulipBed(4, Scarlet), 9, 15.6f);
        Dot(m, Blossom, (3.2f, 9), (14, 18.5f), (22.5f, 8.5f));
        Dot(m, Roses, (7.7f, 0.8f), (2.2f, 5.4f), (14.4f, 0.9f), (12.4f, 6.6f));
        Dot(m, Cypress, (2.6f, 13), (2.6f, 16), (12, 12.5f));
        Scatter(m, new(23, 1, 8, 18), 3.6f, Beech, Willow, Lilacs);
        Scatter(m, new(6.5f, 20, 24, 20), 3.7f, Beech, Willow, Blossom, Lilacs, Cypress);
        Rows(m, new(0.9f, 2, 1, 28), new(1, 7), 0, Lamp);
    }

    protected override void BuildLeft(MeshBuilder m)
    {
        Mottle(m, Lawn, new(-18, 2, 17, 50));
        // The quarter turn lays each bed's 4 units along z, so a step of 4.8 leaves 0.8 between
        // beds.
        Rows(m, new(-2, 3, 2, 48), new(2, 4.8f), 90, TulipBed(4, Pink), TulipBed(4, Sunshine), TulipBed(4, Lilac));
        Scatter(m, new(-6.5f, 2, 3.6f, 23), 3.4f, Beech, Blossom, Willow);
        Scatter(m, new(-18, 20, 12, 32), 4, Beech, Willow, Lilacs, Cypress);
    }

    protected override void BuildBottom(MeshBuilder m)
    {
        Mottle(m, Lawn, new(-28, -15, 26, 14));
        Put(m, TulipBed(5, Scarlet), -10.6f, -1.3f);
        Put(m, TulipBed(5, Lilac), -16.6f, -1.3f);
        Put(m, TulipBed(5, Sunshine), -4.8f, -3.3f);
        Put(m, Picnic, -9.6f, -4.2f, 25);
        Put(m, Lake, -15, -5.8f, 170);
        Dot(m, Roses, (-2.3f, -0.9f), (-20.5f, -1));
        Dot(m, Blossom, (-3.4f, -7.5f), (-22, -4));
        Scatter(m, new(-26, -16, 24, 7), 3.8f, Beech, Willow, Lilacs);
    }

    protected override void BuildRight(MeshBuilder m) => Scatter(m, new(0.4f, -42, 7, 40), 3.3f, Beech, Roses, Blossom, Cypress, Willow);

    protected override void BuildOutskirts(MeshBuilder m, Rect area, float facing)
    {
        Mottle(m, Lawn, area);
        Scatter(m, area, 6, Beech, Willow, Blossom, Lilacs, Cypress, Roses);
    }

    protected override void BuildShowpiece(MeshBuilder m)
    {
        Put(m, BigWheel, 1, 2.4f, scale: 0.85f);
        // Nothing spins in the showpiece, so both halves of the merry-go-round are added to the
        // one mesh. They need the same offset and scale to line up.
        m.At(-2, 0, -0.2f).Scale(0.75f).Add(RideBase);
        m.At(-2, 0, -0.2f).Scale(0.75f).Add(Ride);
        Put(m, TulipBed(3, Sunshine), 2, -0.9f);
    }

    protected override void Animate(SceneObject top) => Spin(top, Ride, RideAt, Vector3.UnitY, seconds: 12);

    /// <summary>A daisy.</summary>
    protected override void BuildEmblem(MeshBuilder m) => m.Turn(x: -90).Group(() =>
    {
        // Petal centres are 0.3 apart and each petal is 0.38 across, so neighbours overlap into a
        // closed ring. The yellow centre is thicker, 0.12 against 0.05, and stands out from them.
        m.Solid(Pink).Ring(6).At(z: 0.3f).Cylinder(0.19f, 0.05f, sides: 8);
        m.Solid(Sunshine).Cylinder(0.19f, 0.12f, sides: 8);
    });

    /// <summary>A bird bath.</summary>
    protected override void BuildHydrant(MeshBuilder m)
    {
        m.Solid(Stonework).Lathe([new(0.34f, 0), new(0.13f, 0.22f), new(0.13f, 0.62f), new(0.46f, 0.85f), new(0.36f, 0.85f)], 10);
        // At this height the bowl is about 0.43 in radius and the opening above it 0.36, so a disc
        // of 0.38 tucks its edge under the rim and shows no gap.
        m.Solid(Water).At(y: 0.83f).Disc(0.38f, 10);
        m.Solid(Scarlet).At(0.3f, 0.97f, 0.12f).Ellipsoid(0.16f, 0.12f, 0.1f, 6);
    }

    /// <summary>A clipped tree in a pot.</summary>
    protected override void BuildBollard(MeshBuilder m)
    {
        m.Solid(0xDB7D55).Cone(0.26f, 0.4f, 0.38f, 8);
        Foliage(m.At(y: 0.85f), Privet, 0.4f);
    }

    /// <summary>A nesting box.</summary>
    protected override void BuildMailBox(MeshBuilder m)
    {
        m.Solid(DarkTimber).Cone(0.3f, 0.5f, 0.08f, 6);
        m.Solid(Sunshine).At(y: 0.42f).Box(0.56f, 0.5f, 0.56f);
        m.Solid(Cobalt).At(y: 0.88f).Prism(0.84f, 0.36f, 0.68f);
        m.Solid(Charcoal).At(0, 0.68f, -0.28f).CylinderZ(0.11f, 0.04f, sides: 8);
    }

    /// <summary>A garden gnome.</summary>
    protected override void BuildCone(MeshBuilder m)
    {
        m.Solid(Cobalt).Cone(0.38f, 0.5f, 0.22f, 8);
        m.Solid(0xFFCBA4).At(y: 0.62f).Sphere(0.22f, 8);
        m.Solid(White).At(0, 0.42f, -0.2f).Ellipsoid(0.2f, 0.24f, 0.16f, 6);
        m.Solid(Scarlet).At(0, 0.72f, 0.04f).Turn(x: 10).Cone(0.25f, 0.6f, sides: 8);
    }

    protected override void BuildBin(MeshBuilder m)
    {
        m.Solid(Charcoal).Cylinder(0.33f, 0.78f, sides: 8);
        // Slat centres are about 0.26 apart and each slat is 0.21 wide, so the dark cylinder
        // behind shows through as narrow gaps.
        m.Solid(Timber).Ring(8).At(z: 0.34f).Box(0.21f, 0.82f, 0.07f);
        m.Solid(0x2F8B64).At(y: 0.84f).Torus(0.34f, 0.07f, 10, 4);
    }

    protected override void BuildWall(MeshBuilder m)
    {
        // Sets only the paint; WallOf draws the hedge with it on the next line.
        m.Solid(Topiary).Gradient(0x5FBE57);
        WallOf(m, new(0.34f, 0), new(0.36f, 0.5f), new(0.22f, 0.66f), new(-0.22f, 0.66f), new(-0.36f, 0.5f), new(-0.34f, 0));
        m.Solid(White).At(0.25f, 0.66f + Coat, 0.08f).Disc(0.07f, 5);
    }

    protected override void BuildWallPost(MeshBuilder m) => m.Solid(Topiary).Gradient(0x6CC85E).Box(0.86f, 0.82f, 0.86f, 0.18f);

    // Makes a new mesh at each call. The number of tulips along the bed follows its length: 4
    // gives 8 - 1 = 7 columns, 2.88 from first to last, which fits the 3.7 of soil. A length under
    // 1 would give no columns.
    private static Mesh TulipBed(float length, int petals) => new(m =>
    {
        m.Solid(Stonework).Box(length, 0.16f, 1.5f);
        m.Solid(0x3F9448).At(y: 0.16f + Coat).Plane(length - 0.3f, 1.2f);
        m.Solid(petals).At(y: 0.3f).Row((int)(length * 2) - 1, x: 0.48f).Row(3, z: 0.4f).Dome(0.16f, 0.26f, 4);
    });
}
