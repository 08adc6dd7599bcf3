/*
 * Animates a tapping hand for as long as its object is enabled. BuildLayout makes the two pictures
 * once, OnEnable starts their endless tweens, and OnDisable kills them so that none pile up when
 * the object is switched on again.
 */
namespace Kerbside.Game;

/// <summary>A hand that keeps tapping the place where it stands, with a ripple under its finger.</summary>
public sealed class TutorialHandTouch : Component
{
    private const float TapSeconds = 0.5f;
    private const float RippleSeconds = 0.25f;
    private const float HandGrowth = 1.25f;
    private const float RippleGrowth = 2;

    private Image _hand = null!;
    private Image _decor = null!;

    /// <summary>Makes a hand whose position is that of its fingertip.</summary>
    public static TutorialHandTouch Create(ISceneNode parent) => Kit.Group(parent).Named("Hand").Add<TutorialHandTouch>();

    protected override void BuildLayout()
    {
        _decor = Kit.Picture(this, Backings.Flat(Color.White.WithAlpha(0.35f), outline: Color.White), 72, 72);
        _hand = Kit.Hand(this, size: 168);
    }

    protected override void OnEnable()
    {
        // Resets the scale first, because OnDisable may have stopped the last tap halfway.
        _hand.Scaled(1).ScaleTo(HandGrowth, TapSeconds).WithEase(Ease.OutCirc).Yoyo();
        _decor.Scaled(0).Alpha = 0;
        // A ripple lasts 0.25 + 0.25 + 0.5 = 1 second, the same as the hand's 0.5 out and 0.5
        // back, which keeps the two in step. Change TapSeconds or RippleSeconds alone and they
        // drift apart.
        Tween.Sequence(_decor)
            .Append(_decor.FadeTo(1, RippleSeconds).WithEase(Ease.OutCirc))
            .Join(_decor.ScaleTo(RippleGrowth, RippleSeconds).WithEase(Ease.OutCirc))
            .Append(_decor.FadeTo(0, RippleSeconds).WithEase(Ease.OutCirc))
            .AppendInterval(TapSeconds)
            .Loop();
    }

    protected override void OnDisable()
    {
        _hand.KillTweens();
        _decor.KillTweens();
    }
}
