/*
 * Turns each environment's drawings of obstacles into factories that create a fresh scene object
 * per call, while the meshes are built beforehand and shared. ObstacleTemplates creates the
 * factories on first use and is indexed by object id, so its order must match EObjectId. Furniture
 * squashes when struck and may spill particles; a fence instead picks its mesh by which neighbours
 * it joins.
 */
namespace Kerbside.Game;

// An obstacle fills one cell and stands about one unit high. Each environment makes its own stand-in for each kind.
public abstract partial class Scenery
{
    private const float SquashSeconds = 0.35f;

    /// <summary>Small things are drawn large, to be noticed among the cars.</summary>
    private const float FurnitureScale = 1.12f;

    private static readonly string[] HitTriggers =
    [
        ObstacleCollisionAnimation.Collided, ObstacleCollisionAnimation.Collided90Degrees,
        ObstacleCollisionAnimation.Collided180Degrees, ObstacleCollisionAnimation.Collided270Degrees,
    ];

    /// <summary>
    /// White and without colours of its own; Furniture copies it with the spill colour of each
    /// kind.
    /// </summary>
    private static readonly ParticleStyle Splash = new()
    {
        Mesh = new(m => m.Solid(Color.White).Sphere(0.5f, 6)),
        Burst = 12,
        Lifetime = (0.45f, 0.75f),
        Speed = (3.5f, 6),
        Size = (0.14f, 0.26f),
        Spread = 30,
        Gravity = 15,
    };

    /// <summary>By <see cref="EObjectId"/>.</summary>
    public Func<SceneObject>[] ObstacleTemplates => field ??=
    [
        Furniture(BuildHydrant, spill: 0x7FD4FF), Furniture(BuildBollard), Fence(), Furniture(BuildMailBox, spill: 0xFFFFFF),
        Furniture(BuildCone), Furniture(BuildBin, Street.Colours.Ground),
    ];

    protected abstract void BuildHydrant(MeshBuilder m);

    protected abstract void BuildBollard(MeshBuilder m);

    protected abstract void BuildMailBox(MeshBuilder m);

    protected abstract void BuildCone(MeshBuilder m);

    protected abstract void BuildBin(MeshBuilder m);

    /// <summary>Half a cell of wall, from the origin to x = 0.5.</summary>
    protected abstract void BuildWall(MeshBuilder m);

    /// <summary>What stands where a wall ends, turns or branches.</summary>
    protected abstract void BuildWallPost(MeshBuilder m);

    /// <summary>
    /// The lift is built into the mesh, so the scene object itself can stay at height 0.
    /// </summary>
    private static Mesh OnLot(Action<MeshBuilder> build) => new(m => m.At(y: StreetModels.LotLevel).Group(build));

    /// <param name="spill">The colour of what flies out when it is struck.</param>
    private static Func<SceneObject> Furniture(Action<MeshBuilder> build, int? spill = null)
    {
        var mesh = OnLot(m => m.Scale(FurnitureScale).Group(build));
        return () =>
        {
            var model = new SceneObject("Model");
            model.Add(new MeshRenderer(mesh));
            var animator = model.Add<Animator>();
            // Whichever side the hit comes from, the squash is the same.
            foreach (string trigger in HitTriggers)
                animator.Add(new(trigger, SquashSeconds, t => model.LocalScale = Squashed(t)));
            model.Add<ObstacleCollisionAnimation>();
            if (spill is { } colour)
            {
                var spout = new SceneObject("Spill", model) { LocalPosition = Vector3.UnitY };
                model.Add(new ObstacleCollisionParticle(spout.Add(new ParticleSystem(Splash with { Colors = [Color.Hex(colour)] }))));
            }

            return model;
        };

        // Widens as it flattens: 0.18 gives (1.09, 0.82, 1.09) and -0.14 gives (0.93, 1.14, 0.93).
        // The last key of 0 restores full size.
        static Vector3 Squashed(float t) => Vector3.One + new Vector3(0.5f, -1, 0.5f) * Keyframes.Smooth(t, 0, 0.18f, -0.14f, 0.05f, 0);
    }

    private Func<SceneObject> Fence()
    {
        // A piece's index is its bit mask of joined sides, so the array must keep this order;
        // piece 0, a lone post, is the one shown at first.
        Mesh[] pieces = [.. Enumerable.Range(0, 1 << FenceJoints.Sides).Select(joints => OnLot(m => BuildFence(m, joints)))];
        return () =>
        {
            var model = new SceneObject("Model");
            model.Add(new FenceJoints(model.Add(new MeshRenderer(pieces[0])), pieces));
            return model;
        };
    }

    /// <summary>
    /// Bit n of joints adds a half wall turned by 90 * n degrees. 0b0101 gives two halves in one
    /// straight line and no post; 0b0011 gives a corner with a post; 0b0001 gives an end with a
    /// post.
    /// </summary>
    private void BuildFence(MeshBuilder m, int joints)
    {
        const int AlongRow = 0b0101, AlongColumn = 0b1010;
        if (joints is not (AlongRow or AlongColumn))
            BuildWallPost(m);
        for (int side = 0; side < FenceJoints.Sides; side++)
        {
            if ((joints >> side & 1) != 0)
                m.Turn(y: 90 * side).Group(BuildWall);
        }
    }
}
