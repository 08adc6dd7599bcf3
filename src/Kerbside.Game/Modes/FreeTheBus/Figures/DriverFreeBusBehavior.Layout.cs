/*
 * Builds what the driver's behaviour animates: the lid, the driver with his waving clip and mouth,
 * the puff and two bubbles. It leaves them ducked, with the lid closed and the driver low, scaled
 * to nothing and hidden. That agrees with the initial driverDisappear status, so the first
 * ShowDriver is not turned away as a repeat.
 */
namespace Kerbside.Game;

public sealed partial class DriverFreeBusBehavior
{
    private SceneObject _carLid = null!;
    private SceneObject _driverChar = null!;
    private MeshRenderer _driverSkin = null!;
    private MeshRenderer leftArm = null!;
    private MeshRenderer rightArm = null!;
    private Animator _animatorDriver = null!;
    private ParticleSystem _particleEffectCloseLid = null!;
    private FrameByFrameAnimMaterial _mountAnimFrameByFrameAnim = null!;
    private PopupDriverFreeBus _uiPopupDriver = null!;
    private PopupCarMoveLeftFETC _popupCarMoveLeft = null!;

    protected override void BuildLayout()
    {
        // The roof belongs to the model, so that the lid and the driver rock with it when the car is struck.
        var roof = SceneObject.GetComponentInChildren<MeshRenderer>(includeInactive: true)!.SceneObject;
        _carLid = roof.AddModel("Lid", DriverRig.Lid, at: DriverRig.Hinge).SceneObject;
        _carLid.LocalEulerAngles = new(LidClosed, 0, 0);
        _particleEffectCloseLid = new SceneObject("Puff", roof) { LocalPosition = Buses.Hatch }.Add(new ParticleSystem(DriverRig.LidPuff));

        _driverChar = new SceneObject("Driver", roof) { LocalPosition = Buses.Hatch with { Y = _driverHeightToHide } }.Scaled(0).Hidden();
        // Drivers[0] only fills the rig at first; SetSkinForDriver later swaps the bust and arm
        // meshes kept here.
        var rig = new DriverRig(_driverChar, Pedestrians.Drivers[0]);
        (_driverSkin, leftArm, rightArm) = (rig.Bust, rig.LeftArm, rig.RightArm);
        _animatorDriver = _driverChar.Add(new Animator(new AnimationClip(PushClip, 1.1f, rig.Wave) { Loops = true }));
        _mountAnimFrameByFrameAnim = SceneObject.Add(
            new FrameByFrameAnimMaterial(rig.Mouth, DriverRig.MouthColumns, DriverRig.MouthRows, _isOddSprite: true));

        // This is 3.6 up, 0.6 above the raised driver. The bubbles hang on the car itself, and
        // PopupDriverFreeBus relies on that parent to tell its own car from the others.
        var overHatch = Buses.Hatch with { Y = _driverHeightToShow + 0.6f };
        _uiPopupDriver = new SceneObject("Bubble", SceneObject) { LocalPosition = overHatch }.Add<PopupDriverFreeBus>();
        _popupCarMoveLeft = new SceneObject("MovesLeft", SceneObject) { LocalPosition = overHatch }.Add<PopupCarMoveLeftFETC>();
    }
}
