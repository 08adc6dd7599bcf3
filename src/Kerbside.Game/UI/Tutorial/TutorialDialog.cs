namespace Kerbside.Game;

/// <summary>The messages of the city's tutorial, one bubble at a time. It never takes the pointer.</summary>
public sealed class TutorialDialog : UIDialogBase
{
    private const float TypingSeconds = 1;
    private const float HideSeconds = 0.25f;

    private CanvasGroup msgCanvasGroup = null!;
    private TutorialContent[] _listTutorialContent = null!;

    /// <param name="idx">Bubble 0 is for moving over a panel; bubble 1 stays below the plot in view.</param>
    public void ShowMessage(string message, int idx)
    {
        seqShow?.Kill();
        seqHide?.Kill();
        (seqShow, seqHide, msgCanvasGroup.Alpha) = (null, null, 1);
        foreach (var bubble in _listTutorialContent)
            bubble.Hidden();

        _listTutorialContent.ElementAtOrDefault(idx)?.Show(message, TypingSeconds);
        Show();
    }

    public TutorialContent GetTutContent(int idx) => _listTutorialContent[idx];

    public RectObject GetRectTransformBubble(int idx) => GetTutContent(idx).RectObject;

    public override void Show() => Init();

    public override void Hide()
    {
        seqHide = Tween.Sequence(this).Append(msgCanvasGroup.FadeTo(0, HideSeconds));
        base.Hide();
    }

    protected override void Setup() { }

    protected override void BuildLayout()
    {
        msgCanvasGroup = Kit.FadeLayer(this, "Messages");
        _listTutorialContent = [Bubble(Anchor.Bottom), Bubble(Anchor.Top)];

        TutorialContent Bubble(Vector2 tailAt) => TutorialContent.Create(msgCanvasGroup, 840, 192, tailAt).At(0, -330);
    }
}
