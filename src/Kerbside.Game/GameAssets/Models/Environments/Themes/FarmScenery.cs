/*
 * Models a farm-themed street by overriding the build hooks of Scenery. Reusable models are static
 * Mesh fields, and the four side methods place them by quadrant: BuildTop at positive x and z,
 * BuildLeft at negative x, BuildBottom at negative x and z, BuildRight at negative z. Field and
 * Paddock lay the ground before adding crops or animals to it. Paint set by Solid, Gradient or
 * Glossy carries on to later shapes until it is set again, while At, Turn and the mirrors last for
 * one chain, so reordering lines can recolour shapes. The windmill is split: its body is built
 * into the top side and its sails are added by Animate.
 */
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>A farmyard: a red barn and its silo, a windmill, a tractor, paddocks of cows and sheep, and striped fields.</summary>
internal sealed class FarmScenery() : Scenery(new StreetColours
{
    Lot = 0x999A9C,
    Road = 0x8C7660,
    Markings = 0xEFDFC0,
    Pavement = Yard,
    Ground = 0x9BCB55,
    Accent = 0xE2503F,
    Posts = DarkTimber,
    Slab = 0,
})
{
    private const int BarnRed = 0xD9483B;
    private const int Straw = 0xF2CB55;
    private const int Hay = 0xD9A93A;
    private const int SunlitHay = 0xFBDD72;
    private const int Yard = 0xD9C08C;
    private const int Soil = 0x96633F;
    private const int Steel = 0xC9D2DC;
    private const int Meadow = 0xACD563;

    // Shared by BuildTop, which stands the mill here, and Animate, which hangs the sails from it,
    // so the two move together.
    private static readonly Vector3 MillAt = new(11.4f, 0, 4.6f);
    private static readonly Mesh Apple = Tree(0x55B049, Scarlet), Elm = Tree(0x7CBB45), Farmhouse = House(White, 0x5B83C4);
    private static readonly Mesh Cabbage = new(m => m.Solid(0x4FAE55).Gradient(0xB4E57E).Dome(0.34f, 0.4f, 5));
    // The 0.86 width is also the spacing Field uses for wheat, so the blocks touch and read as
    // unbroken stripes.
    private static readonly Mesh Wheat = new(m => m.Solid(Hay).Gradient(SunlitHay).TaperedBox(0.86f, 0.6f, 0.5f, 0.8f, 0.2f));

    // The whole group is raised 0.9 and tipped by 35 degrees, which tilts the flower head.
    private static readonly Mesh Sunflower = new(m => m.At(y: 0.9f).Turn(x: -35).Group(() =>
    {
        // Undoes the group's tilt first and then its 0.9 lift, so the stem stands upright with its
        // foot at y 0. In the other order the foot would swing away from the plant's position.
        m.Solid(0x3F9448).Turn(x: 35).At(y: -0.9f).Lathe([new(0.2f, 0), new(0, 0.9f)], 3);
        m.Solid(Sunshine).Polygon(Outline.Star(0.4f, 0.26f, 6));
        m.Solid(DarkTimber).At(y: Coat).Disc(0.17f, 6);
    }));

    private static readonly Mesh Bale = new(m =>
    {
        m.Solid(Straw).At(y: 0.55f).CylinderZ(0.58f, 0.95f, 0.08f, 10);
        // Thinner but longer than the straw roll (1 against 0.95), so it shows as a disc standing
        // 0.025 proud at both ends.
        m.Solid(Hay).At(y: 0.55f).CylinderZ(0.3f, 1, sides: 8);
    });

    // The doors are at negative z, the side that counts as the front in these models.
    private static readonly Mesh Barn = new(m =>
    {
        const float Depth = 4.2f, Front = -Depth / 2;
        // Right half of the roof line, from eave to ridge. The eave at x 2.3 hangs 0.2 beyond the
        // wall at 2.1, and the last two points also shape the gable, so walls and roof stay in
        // step.
        Vector2[] roof = [new(2.3f, 1.9f), new(1.5f, 3.3f), new(0, 4)];
        m.Solid(BarnRed).Shaded(0.12f)
            .ExtrudeZ([new(2.1f, 0), new(2.1f, 2.1f), .. roof[1..], new(-1.5f, 3.3f), new(-2.1f, 2.1f), new(-2.1f, 0)], Depth);
        for (int i = 0; i < 2; i++)
        {
            // Each pass covers one slope: first from (2.3, 1.9) to (1.5, 3.3), then on to the
            // ridge at (0, 4).
            var (low, high) = (roof[i], roof[i + 1]);
            // Gives the slope its thickness. The factor 1 - i drops the sideways shift at the
            // ridge, where x must stay 0 for the mirrored halves to meet: the upper corner is
            // (1.58, 3.46) on the first pass and (0, 4.16) on the second.
            Vector2[] slab = [low, low + new Vector2(0.08f, 0.14f), high + new Vector2(0.08f * (1 - i), 0.16f), high];
            // Six strips of 0.7 at a pitch of 0.74 leave grooves of 0.04 and span 4.4, so the roof
            // overhangs the 4.2 deep barn by 0.1 at each end.
            m.Solid(0x66738C).MirrorX().Row(6, z: 0.74f).ExtrudeZ(slab, 0.7f);
            m.Solid(White).MirrorX().At(z: Front - 0.18f).ExtrudeZ(slab, 0.18f);
        }

        // The front is layered outwards in steps of Coat so that no two panels share a plane and
        // flicker. This white panel is 0.15 larger than the door at the sides and top, which
        // leaves a frame.
        m.Solid(White).At(z: Front - Coat).Panel(2.3f, 2);
        m.At(0, 2.4f, Front - Coat).Panel(1, 0.95f);
        // Mirroring the one diagonal makes the cross on the door. It is still white from the panel
        // above.
        m.At(z: Front - 0.06f).MirrorX().Beam(new(-1, 0.1f, 0), new(1, 1.85f, 0), 0.05f, 0.14f);
        m.Solid(Shade(BarnRed, -0.18f)).At(z: Front - 2 * Coat).Panel(2, 1.85f);
        m.Solid(Straw).At(0, 2.52f, Front - 2 * Coat).Panel(0.76f, 0.7f);
    });

    private static readonly Mesh Silo = new(m =>
    {
        m.Solid(Steel).Shaded().Cylinder(1.05f, 4);
        // The hoops have a radius of 1.09 against the wall's 1.05, so they stand out from it. The
        // row is centred on y 2, halfway up.
        m.Solid(0x97A3B5).At(y: 2).Row(4, y: 0.95f).Lathe([new(1.09f, 0), new(1.09f, 0.12f)]);
        m.Glossy(0x4E9BD8, 0.5f).At(y: 4).Dome(1.12f, 0.9f);
    });

    private static readonly Mesh Mill = new(m =>
    {
        m.Solid(0xFFF1D6).Shaded(0.15f).Faceted().Cone(1.45f, 3.7f, 0.9f, 8);
        m.Solid(BarnRed).At(y: 3.7f).Faceted().Cone(1.15f, 1.2f, sides: 8);
        m.Solid(DarkTimber).At(z: -1.2f).Box(0.7f, 1.2f, 0.5f);
        m.At(0, 3.6f, -1.1f).CylinderZ(0.14f, 1, sides: 6);
    });

    // One blade is drawn lying flat along z, repeated four times around the hub, then the wheel is
    // stood upright to face along z. Animate relies on that, as it spins the wheel about the z
    // axis.
    private static readonly Mesh Sails = new(m => m.Turn(x: -90).Ring(4).Group(() =>
    {
        // Runs from the hub at 0 to 2.2. With the hub 3.7 up, a blade pointing down clears the
        // ground by 1.5.
        m.Solid(DarkTimber).At(z: 1.1f).Box(0.11f, 0.1f, 2.2f);
        m.At(0.32f, 0, 1.4f).Row(4, z: 0.5f).Box(0.64f, 0.07f, 0.05f);
        m.Solid(White).At(0.32f, 0, 1.4f).Box(0.6f, 0.04f, 1.5f);
    }));

    private static readonly Mesh Tractor = new(m =>
    {
        m.Solid(0x3AA648).At(0, 0.5f, -0.2f).Box(0.85f, 0.65f, 2.1f, 0.1f);
        m.Solid(Glass).At(0, 1.1f, 0.45f).Box(0.82f, 0.7f, 0.85f);
        m.Solid(White).At(0, 1.8f, 0.45f).Box(1.05f, 0.12f, 1.1f, 0.04f);
        m.Solid(Charcoal).At(0.22f, 1.1f, -0.7f).Cylinder(0.07f, 0.7f, sides: 5);
        // Rear wheels, then the smaller front ones. The radius doubles as the height of the axle,
        // so wheels of both sizes rest on the ground.
        foreach (var (radius, z) in new[] { (0.65f, 0.5f), (0.38f, -0.9f) })
        {
            m.Solid(Charcoal).MirrorX().At(0.62f, radius, z).CylinderX(radius, 0.36f, sides: 10);
            // Wider than the tyre by 0.06, so the hub shows on both faces.
            m.Solid(Sunshine).MirrorX().At(0.62f, radius, z).CylinderX(radius / 2, 0.42f, sides: 8);
        }
    });

    private static readonly Mesh Cow = new(m =>
    {
        m.Solid(White).At(y: 0.35f).Box(0.72f, 0.66f, 1.3f, 0.14f);
        m.At(0, 0.72f, -0.8f).Box(0.46f, 0.46f, 0.46f, 0.08f);
        m.Solid(Charcoal).MirrorX().MirrorZ().At(0.22f, 0, 0.42f).Box(0.17f, 0.4f, 0.17f);
        // The patches are boxes sunk into the body that break its surface by about 0.02. Resizing
        // the body without them would bury them or leave them floating.
        m.AtEach(new(0.16f, 0.62f, 0.25f), new(-0.17f, 0.62f, -0.25f)).Box(0.43f, 0.41f, 0.38f, 0.1f);
        m.At(0, 1.05f, -0.72f).Box(0.8f, 0.1f, 0.12f);
        m.Solid(0xFFB0B8).At(0, 0.72f, -1.05f).Box(0.42f, 0.26f, 0.16f);
    });

    private static readonly Mesh Sheep = new(m =>
    {
        m.Solid(White).At(y: 0.55f).Rough(0.05f).Ellipsoid(0.44f, 0.38f, 0.56f, 7);
        m.Solid(Charcoal).At(0, 0.55f, -0.6f).Box(0.27f, 0.3f, 0.32f, 0.06f);
        m.MirrorX().MirrorZ().At(0.18f, 0, 0.25f).Box(0.1f, 0.3f, 0.1f);
    });

    /// <summary>A far field, in rows too small to make out one by one.</summary>
    private static readonly Mesh Stubble = FarField(Hay), Greens = FarField(0x4FAE55);

    // Replaces the first spot of the base list and keeps the rest in order, so the base must
    // supply at least one.
    protected override (Vector3 Foot, float Height)[] Billboards => [(new(13.4f, 0, 0.3f), 0.4f), .. base.Billboards[1..]];

    protected override void BuildTop(MeshBuilder m)
    {
        Patch(m, Yard, new(Verge, 0, 13.4f, 6), 0.05f);
        Put(m, Barn, 4.2f, 2.9f);
        Put(m, Silo, 7.6f, 4.9f);
        Put(m, Tractor, 9.2f, 1.8f, 65);
        // Only the tower goes in here, because anything built into this mesh cannot turn on its
        // own.
        m.At(MillAt).Add(Mill);
        Put(m, Farmhouse, 18.6f, 3);
        Dot(m, Bale, (2.8f, 6.4f), (4.4f, 6.8f), (15.4f, 4));
        Paddock(m, new(2.4f, 8.6f, 8, 5.4f), Cow);
        Field(m, new(11.6f, 7.6f, 7, 6.4f), Sunflower);
        Field(m, new(2.2f, 15, 9, 7), Wheat);
        Field(m, new(12.2f, 15, 8, 7), Cabbage);
        Rows(m, new(21.6f, 1, 10, 20), new(3.4f), 0, Apple);
        Scatter(m, new(2, 23, 28, 3), 3.4f, Elm, Apple);
        Field(m, new(2.2f, 27, 22, 7), Wheat);
        Scatter(m, new(2, 35, 28, 4), 3.4f, Elm, Bale);
    }

    protected override void BuildLeft(MeshBuilder m)
    {
        // Centred on z 26 and 48 long, so the fence runs from z 2 to 50 along the street edge.
        Put(m, Railing(48, White), -0.3f, 26, 90);
        Field(m, new(-6, 2.4f, 5, 8), Cabbage);
        Field(m, new(-7, 11.4f, 6, 6), Sunflower);
        Field(m, new(-9, 18.4f, 8, 7), Wheat);
        Paddock(m, new(-10, 29, 8.6f, 8), Sheep);
        Rows(m, new(-15, 38, 14, 14), new(3.5f), 0, Apple);
        Scatter(m, new(-17, 20, 6, 18), 3.6f, Elm, Bale);
    }

    protected override void BuildBottom(MeshBuilder m)
    {
        Paddock(m, new(-14.6f, -5.6f, 7, 5), Sheep);
        Field(m, new(-7, -7.4f, 5, 5), Cabbage);
        Field(m, new(-24, -5.6f, 8.6f, 5), Sunflower);
        Field(m, new(-22, -14, 14.4f, 7.4f), Wheat);
        Dot(m, Apple, (-3.4f, -10.4f), (-5.6f, -13));
    }

    protected override void BuildRight(MeshBuilder m)
    {
        Put(m, Railing(40, White), 0.3f, -22, 90);
        Scatter(m, new(1.2f, -42, 6, 40), 3.2f, Bale, Apple, Cow, Elm);
    }

    protected override void BuildOutskirts(MeshBuilder m, Rect area, float facing) =>
        Neighbourhood(m, area, 8.5f, facing, 0.6f, [Stubble, Greens, Stubble, Barn, Farmhouse], Elm, Apple, Bale);

    protected override void BuildShowpiece(MeshBuilder m)
    {
        Put(m, Barn, -1.5f, 1.7f, scale: 0.95f);
        Put(m, Silo, 2.2f, 2.4f);
        Put(m, Tractor, 2, -0.6f, 60);
        Put(m, Sheep, -2.8f, -1.2f, -50);
    }

    // The sails hang 3.7 up, where the cap meets the tower, and 1.55 in front of the mill's
    // centre, clear of the tower wall.
    protected override void Animate(SceneObject top) => Spin(top, Sails, MillAt + new Vector3(0, 3.7f, -1.55f), Vector3.UnitZ, seconds: 9);

    /// <summary>An apple.</summary>
    protected override void BuildEmblem(MeshBuilder m)
    {
        m.Solid(Scarlet).MirrorX().At(0.13f, -0.08f).Ellipsoid(0.3f, 0.37f, 0.2f, 10);
        m.Solid(DarkTimber).At(y: 0.2f).Box(0.06f, 0.28f, 0.06f);
        m.Solid(0x4FAE55).At(0.2f, 0.4f).Turn(z: 25).Ellipsoid(0.18f, 0.08f, 0.06f, 6);
    }

    protected override void BuildHydrant(MeshBuilder m) => HandPump(m, BarnRed);

    /// <summary>A milk churn.</summary>
    protected override void BuildBollard(MeshBuilder m)
    {
        m.Glossy(0xE4EAF0, 0.5f)
            .Lathe([new(0.35f, 0), new(0.35f, 0.6f), new(0.19f, 0.8f), new(0.19f, 0.92f), new(0.26f, 1), new(0, 1.06f)], 10);
        m.Solid(Cobalt).At(y: 0.34f).Cylinder(0.36f, 0.2f, sides: 10);
    }

    /// <summary>A letter box on a post, with its flag up.</summary>
    protected override void BuildMailBox(MeshBuilder m)
    {
        m.Solid(DarkTimber).Cone(0.3f, 0.6f, 0.08f, 6);
        // The profile is a box with straight sides up to 0.24 and a half circle of the same 0.26
        // half-width on top, so the curve meets the sides without a step.
        m.Solid(Cobalt).At(y: 0.55f)
            .ExtrudeX([new(0.26f, 0), .. Outline.Arc(new(0, 0.24f), 0.26f, 0, 180), new(-0.26f, 0)], 0.84f, 0.03f);
        // An outline of pole and flag in one piece, set at z -0.29 to stand just outside the box,
        // whose side is at -0.26.
        m.Solid(Scarlet).At(0.1f, 0.7f, -0.29f)
            .ExtrudeZ([new(0, 0), new(0.06f, 0), new(0.06f, 0.36f), new(0.3f, 0.36f), new(0.3f, 0.56f), new(0, 0.56f)], 0.04f);
    }

    /// <summary>A haystack.</summary>
    protected override void BuildCone(MeshBuilder m)
    {
        m.Solid(Hay).Gradient(SunlitHay).Rough(0.025f)
            .Lathe([new(0.44f, 0), new(0.42f, 0.4f), new(0.12f, 0.85f), new(0.22f, 1.05f), new(0, 1.05f)], 9);
        // The string sits at the stack's narrowest point, near y 0.85 where the radius is 0.12.
        m.Solid(BarnRed).At(y: 0.82f).Torus(0.15f, 0.05f, 8, 4);
    }

    protected override void BuildBin(MeshBuilder m) => AppleTub(m, Scarlet);

    /// <summary>Bales of straw.</summary>
    protected override void BuildWall(MeshBuilder m)
    {
        m.Solid(Hay).Gradient(0xF5D873);
        WallOf(m, new(0.33f, 0), new(0.33f, 0.48f), new(0.25f, 0.56f), new(-0.25f, 0.56f), new(-0.33f, 0.48f), new(-0.33f, 0));
        // A strap round the middle of the 0.5 long section. It is 0.015 taller and 0.01 wider on
        // each side than the bales, just enough to show.
        m.Solid(Timber).At(0.25f).Box(0.05f, 0.575f, 0.68f);
    }

    protected override void BuildWallPost(MeshBuilder m)
    {
        m.Solid(Hay).Gradient(SunlitHay).Cylinder(0.45f, 0.74f, 0.08f, 10);
        m.Solid(Hay).At(y: 0.74f + Coat).Ribbon(Outline.Circle(0.22f, 8), 0.07f, closed: true);
    }

    // Lays soil over the area and plants it in rows. Rect's Y and Height run along world z here,
    // as in the other ground helpers.
    private static void Field(MeshBuilder m, Rect area, Mesh crop)
    {
        Patch(m, Soil, area, 0.4f);
        // The 0.2 inset leaves a rim of bare soil. Wheat is recognised by comparing with the Wheat
        // field itself, so a second wheat-like mesh would get the spacing of 1.
        Rows(m, area.Inflated(-0.2f), new(crop == Wheat ? 0.86f : 1, 1), 0, crop);
    }

    private static Mesh FarField(int crop) => new(m =>
    {
        const float Side = 6.4f;
        // Centred on the mesh's own origin rather than at a place in the street, so the field can
        // be set down anywhere.
        Patch(m, Soil, new(-Side / 2, -Side / 2, Side, Side), 0.4f);
        m.Solid(crop).At(0, 0.1f, 0.8f - Side / 2).Row(5, z: 1.2f).Box(Side - 0.6f, 0.2f, 0.6f);
    });

    private static void Paddock(MeshBuilder m, Rect area, Mesh animal)
    {
        Patch(m, Meadow, area, 0.1f);
        // Moving to the centre before mirroring makes the fence reflect across the paddock;
        // mirroring first would reflect it across the street's origin. The next line does the same
        // for the two other sides.
        m.At(area.Centre.X, 0, area.Centre.Y).MirrorZ().At(z: area.Height / 2).Add(Railing(area.Width, White));
        m.At(area.Centre.X, 0, area.Centre.Y).MirrorX().At(area.Width / 2).Turn(y: 90).Add(Railing(area.Height, White));
        // Keeps the animals' positions at least 0.5 inside the rails.
        Scatter(m, area.Inflated(-0.5f), 2.3f, animal);
    }
}
