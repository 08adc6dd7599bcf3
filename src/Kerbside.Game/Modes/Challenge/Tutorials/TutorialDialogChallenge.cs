namespace Kerbside.Game;

/// <summary>
/// The guided touch on the HUD's challenge button, for a player who comes to the level of the first challenge without having
/// passed the main menu's.
/// </summary>
public sealed class TutorialDialogChallenge(Button challengeButton) : Component
{
    private const float MaskSeconds = 1;
    private const float ShortFadeSeconds = 0.5f;
    private const float BubbleFadeSeconds = 1;
    private const float HandOffset = 24;

    /// <summary>From the button's middle to the bubble's lower edge, which leaves room for the tail.</summary>
    private const float BubbleRise = 132;

    /// <summary>The button stands near the screen's left edge, so the bubble points at it from its left quarter.</summary>
    private static readonly Vector2 BubbleTail = new(0.25f, 0);

    private CanvasGroup _challengeTutorialMask = null!;
    private CanvasGroup _challengeTutorialPanel = null!;
    private TutorialHandTouch _challengeTutorialHand = null!;
    private Tween? entrance;

    public bool IsInTutorial { get; private set; }

    private static GameUIController Hud => GameUIController.Ins;

    public void ChallengeTutorial_Show()
    {
        Hide();
        Hud.SetInteractableGenerateButton(false);
        IsInTutorial = true;
        StartRoutine(ChallengeTutorial_OnStart());
    }

    public void ChallengeTutorial_OnEnd()
    {
        RemoveGuide();
        if (_challengeTutorialMask.SceneObject.ActiveSelf)
            _challengeTutorialMask.FadeTo(0, ShortFadeSeconds).WithEase(Ease.InOutSine).OnComplete(Hide);
        Hud.SetInteractableGenerateButton(true);
        EventDispatch.RaiseEvent(Defines.Events.DisableBtnShowLevel);
    }

    public void Hide()
    {
        RemoveGuide();
        _challengeTutorialMask.Hidden().KillTweens();
    }

    public void FadeOut() => FadeBubble(0);

    public void FadeIn() => FadeBubble(1);

    protected override void BuildLayout()
    {
        _challengeTutorialMask = Kit.Backdrop(this, "Mask").Hidden().Add<CanvasGroup>();
        _challengeTutorialMask.SceneObject.Add(new CutoutMaskUI { CornerRadius = Backings.Round }).Holes.Add(challengeButton.RectObject);
        var bubble = Kit.SpeechBubble(this, DialogMainMenu.ChallengeLesson, 720, 192, BubbleTail).SceneObject.Parent!.Hidden();
        bubble.RectObject.Pivot = BubbleTail;
        _challengeTutorialPanel = bubble.Add<CanvasGroup>();
        _challengeTutorialHand = TutorialHandTouch.Create(this).Hidden();
    }

    private IEnumerator<Wait> ChallengeTutorial_OnStart()
    {
        yield return Wait.Frame;
        yield return Wait.Until(UIDialogController.Instance.IsEmptyStack);

        Log.Info("[ChallengeTutorial] ChallengeTutorial_OnStart");
        if (ChallengeSave.Ins._ChallengeTutorial != ChallengeTutorial.Unlocked)
        {
            ChallengeTutorial_OnEnd();
            yield break;
        }

        PointAtButton();
        foreach (var group in (CanvasGroup[])[_challengeTutorialMask, _challengeTutorialPanel])
        {
            group.Alpha = 0;
            group.SceneObject.SetActive(true);
        }

        EventDispatch.RaiseEvent(Defines.Events.EnableBtnShowLevel);
        entrance = Tween.Sequence(this)
            .Append(_challengeTutorialMask.FadeTo(1, MaskSeconds).WithEase(Ease.InOutSine))
            .Append(_challengeTutorialPanel.FadeTo(1, ShortFadeSeconds).WithEase(Ease.InOutSine));
        yield return entrance.Finished();

        _challengeTutorialHand.SceneObject.SetActive(true);
        _challengeTutorialPanel.Alpha = 1;

        // It is the only way on, so it stays usable although a board being laid out switches every button off.
        while (IsInTutorial)
        {
            Hud.SetInteractableChallenge(true);
            yield return Wait.Frame;
        }
    }

    protected override void OnEnable() => Screen.Changed += PointAtButton;

    protected override void OnDisable() => Screen.Changed -= PointAtButton;

    /// <summary>Puts the hand on the button and the bubble over it, wherever the screen's shape has put the button.</summary>
    private void PointAtButton()
    {
        var target = challengeButton.RectObject.ScreenPosition;
        _challengeTutorialHand.At(Anchor.BottomLeft, target.X + HandOffset, target.Y - HandOffset);
        _challengeTutorialPanel.At(Anchor.BottomLeft, target.X, target.Y + BubbleRise);
    }

    private void RemoveGuide()
    {
        IsInTutorial = false;
        StopAllRoutines();
        entrance?.Kill();
        _challengeTutorialHand.Hidden();
        _challengeTutorialPanel.Hidden().KillTweens();
    }

    private void FadeBubble(float alpha)
    {
        if (!_challengeTutorialPanel.SceneObject.ActiveSelf)
            return;

        _challengeTutorialPanel.KillTweens(complete: true);
        _challengeTutorialPanel.FadeTo(alpha, BubbleFadeSeconds);
    }
}
