using static Kerbside.Game.StreetPlan;

namespace Kerbside.Game;

/// <summary>
/// The look of one environment: its four blocks, its street furniture and its obstacles. Each block is drawn with the world's axes
/// from its own corner, on ground at height 0. The top one fills the upper screen and the home view, so it is the showpiece.
/// </summary>
public abstract partial class Scenery
{
    /// <summary>Where the top block's ground begins along x, behind the pavement of the way out.</summary>
    protected const float Verge = PavementWidth - KerbWidth;

    protected Scenery(StreetColours colours)
    {
        Street = new(colours);
        TopBlock = Block(0, BuildTop);
        RightBlock = Block(90, BuildRight);
        BottomBlock = Block(180, BuildBottom);
        LeftBlock = Block(270, BuildLeft);
    }

    public StreetModels Street { get; }

    public Mesh TopBlock { get; }

    public Mesh RightBlock { get; }

    public Mesh BottomBlock { get; }

    public Mesh LeftBlock { get; }

    public virtual CameraDataSet HomeView => CameraDataSet.LookingAt(new(4.7f, 0, 11), pitch: 41, yaw: 14, distance: 46);

    /// <summary>The burst at the barrier when cars leave.</summary>
    public virtual ParticleStyle Confetti { get; } = new()
    {
        Mesh = new(m => m.Solid(Color.White).Plane(1, 0.6f)),
        Burst = 34,
        Lifetime = (1.1f, 1.7f),
        Speed = (7, 15),
        Size = (0.4f, 0.62f),
        Spread = 42,
        Spin = 540,
        Gravity = 9,
        Drag = 1.8f,
        Colors = [.. new[] { 0xF4504B, 0xFFC53D, 0x4CCB4A, 0x3F9BFF, 0xFF7BC8, 0xFFFFFF }.Select(Color.Hex)],
    };

    /// <summary>Lets go of the blocks, the bulk of an environment's triangles, once another environment stands in its place.</summary>
    public void Release()
    {
        foreach (var block in (ReadOnlySpan<Mesh>)[TopBlock, RightBlock, BottomBlock, LeftBlock])
            block.Release();
    }

    public SceneObject CreateSurroundings() => new SceneObject("Environment").Add(new EnvironmentController(this)).SceneObject;

    /// <summary>Fills x from <see cref="Verge"/> to 30 and z from 0 to 40. Small boards show only the nearest ten units.</summary>
    protected abstract void BuildTop(MeshBuilder m);

    /// <summary>Fills x from -18 to 0 and z from <see cref="Verge"/> to 52. It is seen in the upper left, from z = 10 on.</summary>
    protected abstract void BuildLeft(MeshBuilder m);

    /// <summary>Fills x from -28 to -<see cref="Verge"/> and z from -14 to 0. It stands before the board, so it is kept low.</summary>
    protected abstract void BuildBottom(MeshBuilder m);

    /// <summary>Fills x from 0 to 8 and z from -42 to -<see cref="Verge"/>. Only a corner of it is ever seen.</summary>
    protected abstract void BuildRight(MeshBuilder m);

    /// <summary>
    /// More of the same sort of place, plainer, in an area beyond a block's own layout, which only a wide or a tall window sees.
    /// <paramref name="facing"/> turns a building to face the block's road.
    /// </summary>
    protected virtual void BuildOutskirts(MeshBuilder m, Rect area, float facing) { }

    /// <summary>The ground behind a pavement, from the origin towards +x and +z, for the block that is turned by that much.</summary>
    protected virtual void BuildGround(MeshBuilder m, int yaw) =>
        m.Solid(Street.Colours.Ground).At(Reach / 2, 0, Reach / 2).Plane(Reach, Reach);

    /// <summary>
    /// Where each block reaches past its own layout, in its own axes, as far as the widest view of the largest board and the tallest
    /// view from home see: out to the sides of a landscape window, and up the top of a tall phone's.
    /// </summary>
    private static Rect[] OutskirtsOf(int yaw) => yaw switch
    {
        0 => [new(30, 0, 30, 62), new(Verge, 40, 30 - Verge, 24)],
        90 => [new(8, -48, 24, 48 - Verge), new(0.6f, -48, 7.4f, 6)],
        180 => [new(-66, -24, 38, 24 - Verge), new(-28, -24, 28 - Verge, 10)],
        _ => [new(-46, Verge, 25, 62 - Verge), new(-21, 52, 21 - Verge, 14), new(-21, Verge, 9.5f, 12)],
    };

    private Mesh Block(int yaw, Action<MeshBuilder> build) => new(m =>
    {
        m.Turn(y: yaw).Group(Street.Pavement);
        if (yaw % 180 == 0)
            m.Turn(y: yaw).Group(Street.Crossing);
        m.Turn(y: yaw).At(Verge, PavementHeight).Group(() => BuildGround(m, yaw));
        m.At(y: PavementHeight).Group(() =>
        {
            build(m);
            foreach (var area in OutskirtsOf(yaw))
                BuildOutskirts(m, area, yaw);
        });
    });
}
