/*
 * Moves the driver up through the roof hatch and down again. ShowDriver and HideDriver first pass
 * ChangeDriverStatus, which turns away repeats, then hand their lid, scale and height tweens to
 * Play, which runs them as one sequence. When the height tween ends, OnDriverArrived switches the
 * waving and the figure on or off and raises the matching event. The start of the first move
 * reaches Duck through GameController's event, and the release of this car silences its moves-left
 * bubble.
 */
namespace Kerbside.Game;

/// <summary>The driver of a main car, who stands in the roof hatch shouting for help until the player's first move.</summary>
public sealed partial class DriverFreeBusBehavior : Component
{
    private const string PushClip = "Driver_Push";
    private const float _driverHeightToShow = 3;
    private const float _driverHeightToHide = 1.1f;
    /// <summary>
    /// Lid angles in degrees about X, against 180 when closed: this one for a driver who faces
    /// along the car, the next for one who is turned sideways.
    /// </summary>
    private const float _indexToOpenCarLid = 50;
    private const float _indexToOpenCarLidMaximum = 20;
    private const float LidClosed = 180;
    private const float MouthCycle = 1;

    private bool _driverIsForWard = true;
    private float _indexRandomDriverAnim;
    private Tween? moving;

    public event Action? EventDriverShowDone;

    public event Action? EventDriverHideDone;

    public enum eFreebusBehaviorStauts { driverAppear, driverDisappear }

    /// <summary>
    /// Changes when a movement starts, not when it ends, so until OnDriverArrived it tells where
    /// the driver is heading.
    /// </summary>
    public eFreebusBehaviorStauts DriverStauts { get; private set; } = eFreebusBehaviorStauts.driverDisappear;

    public Vector3 HeadPosition => _driverChar.Position;

    /// <summary>Dresses the driver at random, and returns which skin it was.</summary>
    public int SkinDriverGenarate()
    {
        int skin = RandomGenerator.Shared.Range(0, Pedestrians.Drivers.Length);
        SetSkinForDriver(skin);
        return skin;
    }

    public void SetSkinForDriver(int index)
    {
        // An index outside the list takes the nearest end: with 5 drivers, 7 gives the last one
        // and -1 the first.
        var skin = Pedestrians.Drivers[Math.Clamp(index, 0, Pedestrians.Drivers.Length - 1)];
        (_driverSkin.Mesh, leftArm.Mesh, rightArm.Mesh) = (skin.Bust, skin.Arm, skin.Arm);
    }

    /// <summary>How far into the waving this driver starts, so that no two wave as one.</summary>
    public void SetDriverAnimDifference(float offset) => _indexRandomDriverAnim = offset;

    /// <summary>
    /// Ducking closes the bubble as well, but appearing leaves it shut until the caller uses
    /// ShowBubble.
    /// </summary>
    public void SetDriverApppearBehavior(bool appear, bool withAnimation)
    {
        if (appear)
        {
            ShowDriver(withAnimation);
            return;
        }

        HideDriver(withAnimation);
        ShowBubble(false);
    }

    public void ShowBubble(bool show) => _uiPopupDriver.SetShowPopupDriverFreeBus(show, withAnimation: true);

    public void ShowDriver(bool withAnimation)
    {
        if (!ChangeDriverStatus(eFreebusBehaviorStauts.driverAppear))
            return;

        // Must come before the lid step below, which picks its angle by _driverIsForWard.
        ChangeDriverDirection();
        _driverChar.SetActive(true);
        // Scales the delays and durations. At 1 the lid opens from 1 s to 2 s, the driver rises
        // from 1.75 s to 2.75 s and the mouth starts at 1.8 s; at 0 the delays and movement times
        // vanish.
        float beat = withAnimation ? 1 : 0;
        _mountAnimFrameByFrameAnim.AnimFarmeByFrameMaterial(1.8f * beat, MouthCycle);
        Play(withAnimation,
            AnimCarLidMove(beat, _driverIsForWard ? _indexToOpenCarLid : _indexToOpenCarLidMaximum, beat),
            AnimScaleDriver(1.75f * beat, 1, beat),
            AnimDriverMoverment(1.75f * beat, _driverHeightToShow, beat));
    }

    public void HideDriver(bool withAnimation)
    {
        if (!ChangeDriverStatus(eFreebusBehaviorStauts.driverDisappear))
            return;

        // Also clears the mouth's playing flag, without which the next ShowDriver could not start
        // it again.
        _mountAnimFrameByFrameAnim.SetDefaultModum();
        // The steps overlap: the driver sinks from 0.2 s to 0.6 s, and the lid shuts from 0.62 s
        // to 0.82 s, just after he is below it.
        Play(withAnimation,
            AnimDriverMoverment(0.2f, _driverHeightToHide, 0.4f),
            AnimScaleDriver(0.45f, 0, 0.65f),
            AnimCarLidMove(0.62f, LidClosed, 0.2f).OnComplete(withAnimation ? _particleEffectCloseLid.Play : null));
    }

    /// <summary>Turns the driver to the player, whichever way the car stands.</summary>
    public void ChangeDriverDirection()
    {
        // Rounding lets a yaw such as 89.9998 count as 90, which means a sideways car.
        _driverIsForWard = MathF.Round(Angle.Wrap(SceneObject.EulerAngles.Y)) is not (90 or 270);
        _driverChar.LocalEulerAngles = new(0, _driverIsForWard ? 0 : 90, 0);
    }

    /// <summary>False when that is the status already.</summary>
    public bool ChangeDriverStatus(eFreebusBehaviorStauts status)
    {
        bool changes = DriverStauts != status;
        DriverStauts = status;
        return changes;
    }

    public void HandleAnimDriverPush(bool play)
    {
        if (play)
            _animatorDriver.Play(PushClip, _indexRandomDriverAnim);
        else
            _animatorDriver.Stop();
    }

    /// <summary>
    /// Of the three steps only this one reports to OnDriverArrived, so the waving and the events
    /// depend on it being in the sequence.
    /// </summary>
    public Tween AnimDriverMoverment(float delay, float height, float duration) =>
        _driverChar.MoveLocalTo(Axis.Y, height, duration).WithDelay(delay).WithEase(Ease.InBack).OnComplete(OnDriverArrived);

    public Tween AnimCarLidMove(float delay, float degrees, float duration) =>
        _carLid.RotateLocalTo(new(degrees, 0, 0), duration).WithDelay(delay);

    public Tween AnimScaleDriver(float delay, float scale, float duration) => _driverChar.ScaleTo(scale, duration).WithDelay(delay);

    public void AnimPopupMoveleft(bool show, float delay)
    {
        // Drops a show or hide that is still waiting, so the latest call wins.
        _popupCarMoveLeft.KillTweens();
        Tween.Delay(_popupCarMoveLeft, delay, show ? _popupCarMoveLeft.Show : _popupCarMoveLeft.Hide);
    }

    protected override void OnEnable()
    {
        GameController.instance.EventBeginMoveCarInLevel += Duck;
        EventDispatch.AddEvent(this, OnMainCarReleased, Defines.Events.ReleaseMainCarDETC);
    }

    protected override void OnDisable()
    {
        GameController.instance.EventBeginMoveCarInLevel -= Duck;
        EventDispatch.UnRegister(this);
        HideDriver(withAnimation: false);
        // If Duck has already set the status, HideDriver returns early; this then finishes the
        // ducking still under way instead of leaving it half done.
        moving?.Kill(complete: true);
    }

    private void Duck() => SetDriverApppearBehavior(appear: false, withAnimation: true);

    private void OnMainCarReleased(object? name)
    {
        // The event goes out for each main car with that car's name, so the others ignore it.
        if (name as string != SceneObject.Name)
            return;

        // Closed before hiding, so that a Show still waiting in AnimPopupMoveleft does nothing
        // when it fires.
        _popupCarMoveLeft.CanBeShow = false;
        _popupCarMoveLeft.Hide();
    }

    private void OnDriverArrived()
    {
        bool isUp = DriverStauts == eFreebusBehaviorStauts.driverAppear;
        HandleAnimDriverPush(isUp);
        _driverChar.SetActive(isUp);
        (isUp ? EventDriverShowDone : EventDriverHideDone)?.Invoke();
    }

    private void Play(bool withAnimation, params ReadOnlySpan<Tween> steps)
    {
        // Stops the old sequence where it is, without completing it, so the new one sets out from
        // the present pose.
        moving?.Kill();
        var sequence = Tween.Sequence(this);
        foreach (var step in steps)
            sequence.Join(step);
        moving = sequence;
        if (!withAnimation)
            moving.Complete();
    }
}
