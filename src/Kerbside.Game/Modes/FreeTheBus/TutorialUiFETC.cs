/*
 * Plays the tutorial card's entrance and takes it away again. Show resets the card, waits, grows
 * and fades it in, then types the instruction. Hide shrinks and fades it out, and is also
 * subscribed to the game UI's tutorial event. Both first kill the sequence kept in showing, whose
 * kill callback records the tutorial as played.
 */
namespace Kerbside.Game;

/// <summary>Types the one rule of free-the-bus for a player who meets it for the first time.</summary>
public sealed class TutorialUiFETC : Component
{
    public const string Instruction = "Free the bus in the number\nof given moves";

    private const float ShowDelay = 1;
    private const float ShowSeconds = 0.25f;
    private const float TypingSeconds = 2;
    private const float HideSeconds = 0.5f;

    private CanvasGroup _tileCanvasGroup = null!;
    private Label _titleTutorial = null!;
    private Sequence? showing;

    /// <summary>
    /// Set by the kill callback, so a sequence that Hide cuts short counts as well; nothing sets it
    /// back to false.
    /// </summary>
    public static bool HasTextShowedCompletely { get; private set; }

    public void Show()
    {
        showing?.Kill();
        // The reset comes before activation, so the card does not appear at its former size with
        // the old text.
        SetupTileBeforPlayAnim();
        SceneObject.SetActive(true);
        showing = Tween.Sequence(this)
            .AppendInterval(ShowDelay)
            .Append(_tileCanvasGroup.ScaleTo(1, ShowSeconds))
            .Join(_tileCanvasGroup.FadeTo(1, ShowSeconds))
            .Append(_titleTutorial.Type(Instruction, TypingSeconds).WithEase(Ease.OutSine))
            .OnKill(() => UserProfileData.Ins.HasPlayedFtecBefore = HasTextShowedCompletely = true);
    }

    public void Hide()
    {
        showing?.Kill();
        _tileCanvasGroup.ScaleTo(0, HideSeconds);
        _tileCanvasGroup.FadeTo(0, HideSeconds);
    }

    public void SetupTileBeforPlayAnim() => (_tileCanvasGroup.Scaled(0).Alpha, _titleTutorial.Text) = (0, "");

    protected override void BuildLayout()
    {
        var card = Kit.Card(this, Kit.ContentWidth, 192);
        _tileCanvasGroup = card.SceneObject.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        Kit.Picture(card, ModePictures.BusWithDriver, 264, 216).Against(Anchor.Left, 12, 24);
        _titleTutorial = Kit.Text(card, "", size: 48, lines: 2).Stretch(left: 276, top: 18, right: 30, bottom: 30);
    }

    protected override void Start() => GameUIController.Ins.EventIteractiveUIWhenTutorialFTEC += Hide;
}
