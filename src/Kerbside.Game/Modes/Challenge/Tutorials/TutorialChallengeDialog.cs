/*
 * Shows the challenge rules once, typing them out under a picture while a warning icon pulses.
 * `ShowOnce` decides whether the dialog appears; once it is shown, `actionOnShow` runs
 * `AnimateText`, which reveals the play button after a delay. That button hides the dialog, and
 * `OnHideAction` then stops the icon and fades the gameplay HUD back in.
 */
namespace Kerbside.Game;

/// <summary>Tells the rules over the player's first challenge. It cannot be closed until they have been typed out.</summary>
public sealed class TutorialChallengeDialog : UIDialogBase
{
    private const string txtTutorialDesc = "TXT_CHALLENGE_TUT_DESC";
    private const float _durationRunText = 3;
    private const float _scaleIcon = 1.5f;
    private const float _durationScaleIcon = 1;
    private const float ReadingSeconds = 0.5f;
    private const float HudFadeSeconds = 0.5f;

    private RectObject panel = null!;
    private Label _textWarning = null!;
    private Image _iconWarning = null!;
    private KitButton _btnTapToPlay = null!;

    /// <summary>Shows it unless the player has seen it, or has won a challenge without it.</summary>
    public static void ShowOnce()
    {
        var profile = UserProfileData.Ins;
        if (profile.IsPlayedTutorialChallenge || ChallengeSave.Ins.NormalWins() > 0)
            return;

        // Marked and saved before the dialog opens, so leaving the game halfway through the text
        // does not bring it back.
        profile.IsPlayedTutorialChallenge = true;
        profile.Save();
        UIDialogController.Instance.ShowDialog<TutorialChallengeDialog>();
    }

    public override void Show()
    {
        seqShow = FadeIn(panel: panel);
        base.Show();
    }

    protected override void BuildLayout()
    {
        Kit.Dim(this);
        panel = Kit.Panel(this, "TXT_TAB_CHALLENGE", 912, 1020, Hue.Purple).At(0, 150);
        Kit.Picture(panel, ChallengePictures.Escape, 780, 520).At(0, 156);
        _iconWarning = Kit.Icon(panel, Icons.Warning, 108).At(-324, 318);
        _textWarning = Kit.Text(Kit.Well(panel, 816, 312).At(Anchor.Bottom, 0, 222), "", size: 48, lines: 4).Inset(27);
        _btnTapToPlay = Kit.Button(this, "TXT_TAP_TO_PLAY", Hue.Green, width: 600).At(0, -504).Pulsing().Hidden();
    }

    protected override void Awake()
    {
        actionOnShow += AnimateText;
        _btnTapToPlay.OnClick(() =>
        {
            GameAudioController.PlayButtonAudio();
            Hide();
        });
    }

    protected override void OnHideAction()
    {
        // The icon's scaling is not tied to the text's length, so it is ended here.
        _iconWarning.KillTweens();
        UIDialogController.Instance.FadeGameplayUI(1, HudFadeSeconds);
        base.OnHideAction();
    }

    private void AnimateText()
    {
        // Hidden again on each showing, since the delayed call below leaves the button active.
        _btnTapToPlay.Hidden();
        _textWarning.Type(txtTutorialDesc, _durationRunText).WithEase(Ease.OutSine);
        _iconWarning.Scaled(1).ScaleTo(_scaleIcon, _durationScaleIcon).Yoyo();
        // The text takes 3 seconds and reading gets 0.5 more, so the button appears after 3.5.
        Tween.Delay(this, _durationRunText + ReadingSeconds, () => _btnTapToPlay.SceneObject.SetActive(true));
    }
}
