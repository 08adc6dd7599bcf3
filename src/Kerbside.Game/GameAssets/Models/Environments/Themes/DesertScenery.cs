/*
 * Supplies a desert theme to the Scenery base class, with static meshes for the repeated models
 * and Build overrides that place them. Mesa and FalseFront make the big shapes from a few numbers,
 * the mesas varied by a seed. The wind pump is split: BuildTop places the tower, and Animate adds
 * the turning wheel at the same PumpAt. A Slab of 0 in the street colours leaves the pavement
 * without joints, because StreetModels draws them only for a size above 0.
 */
using static Kerbside.Game.SceneryParts;

namespace Kerbside.Game;

/// <summary>A frontier town among mesas: false fronts, a water tower, a wind pump, wagons and cacti.</summary>
internal sealed class DesertScenery() : Scenery(new StreetColours
{
    Lot = 0x94969F,
    Road = 0x6A6570,
    Markings = 0xFFE08A,
    Kerb = 0xF3DFC0,
    Pavement = 0xD6B590,
    Ground = 0xEBCB8E,
    Accent = 0xE8793A,
    Posts = 0x6E4A32,
    Slab = 0,
})
{
    private const int Dune = 0xF2D9A2;
    private const int Redrock = 0xD3703F;
    private const int Cactus = 0x4FA860;
    private const int Adobe = 0xE9A06C;

    // Shared by the tower in BuildTop and the wheel in Animate, so that moving the pump keeps them
    // together.
    private static readonly Vector3 PumpAt = new(12.2f, 0, 4.2f);
    // Keg serves as the bin, as an ornament and, enlarged, as the tank of the water tower. It
    // stays above the models that add it, as static fields are set in text order.
    private static readonly Mesh Boulder = Rock(0xCF8455, 0.75f), Scrub = Tuft(0xA9A54E), Keg = Barrel(Timber, Charcoal, DarkTimber);

    private static readonly Mesh Saguaro = new(m =>
    {
        m.Solid(Cactus).Faceted().Capsule(0.32f, 2.7f, 6);
        m.Rod(new(-0.72f, 1.05f, 0), new(0, 1.05f, 0), 0.19f);
        m.Rod(new(0.72f, 1.45f, 0), new(0, 1.45f, 0), 0.19f);
        // The upright arms start 0.2 below the rods that carry them, so that their round ends
        // cover the elbows.
        m.AtEach(new(-0.72f, 0.85f, 0), new(0.72f, 1.25f, 0)).Faceted().Capsule(0.21f, 1.1f, 6);
    });

    private static readonly Mesh PricklyPear = new(m =>
    {
        m.Solid(0x6DB862).At(y: 0.35f).Ellipsoid(0.34f, 0.42f, 0.15f, 6);
        m.MirrorX().At(0.32f, 0.82f).Turn(z: -28).Ellipsoid(0.22f, 0.3f, 0.11f, 6);
        m.Solid(0xFF5C93).MirrorX().At(0.47f, 1.1f).Sphere(0.1f, 4);
    });

    private static readonly Mesh WaterTower = new(m =>
    {
        m.Solid(DarkTimber).Ring(4).Rod(new(1.05f, 0, 1.05f), new(0.75f, 2.8f, 0.75f), 0.1f, 4);
        m.Ring(4).MirrorX().Rod(new(1, 0.3f, 1), new(-0.8f, 2.5f, 0.8f), 0.05f, 4);
        // The tank starts at 2.7 and the legs end at 2.8, so they run into it and no gap shows.
        m.At(y: 2.7f).Scale(3.2f, 2, 3.2f).Add(Keg);
        m.Solid(0xC9503E).At(y: 4.5f).Faceted().Cone(1.4f, 0.8f, sides: 10);
    });

    private static readonly Mesh PumpTower = new(m =>
    {
        m.Solid(0x8E96A6).Ring(4).Rod(new(0.7f, 0, 0.7f), new(0.1f, 3.9f, 0.1f), 0.06f, 4);
        // The frames fit the leaning legs, which go from 0.7 to 0.1 off the axis over a height of
        // 3.9. At 1.3 they are 0.5 out, hence a width of 1, and at 2.6 they are 0.3 out, hence
        // 0.6. Change the legs and these sizes must follow.
        Parapet(m.At(y: 1.3f), 1, 1, 0.08f);
        Parapet(m.At(y: 2.6f), 0.6f, 0.6f, 0.08f);
        m.Solid(Scarlet).At(y: 3.9f).ExtrudeX([new(0, 0), new(1.4f, -0.35f), new(1.4f, 0.45f)], 0.06f);
    });

    // Modelled flat and then tipped, so that it faces along z, the axis it spins about. The blades
    // reach from 0.12 to 1.12, and the hub with its radius of 0.2 covers their inner ends.
    private static readonly Mesh PumpWheel = new(m => m.Turn(x: -90).Group(() =>
    {
        m.Solid(White).Ring(10).At(z: 0.62f).Turn(z: 15)
            .Extrude([new(-0.04f, -0.5f), new(0.04f, -0.5f), new(0.2f, 0.5f), new(-0.2f, 0.5f)], 0.03f);
        m.Solid(Scarlet).Cylinder(0.2f, 0.14f, sides: 8);
    }));

    private static readonly Mesh Wagon = new(m =>
    {
        m.Solid(Timber).At(y: 0.5f).Box(2.7f, 0.5f, 1.3f);
        m.Solid(0xFFF1D6).At(y: 1.15f).CylinderX(0.72f, 2.3f, sides: 10);
        // The hoops are 0.03 wider than the canvas in radius, so they stand out from it.
        m.Solid(0xE2CBA4).At(y: 1.15f).Row(4, x: 0.74f).CylinderX(0.75f, 0.09f, sides: 10);
        // The wheels reach 0.44 + 0.06 = 0.5 from a hub at 0.48, so they sink 0.02 into the
        // ground.
        m.Solid(DarkTimber).MirrorX().MirrorZ().At(0.85f, 0.48f, 0.76f).Turn(x: 90).Group(() =>
        {
            m.Torus(0.44f, 0.06f, 8, 3);
            m.Ring(3).Box(0.05f, 0.05f, 0.86f);
        });
    });

    private static readonly Mesh Saloon = FalseFront(0xC9573F, 0xFFE3A8), Store = FalseFront(0x58A9A6, White);
    private static readonly Mesh Bank = FalseFront(0xE7B94E, DarkTimber);
    // Listed after its models, because it copies their references when it is initialised. Saguaro
    // and Scrub each fill two of the six places.
    private static readonly Mesh[] Wilds = [Saguaro, Boulder, Scrub, PricklyPear, Saguaro, Scrub];

    // Only the first place differs from the base class's list. That list must not be empty, or the
    // range throws.
    protected override (Vector3 Foot, float Height)[] Billboards => [(new(13, 0, 0.6f), 0.5f), .. base.Billboards[1..]];

    protected override void BuildTop(MeshBuilder m)
    {
        Mottle(m, Dune, new(2, 0, 30, 32));
        Put(m, Saloon, 4.1f, 2.9f);
        Put(m, Store, 8.8f, 2.9f, scale: 0.9f);
        // Placed by the vector itself, without turn or scale, since the wheel in Animate counts on
        // exactly this position.
        m.At(PumpAt).Add(PumpTower);
        Put(m, Bank, 17.2f, 2.9f);
        Put(m, Wagon, 22.2f, 2, -15);
        Put(m, WaterTower, 4.2f, 7.8f);
        Put(m, Wagon, 13.8f, 8.6f, 30);
        Dot(m, Keg, (6.6f, 0.9f), (19.4f, 0.8f), (6.5f, 5.6f));
        Dot(m, Saguaro, (2.4f, 11), (7, 10.4f), (17.4f, 7.4f));
        Put(m, Mesa(2.9f, 4.4f, 1), 9.6f, 15.4f);
        Put(m, Mesa(1.2f, 3.4f, 2), 4.4f, 15.6f);
        Put(m, Mesa(3.6f, 5.4f, 3), 19, 17);
        Put(m, Mesa(3.8f, 5, 4), 8, 27);
        Put(m, Mesa(3.2f, 6, 5), 21, 28);
        Scatter(m, new(2, 10, 13, 2.6f), 2.2f, Scrub, PricklyPear, Boulder);
        Scatter(m, new(19, 4.6f, 12, 8), 3, Wilds);
        Scatter(m, new(2, 19.4f, 14, 3.4f), 2.8f, Wilds);
        Scatter(m, new(12.5f, 22, 5, 12), 3, Wilds);
    }

    protected override void BuildLeft(MeshBuilder m)
    {
        Mottle(m, Dune, new(-18, 2, 17, 50));
        // Along the road the plants cover z from 2 to 25 and, further down, from 29 to 52, which
        // leaves a gap between.
        Scatter(m, new(-4.4f, 2, 4, 23), 2.4f, Wilds);
        Rows(m, new(-11, 10, 6, 42), new(6, 10.5f), 0, Mesa(2.7f, 4, 6), Mesa(2.2f, 3, 7));
        Scatter(m, new(-4.6f, 29, 4, 23), 2.8f, Wilds);
        Scatter(m, new(-19, 24, 7, 28), 3.6f, Wilds);
    }

    protected override void BuildBottom(MeshBuilder m)
    {
        Mottle(m, Dune, new(-28, -15, 26, 14));
        Put(m, Railing(12, DarkTimber), -14, -0.5f);
        Put(m, Wagon, -10.4f, -2.8f, 12);
        // A railway line: 52 sleepers 0.78 apart span about 40.1, and the rails of 40.4 lie on
        // their tops at 0.08. The track fills z from -6.45 to -4.75, and the Scatter areas below
        // stop short of it on both sides, at -4.4 and -7.4.
        m.Solid(DarkTimber).At(-22, 0, -5.6f).Row(52, x: 0.78f).Box(0.3f, 0.08f, 1.7f);
        m.Solid(0x8E96A6).At(-22, 0.08f, -5.6f).Row(2, z: 1.1f).Box(40.4f, 0.1f, 0.12f);
        Dot(m, PricklyPear, (-2.4f, -1), (-7.6f, -1.4f));
        Scatter(m, new(-7.6f, -4.4f, 5.6f, 2), 1.8f, Boulder, Scrub, PricklyPear);
        Scatter(m, new(-27, -4.2f, 14, 3), 2.5f, Wilds);
        Scatter(m, new(-27, -16, 25, 8.6f), 3, Wilds);
    }

    protected override void BuildRight(MeshBuilder m) => Scatter(m, new(0.4f, -42, 7, 40), 2.8f, Wilds);

    protected override void BuildOutskirts(MeshBuilder m, Rect area, float facing)
    {
        Mottle(m, Dune, area);
        // Mesas take the place that houses have in other themes. They are built anew on each call.
        Neighbourhood(m, area, 8, facing, 0.15f, [Mesa(2.7f, 4, 8), Mesa(3.2f, 5.2f, 9), Mesa(2.2f, 3, 10)], Wilds);
    }

    protected override void BuildShowpiece(MeshBuilder m)
    {
        Put(m, Mesa(1.7f, 4.4f, 1), 1.9f, 2.1f);
        Put(m, Saloon, -1.7f, 1.2f, scale: 0.9f);
        Put(m, Saguaro, 2.6f, -0.9f);
        Put(m, Keg, 0.9f, -1.1f);
    }

    // The wheel hangs 0.35 before the tower's axis. Its lowest blades come down to 4 - 1.12 =
    // 2.88, where the legs are about 0.26 out, so it turns clear of them.
    protected override void Animate(SceneObject top) => Spin(top, PumpWheel, PumpAt + new Vector3(0, 4, -0.35f), Vector3.UnitZ, seconds: 5);

    /// <summary>A sheriff's star.</summary>
    protected override void BuildEmblem(MeshBuilder m)
    {
        m.Solid(0xF2A92B).ExtrudeZ(Outline.Star(0.54f, 0.29f, 6), 0.08f);
        m.Solid(0xFFE08A).CylinderZ(0.19f, 0.2f, sides: 10);
    }

    protected override void BuildHydrant(MeshBuilder m) => HandPump(m, 0x2FA5A0);

    // Scaled down to 2.7 * 0.5 = 1.35 high, and squeezed more across the arms than from front to
    // back.
    protected override void BuildBollard(MeshBuilder m) => m.Scale(0.52f, 0.5f, 0.7f).Add(Saguaro);

    /// <summary>A box of dynamite.</summary>
    protected override void BuildMailBox(MeshBuilder m)
    {
        m.Scale(1, 0.7f, 1).Add(Crate);
        m.Solid(Scarlet).At(y: 0.66f).Row(3, z: 0.2f).CylinderX(0.1f, 0.66f, sides: 6);
        // The strap ends at 0.78, just above the sticks, whose tops are at 0.66 + 0.1 = 0.76.
        m.Solid(Charcoal).At(y: 0.56f).Box(0.12f, 0.22f, 0.62f);
    }

    /// <summary>A barrel cactus in flower.</summary>
    protected override void BuildCone(MeshBuilder m)
    {
        m.Solid(Cactus).At(y: 0.4f).Ring(4).Ellipsoid(0.43f, 0.44f, 0.2f, 6);
        m.Solid(0xFF5C93).At(y: 0.82f).Extrude(Outline.Star(0.24f, 0.12f, 6), 0.08f);
    }

    protected override void BuildBin(MeshBuilder m) => m.Add(Keg);

    protected override void BuildWall(MeshBuilder m)
    {
        m.Solid(Adobe).Gradient(0xFBDDB0);
        // The points trace the cross-section from one foot over the flat top to the other. The
        // wall is about 0.29 deep on each side at the beam's height, so the beam below, 0.38 each
        // way, sticks out by some 0.09.
        WallOf(m, new(0.33f, 0), new(0.28f, 0.5f), new(0.16f, 0.62f), new(-0.16f, 0.62f), new(-0.28f, 0.5f), new(-0.33f, 0));
        m.Solid(DarkTimber).At(0.25f, 0.36f).Box(0.1f, 0.1f, 0.76f);
    }

    protected override void BuildWallPost(MeshBuilder m) =>
        m.Solid(Adobe).Gradient(0xFDE6C0).TaperedBox(0.88f, 0.82f, 0.88f, 0.7f, 0.7f, 0.12f);

    private static Mesh Mesa(float radius, float height, int seed) => new(m =>
    {
        (float Width, int Colour)[] strata = [(1.4f, 0xE3A56E), (1, Redrock), (0.92f, 0xEFB584), (0.9f, 0xC25E38), (0.8f, 0xE58A50)];
        // One roughness and seed cover the whole group, so a given seed makes one shape and its
        // size grows with the radius.
        m.Rough(radius * 0.09f, seed).Group(() =>
        {
            for (int i = 0; i < strata.Length - 1; i++)
                m.Solid(strata[i].Colour).Lathe([Edge(i), Edge(i + 1)], 9);
            // The top layer runs from its edge to the axis at the same height, which closes the
            // mesa with a flat cap.
            m.Solid(strata[^1].Colour).Lathe([Edge(strata.Length - 1), new(0, height)], 9);
        });

        // Gives the lower edge of layer i, which is also the upper edge of the one below, so the
        // layers meet. For radius 2.9 and height 4.4, edge 0 is 4.06 wide at -0.4, below the
        // ground, edge 1 is 2.9 at 0.8 and edge 4 is 2.32 at 4.4. The 1f matters: whole-number
        // division would give 0 for every edge but the last.
        Vector2 Edge(int i) => new(radius * strata[i].Width, float.Lerp(-0.4f, height, i / (strata.Length - 1f)));
    });

    private static Mesh FalseFront(int boards, int trim) => new(m =>
    {
        const float Width = 4, Depth = 3.2f, Height = 2.3f, Front = -Depth / 2;
        Walls(m, Width, Depth, Height, boards, Glass, hasDoor: true, trim);
        // The roof sits back from the front and rises only 0.8, so the boards of 1.1 hide it from
        // the street.
        m.At(0, Height, 0.35f).Group(() => PitchedRoof(m, Width - 0.2f, Depth - 0.6f, 0.8f, 0x9A7358, boards));
        m.Solid(boards).At(0, Height, Front + 0.1f).Box(Width, 1.1f, 0.2f);
        // This middle part is 0.02 thicker than the boards it overlaps, so that their faces don't
        // coincide.
        m.At(0, Height, Front + 0.1f).Box(2.2f, 1.7f, 0.22f);
        m.Solid(trim).At(0, Height + 1.7f, Front + 0.1f).Box(2.5f, 0.14f, 0.4f);
        m.MirrorX().At(1.6f, Height + 1.1f, Front + 0.1f).Box(1.05f, 0.14f, 0.4f);
        m.At(0, Height + 0.4f, Front - 0.05f).Box(2.9f, 0.62f, 0.08f);
        // The stars are centred on the sign at 0.4 + 0.31 = 0.71 and set a little further forward,
        // so that they stand out from it.
        m.Solid(Shade(boards, -0.3f)).At(0, Height + 0.71f, Front - 0.1f).Row(3, x: 0.8f).ExtrudeZ(Outline.Star(0.24f, 0.11f), 0.04f);
        m.Solid(Timber).At(0, 0, Front - 0.55f).Box(Width + 0.2f, 0.14f, 1.1f);
        m.At(0, 2.05f, Front - 0.42f).Turn(x: -14).Row(8, x: 0.53f).Box(0.48f, 0.07f, 0.9f);
        m.Solid(DarkTimber).At(0, 0, Front - 0.78f).Row(2, x: Width - 0.2f).Box(0.12f, 2, 0.12f);
    });
}
