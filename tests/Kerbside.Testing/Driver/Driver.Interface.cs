namespace Kerbside.Testing;

public sealed partial class Driver
{
    /// <summary>Every text on the screen, as the player reads it.</summary>
    public List<string> VisibleTexts => [.. VisibleLabels.Select(label => label.PlainText)];

    /// <summary>The buttons a finger could press right now.</summary>
    public List<Button> PressableButtons => [.. UIRenderer.VisibleGraphics().OfType<Button>().Where(CanPress)];

    public static IEnumerable<Label> VisibleLabels => UIRenderer.VisibleGraphics().OfType<Label>().Where(label => label.ShownText != "");

    /// <summary>It is usable, and nothing lies over its middle.</summary>
    public bool CanPress(Button button) =>
        button.IsUsable && PointerRouter.HitTest(button.RectObject.ScreenPosition)?.SceneObject.GetComponentInParent<Button>() == button;

    /// <summary>Waits until a finger could press the button, and taps it. One that stays covered or disabled fails the test.</summary>
    public void Tap(Button button, float patience = ButtonPatience)
    {
        WaitUntil(() => CanPress(button), patience, $"{button.SceneObject} to be pressable");
        Tap(button.RectObject.ScreenPosition);
    }

    /// <summary>Taps the button that shows this text or term, or whose object has this name.</summary>
    public void Tap(string textOrName, float patience = ButtonPatience)
    {
        WaitUntil(() => FindButton(textOrName) is not null, patience, $"a button \"{textOrName}\"");
        Tap(FindButton(textOrName)!);
    }

    /// <summary>Taps twice on the same spot, as quickly as can be.</summary>
    public void DoubleTap(Button button)
    {
        var point = button.RectObject.ScreenPosition;
        Tap(button);
        Tap(point);
    }

    /// <summary>The frontmost pressable button that shows this text or term, or whose object has this name.</summary>
    public Button? FindButton(string textOrName) => UIRenderer.VisibleGraphics().OfType<Button>().LastOrDefault(button =>
        (button.SceneObject.Name == textOrName
            || button.SceneObject.GetComponentsInChildren<Label>().Exists(label => Reads(label, textOrName)))
        && CanPress(button));

    public bool Sees(string text) => VisibleLabels.Any(label => Reads(label, text));

    /// <summary>Waits until the dialog is shown and has finished appearing.</summary>
    public T WaitFor<T>(float seconds = Patience) where T : UIDialogBase
    {
        WaitUntil(() => UIDialogController.Existing?.Find<T>() is { IsShowed: true, canvasGroup.Interactable: true },
            seconds, typeof(T).Name);
        return UIDialogController.Instance.Find<T>()!;
    }

    public void WaitUntilHidden<T>(float seconds = Patience) where T : UIDialogBase =>
        WaitUntil(() => !UIDialogController.Instance.IsShowed<T>(), seconds, $"{typeof(T).Name} to close");

    private static bool Reads(Label label, string text) => label.Text == text || label.PlainText == text;

    /// <summary>What is on the screen, for the message of a wait that ran out.</summary>
    internal string DescribeScreen() =>
        $"Dialogs: {string.Join(", ", UIDialogController.Existing?.ShownDialogs.Select(dialog => dialog.GetType().Name) ?? [])}\n"
        + $"Texts: {string.Join(" | ", VisibleTexts)}\n"
        + $"Buttons: {string.Join(", ", PressableButtons.Select(button => button.SceneObject.Name))}";
}
