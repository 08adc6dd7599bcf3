using static Kerbside.Game.StreetPlan;

namespace Kerbside.Game;

// The things in the surroundings that move or change: tappable props, billboards, and each environment's own animation.
public abstract partial class Scenery
{
    /// <summary>The feet of the billboards in the top, the bottom and the left block, and how high each holds its poster.</summary>
    protected virtual (Vector3 Foot, float Height)[] Billboards =>
        [(new(9, 0, 7.2f), 3.6f), (new(-5, 0, -1.2f), 0.5f), (new(-3, 0, 27), 2)];

    private PropModels Props => field ??= new(Street.Colours, BuildEmblem);

    /// <summary>Adds the props to their blocks, and returns the billboards' posters.</summary>
    public List<MeshRenderer> Furnish(SceneObject top, SceneObject bottom, SceneObject left)
    {
        Props.AddTrafficLight(top, new(0.75f, PavementHeight, -0.75f));
        Props.AddShopSign(top, new(6.5f, PavementHeight, -0.45f));
        Props.AddArrowSign(top, new(10.4f, PavementHeight, -0.7f));
        Animate(top);
        return [.. Billboards.Zip([top, bottom, left], (site, block) => Props.AddBillboard(block, site.Foot, site.Height))];
    }

    /// <summary>Makes a child of <paramref name="block"/> that turns about an axis for ever.</summary>
    protected static void Spin(SceneObject block, Mesh mesh, Vector3 at, Vector3 axis, float seconds) =>
        Loop(block, mesh, at, seconds, (model, t) => model.LocalRotation = Quaternion.AngleAxis(360 * t, axis));

    /// <summary>Makes a child of <paramref name="block"/> that rocks as if afloat.</summary>
    protected static void Bob(SceneObject block, Mesh mesh, Vector3 at, float yaw, float seconds) =>
        Loop(block, mesh, at, seconds, (model, t) => model.LocalEulerAngles = new(2 * float.CosPi(2 * t), yaw, 4 * float.SinPi(2 * t)));

    /// <summary>Makes a child of <paramref name="block"/> that gives off particles for ever.</summary>
    protected static void Emit(SceneObject block, ParticleStyle style, Vector3 at) =>
        new SceneObject("Particles", block) { LocalPosition = at }.Add(new ParticleSystem(style) { PlaysOnEnable = true });

    /// <summary>The badge on the shop sign and the empty billboards: about one unit across, centred on the origin, facing -z.</summary>
    protected abstract void BuildEmblem(MeshBuilder m);

    /// <summary>Adds what moves in the top block. Keep it small: whatever moves is drawn anew in every frame.</summary>
    protected abstract void Animate(SceneObject top);

    private static void Loop(SceneObject block, Mesh mesh, Vector3 at, float seconds, Action<SceneObject, float> pose)
    {
        var model = block.AddModel("Moving part", mesh, at: at);
        model.CastsShadows = false;
        model.SceneObject.Add(Animator.Looping(seconds, t => pose(model.SceneObject, t)));
    }
}
