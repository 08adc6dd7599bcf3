namespace Kerbside.Game;

/// <summary>A pedestrian's meshes, and the jointed model that walks, rests, takes fright and falls.</summary>
/// <param name="Trunk">Body and head, standing on the origin and facing +z.</param>
/// <param name="Arm">Hangs from its origin, as <paramref name="Leg"/> does.</param>
internal sealed record Puppet(Mesh Trunk, Mesh Arm, Mesh Leg)
{
    public const string WalkClip = "Walk";
    public const float HipHeight = 0.42f;
    public const float ShoulderHeight = 0.92f;

    private const float Size = 1.22f;
    private const float ArmSplay = 16;

    /// <summary>The length of one stride, left foot and right.</summary>
    private const float StrideSeconds = 0.55f;
    private const float FrightSeconds = 1.5f;
    private const float FlailSeconds = 0.3f;

    private static readonly Vector3 Hip = new(0.14f, HipHeight, 0);
    private static readonly Vector3 Shoulder = new(0.3f, ShoulderHeight, 0);

    /// <summary>What the right hand holds, around the origin of the arm.</summary>
    public Mesh? Held { get; init; }

    public SceneObject Create()
    {
        var model = new SceneObject("Puppet") { LocalScale = new(Size) };
        var joints = new Joints(this, model);
        var animator = model.Add(new Animator(
            new(WalkClip, StrideSeconds, joints.Walk) { Loops = true },
            new(HumanController.RestClip, 0, _ => joints.Pose(0, ArmSplay, 0)),
            new(HumanController.HitClip, FrightSeconds, joints.TakeFright),
            new(HumanController.FallClip, FlailSeconds, joints.Flail) { Loops = true }));
        animator.Switch(HumanController.RestingParameter, on: HumanController.RestClip, off: WalkClip);
        animator.SetBool(HumanController.RestingParameter, true);
        return model;
    }

    /// <summary>Shows the figure waving, for a picture.</summary>
    public void Greet(SceneObject parent) => new Joints(this, parent).Wave();

    /// <summary>The limbs of one model, and the poses that its clips set them in.</summary>
    private sealed class Joints
    {
        private readonly SceneObject trunk, leftArm, rightArm, leftLeg, rightLeg;

        public Joints(Puppet puppet, SceneObject parent)
        {
            trunk = parent.AddModel("Trunk", puppet.Trunk).SceneObject;
            (leftArm, rightArm) = Pair("Arm", puppet.Arm, Shoulder);
            (leftLeg, rightLeg) = Pair("Leg", puppet.Leg, Hip);
            if (puppet.Held is { } held)
                rightArm.AddModel("Held", held);
        }

        public void Walk(float progress)
        {
            var (swing, bounce) = float.SinCosPi(2 * progress);
            Pose(swing * 42, ArmSplay, bounce * bounce * 0.06f, sway: swing * 5);
        }

        /// <summary>Leaps with both arms in the air, then shakes them at the driver.</summary>
        public void TakeFright(float progress) => Pose(
            MathF.Sin(progress * 6 * MathF.Tau) * 28 * (1 - progress),
            Keyframes.Smooth(progress, 90, 140, 120, 140, 120, 140, 120, ArmSplay),
            MathF.Max(0, MathF.Sin(MathF.Min(progress * 3, 1) * MathF.PI)) * 0.55f);

        public void Flail(float progress) => Pose(float.SinPi(2 * progress) * 50, 130 + float.CosPi(2 * progress) * 20, 0);

        public void Wave()
        {
            Pose(10, ArmSplay + 8, 0);
            leftArm.LocalEulerAngles = new(0, 0, -118);
        }

        public void Pose(float swing, float splay, float lift, float sway = 0)
        {
            (trunk.LocalPosition, trunk.LocalEulerAngles) = (new(0, lift, 0), new(0, 0, sway));
            (leftLeg.LocalEulerAngles, rightLeg.LocalEulerAngles) = (new(-swing, 0, 0), new(swing, 0, 0));
            (leftArm.LocalEulerAngles, rightArm.LocalEulerAngles) = (new(swing, 0, -splay), new(-swing, 0, splay));
        }

        private (SceneObject Left, SceneObject Right) Pair(string name, Mesh limb, Vector3 right) =>
            (trunk.AddModel(name, limb, at: right with { X = -right.X }).SceneObject, trunk.AddModel(name, limb, at: right).SceneObject);
    }
}
