/*
 * Builds a car as a painted body with a hidden arm beside it, and an animator whose clip shows,
 * shakes and hides that arm. The clip is registered under MovableController.ArmClip, so a caller
 * plays it by that name.
 */
namespace Kerbside.Game;

/// <summary>Assembles a car's model: its body, and the arm that its driver shakes out of the window.</summary>
internal static class CarRig
{
    private const float ShakeSeconds = 1.1f;
    private const float ArmSize = 1.45f;

    private static readonly Mesh Arm = new(m =>
    {
        m.Solid(0xFFFFFF).Cylinder(0.14f, 0.42f, sides: 8);
        m.Solid(0xFFC49A).At(y: 0.4f).Cylinder(0.11f, 0.36f, sides: 8);
        m.At(y: 0.7f).Box(0.38f, 0.34f, 0.36f, bevel: 0.12f);
        m.At(-0.16f, 0.74f, 0.08f).Box(0.16f, 0.2f, 0.16f, bevel: 0.06f);
    });

    public static SceneObject Create(string name, Mesh body, ECarSize size, Material paint)
    {
        var model = new SceneObject(name);
        model.Add(new MeshRenderer(body, paint));
        // The long car has its arm one unit further forward than the other two sizes.
        var arm = model.AddModel("Arm", Arm, at: new(0.5f, 0.95f, size == ECarSize.Long ? 1 : 0)).SceneObject;
        arm.SetActive(false);
        model.Add(new Animator(new AnimationClip(MovableController.ArmClip, ShakeSeconds, progress =>
        {
            // The last step, at progress 1, hides the arm again.
            arm.SetActive(progress < 1);
            arm.LocalScale = new(Keyframes.Smooth(progress, 0, 1.1f, 1, 1, 1, 1, 1, 0) * ArmSize);
            // Four full swings of 26 degrees to either side in the 1.1 seconds; the first peak
            // comes at progress 1/16.
            arm.LocalEulerAngles = new(MathF.Sin(progress * 4 * MathF.Tau) * 26, 0, Keyframes.Smooth(progress, -85, -30, -22, -30, -85));
        })));
        return model;
    }
}
