namespace Kerbside.Tours;

/// <summary>Finds what is too small to read or to press in a window of the default size.</summary>
internal static class Legibility
{
    private const float SmallestText = 34;
    private const float SmallestTarget = 110;

    public static IEnumerable<string> Complaints(Driver game)
    {
        var texts = Driver.VisibleLabels.Where(label => MathF.Round(label.FittedFontSize) < SmallestText)
            .Select(label => $"text of size {label.FittedFontSize:0}: {label.PlainText.ReplaceLineEndings(" ")}");
        var targets = game.PressableButtons.Where(button => TargetOf(button) < SmallestTarget)
            .Select(button => $"button of size {TargetOf(button):0}: {button.SceneObject.Name}");
        return texts.Concat(targets).Distinct();
    }

    private static float TargetOf(Button button) => Math.Min(button.RectObject.Width, button.RectObject.Height) + 2 * button.HitMargin;
}
