/*
 * Builds houses, shops and flats from shared walls, roofs and fittings. House, Shop and Flats each
 * return a new Mesh whose callback draws Walls first and then puts a roof at the wall height. The
 * helpers draw from their own origin, so the caller must move there with At and Group. Fronts face
 * -z, and thin details are stacked outwards from the wall in steps of Coat.
 */
namespace Kerbside.Game;

internal static partial class SceneryParts
{
    /// <summary>
    /// Also the value that Pane tests for: this exact colour gives plain glass, and any other makes
    /// the windows glow.
    /// </summary>
    public const int Glass = 0x5FA8DE;
    public const int Lamplight = 0xFFDC82;

    /// <summary>
    /// Walls fits one row of windows for each whole 1.55 of height, so a lower wall gets no windows
    /// or door.
    /// </summary>
    private const float Storey = 1.55f;
    private const float WindowSpacing = 1.3f;

    /// <summary>A house with a pitched roof, whose gable faces the front.</summary>
    public static Mesh House(int wall, int roof, float width = 3.8f, float depth = 4, float height = 2.1f, int glass = Glass) => new(m =>
    {
        // Tying the rise to the width keeps the pitch at about 40 degrees for any size of house.
        float rise = width * 0.42f;
        Walls(m, width, depth, height, wall, glass, hasDoor: true);
        m.At(y: height).Group(() => PitchedRoof(m, width, depth, rise, roof, wall));
        m.Solid(White).At(0, height + rise * 0.35f, -depth / 2).CylinderZ(0.33f, 0.06f, sides: 8);
        Pane(m, glass).At(0, height + rise * 0.35f, -depth / 2).CylinderZ(0.24f, 0.1f, sides: 8);
        // The chimney starts at the top of the walls, inside the roof, so its height needs the
        // full rise plus 0.15 to clear the ridge.
        m.At(width * 0.24f, height, depth * 0.2f).Group(() => Chimney(m, rise + 0.15f));
    });

    /// <summary>A flat-roofed building with a shop window under a striped awning.</summary>
    public static Mesh Shop(int wall, int awning, float width = 4.4f, float depth = 4, int storeys = 2, int roof = 0xA9B1C2) => new(m =>
    {
        // The extra 0.5 is the strip above the top windows, which end at 1.55 times the number of
        // storeys. Two storeys give 3.6, which Walls divides back into two floors.
        float height = 0.5f + Storey * storeys;
        Walls(m, width, depth, height, wall, Glass, hasDoor: false);
        // Walls has already put windows on the ground floor, up to 1.55; this front is 1.6 high
        // and stands out far enough to cover them.
        m.Solid(White).At(0, 0, -depth / 2).Box(width - 0.3f, 1.6f, 0.16f);
        m.Solid(Glass).At(-0.5f, 0.35f, -depth / 2 - 0.1f).Gradient(0xA5DBF7).Panel(width - 1.7f, 1.1f);
        m.Solid(awning).At(width / 2 - 0.75f, 0, -depth / 2 - 0.1f).Panel(0.75f, 1.4f);
        m.At(0, 1.85f, -depth / 2).Group(() => Awning(m, width - 0.1f, awning));
        m.At(y: height).Group(() => FlatRoof(m, width, depth, White, roof));
    });

    /// <summary>A block of flats with a cluttered roof.</summary>
    public static Mesh Flats(int wall, int storeys, float width = 4.6f, float depth = 4.4f, int roof = 0xA9B1C2) => new(m =>
    {
        float height = 0.5f + Storey * storeys;
        Walls(m, width, depth, height, wall, Glass, hasDoor: true);
        m.At(y: height).Group(() => FlatRoof(m, width, depth, White, roof));
        m.Solid(wall).At(-width * 0.18f, height, depth * 0.15f).Box(1.5f, 0.9f, 1.4f, 0.06f);
        m.Solid(0x3C62A8).At(0, height + 0.25f, -depth * 0.24f).Row(3, x: 1.05f).Turn(x: -18).Box(0.9f, 0.06f, 1);
    });

    /// <summary>Four walls with rows of windows on the front and both sides; the back is never seen.</summary>
    public static void Walls(MeshBuilder m, float width, float depth, float height, int wall, int glass, bool hasDoor, int frame = White)
    {
        m.Solid(wall).Shaded(0.12f).Box(width, height, depth);
        m.At(z: -depth / 2).Group(() => Windows(width, hasDoor));
        // Turning by -90 degrees faces the windows towards +x, and the mirror copies them to the
        // other side. Their row runs along the depth, not the width.
        m.MirrorX().At(width / 2).Turn(y: -90).Group(() => Windows(depth, false));

        void Windows(float length, bool withDoor)
        {
            // The 0.15 lets a wall slightly too short for another column still have it: 2.45 gives
            // two, though two full spacings need 2.6.
            int columns = Math.Max(1, (int)(length / WindowSpacing + 0.15f));
            for (int floor = 0; floor < (int)(height / Storey); floor++)
            {
                for (int column = 0; column < columns; column++)
                {
                    // With three columns the door takes the middle one; with an even number it
                    // falls just right of the centre.
                    bool isDoor = withDoor && floor == 0 && column == columns / 2;
                    var (foot, tall) = isDoor ? (0f, 1.45f) : (0.6f + floor * Storey, 0.95f);
                    // Dividing by 2f keeps the half, so the columns stay centred. Three columns on
                    // a length of 3.8 lie at about -1.17, 0 and 1.17.
                    float x = (column + 0.5f - columns / 2f) * (length - 0.3f) / columns;
                    m.Solid(frame).At(x, foot, -Coat).Panel(0.82f, tall);
                    (isDoor ? m.Solid(DarkTimber) : Pane(m, glass)).At(x, foot + 0.1f, -2 * Coat).Panel(0.62f, tall - 0.2f);
                }
            }
        }
    }

    /// <summary>Gables and overlapping courses of tiles, with the ridge along z.</summary>
    public static void PitchedRoof(MeshBuilder m, float width, float depth, float rise, int tiles, int gable, int courses = 4)
    {
        const float Eaves = 0.35f;
        // The slope is measured from ridge to wall by Pythagoras, extended by the eaves and shared
        // among the courses. A width of 3.8 and a rise of 1.6 give about 2.83 in all, or 0.71 a
        // course.
        float course = (float.Hypot(width / 2, rise) + Eaves) / courses, pitch = float.RadiansToDegrees(MathF.Atan2(rise, width / 2));
        m.Solid(gable).Prism(width, rise, depth);
        for (int i = 0; i < courses; i++)
        {
            // The order matters: go to the ridge, tip down the slope, step along it, then tilt the
            // single course by 5 degrees so that its lower edge lifts over the next.
            m.Solid(Shade(tiles, i % 2 * -0.07f)).MirrorX().At(y: rise).Turn(z: -pitch).At(course * (i + 0.5f), 0.02f).Turn(z: 5)
                .Box(course + 0.05f, 0.14f, depth + 2 * Eaves);
        }

        m.Solid(Shade(tiles, 0.18f)).At(y: rise).Box(0.3f, 0.2f, depth + 2 * Eaves + 0.06f);
    }

    public static void FlatRoof(MeshBuilder m, float width, float depth, int parapet, int felt)
    {
        m.Solid(felt).At(y: Coat).Plane(width, depth);
        Parapet(m.Solid(parapet), width, depth, 0.3f);
        m.Solid(0xDDE2EA).At(width * 0.25f, 0, depth * 0.22f).Box(0.95f, 0.45f, 0.8f);
        m.Solid(0x6D768A).At(width * 0.25f, 0.45f + Coat, depth * 0.22f).Disc(0.3f, 8);
    }

    /// <summary>
    /// The section straddles the outline by half of size each way, and one side runs a third of
    /// size below the base. FlatRoof and Crate both use it.
    /// </summary>
    public static void Parapet(MeshBuilder m, float width, float depth, float size) => m.Sweep(
        Outline.Rectangle(width, depth),
        [new(size / 2, -size / 3), new(size / 2, size), new(-size / 2, size), new(-size / 2, 0)],
        closed: true);

    /// <summary>Slopes down and forwards from the origin.</summary>
    public static void Awning(MeshBuilder m, float width, int colour, float reach = 0.95f)
    {
        // Doubling and adding one keeps the count odd, so both end stripes have the awning's
        // colour. A width of 4.3 gives nine.
        int stripes = (int)(width / 0.9f) * 2 + 1;
        for (int i = 0; i < stripes; i++)
        {
            m.Solid(i % 2 == 0 ? colour : White).At((i + 0.5f) * width / stripes - width / 2)
                .ExtrudeX([new(0, 0.1f), new(-reach, -0.32f), new(-reach, -0.52f), new(0, -0.1f)], width / stripes);
        }
    }

    public static void Chimney(MeshBuilder m, float height)
    {
        m.Solid(0xC9705A).Box(0.55f, height, 0.55f);
        m.Solid(White).At(y: height).Box(0.7f, 0.14f, 0.7f);
        m.Solid(Charcoal).At(y: height + 0.14f + Coat).Plane(0.36f, 0.36f);
    }

    /// <summary>
    /// Sets the paint and returns the builder, so that the caller can go on with the placing and
    /// the shape.
    /// </summary>
    private static MeshBuilder Pane(MeshBuilder m, int glass) => glass == Glass ? m.Solid(glass) : m.Glow(glass, 0.8f);
}
