namespace Kerbside.Game;

// For a level played against the clock.
public sealed partial class FreeTheBusUI
{
    private Sequence? _seqHourglassShake;

    public void SetBusTimeText(float seconds) => UpdateProgressBarFreeTheBus();

    public void ShakeHourglass()
    {
        _seqHourglassShake ??= Tween.Sequence(this).KeepAlive()
            .Append(_imgHourglass.ShakeRotation(0.2f, new(0, 0, 20)))
            .Join(_holderPlusOneSecond.FadeTo(1, 0.3f).WithEase(Ease.OutCubic))
            .Append(_holderPlusOneSecond.FadeTo(0, 0.3f).WithEase(Ease.InCubic));
        _seqHourglassShake.Restart();
    }

    public void HidePlusOneSecond() => _holderPlusOneSecond.Alpha = 0;

    /// <summary>The way out is the HUD's own home button.</summary>
    public void SetVisibleBtnExit(bool visible) { }
}
