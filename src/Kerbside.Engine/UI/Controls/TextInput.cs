/*
 * Keeps the typed text and mirrors it, with a blinking caret, into the label. The focused field is
 * static, so at most one input has the keyboard, and Update passes that one the typed key before
 * it refreshes the label.
 */
namespace Kerbside.Engine;

/// <summary>One line that the player types into. A click gives it the keyboard.</summary>
public sealed class TextInput(Label label) : Control, IPointerHandler
{
    private const int FramesPerBlink = Time.FramesPerSecond / 2;
    private const int MaxLength = 200;

    private static TextInput? focused;

    private (string? Text, bool Caret) shown;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public string Text { get; set; } = "";

    public bool HasFocus => focused == this;

    public void Focus() => focused = this;

    void IPointerHandler.OnPointerClick(PointerEvent pointer) => Focus();

    protected override void Update()
    {
        if (HasFocus && IsUsable && Input.Typed is { } press)
            Handle(press);

        bool caret = HasFocus && Time.FrameCount / FramesPerBlink % 2 == 0;
        // The label is written only when the text or caret differs from what was last shown, which
        // also picks up a Text set by other code.
        if (shown != (Text, caret))
            Show(caret);
    }

    protected override void OnDisable()
    {
        // Only the holder gives up focus, so disabling another input does not take the keyboard
        // away.
        if (HasFocus)
            focused = null;
    }

    private void Show(bool caret)
    {
        shown = (Text, caret);
        label.SetText(() => caret ? Text + "|" : Text);
    }

    private void Handle(KeyPress press)
    {
        string before = Text;
        // The limit stops typing only; a longer Text set by code is not cut.
        if (press.Key == Key.Character && Text.Length < MaxLength)
            Text += press.Character;
        else if (press.Key == Key.Backspace && Text.Length > 0)
            Text = Text[..^1];

        if (Text != before)
            Changed?.Invoke(Text);
        if (press.Key == Key.Enter)
            Submitted?.Invoke(Text);
    }
}
