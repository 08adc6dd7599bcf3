/*
 * Builds the console's sheet, a scrolling list above a text field, and keeps the printed lines in
 * it. BuildLayout must run before AddLine, which needs the list. AddLine puts each label both in
 * the list and in the lines queue, and DropLines removes the oldest from both.
 */
namespace Kerbside.Game;

public sealed partial class DeveloperConsole
{
    private const string Prompt = "> ";
    private const int MostLines = 200;
    private const float SheetHeight = 1140;
    private const float Edge = 24;
    private const float LineWidth = Screen.ReferenceWidth - 2 * Edge;
    private const float LetterSize = 36;
    private const float InputHeight = 120;

    private static readonly Color ErrorColour = Color.Hex(0xFF9490);

    private readonly Queue<Label> lines = [];

    private RectObject sheet = null!;
    private ScrollView output = null!;
    private TextInput input = null!;

    /// <summary>What it has printed, oldest first.</summary>
    public IEnumerable<string> Lines => lines.Select(line => line.Text);

    protected override void BuildLayout()
    {
        sheet = Kit.Group(this, height: SheetHeight).Across(Anchor.Top).Named("Sheet").Hidden();
        Kit.Picture(sheet, null).Stretch().ReachingSideways().Coloured(Palette.Ink.WithAlpha(0.96f)).BlocksPointer = true;

        // The bottom inset is 120 + 2 * 24 = 168: the field, the edge below it and an equal gap
        // above.
        output = Kit.ScrollList(sheet, gap: 12, padding: 12).Stretch(top: 12, bottom: InputHeight + 2 * Edge);
        input = Kit.TextField(sheet, LineWidth, InputHeight).Against(Anchor.Bottom, 0, Edge).Named("CommandLine");
        input.Submitted += Submit;
    }

    private void AddLine(string text, Color colour)
    {
        var line = Kit.Paragraph(output.Content, "", LineWidth, lines: 2, LetterSize).Aligned(Anchor.TopLeft).Coloured(colour);

        // Composed, so that a line which happens to be a term is not translated.
        line.SetText(() => text);
        // Measured after the text is set, so a long line gets the height it wraps to.
        line.RectObject.Height = MathF.Ceiling(line.Measure(LineWidth).Y);
        lines.Enqueue(line);
        DropLines(keep: MostLines);
    }

    private void DropLines(int keep)
    {
        // When the 201st line comes in, the oldest is dropped.
        while (lines.Count > keep)
            lines.Dequeue().Hidden().SceneObject.Destroy();

        // Laid out before scrolling, so that the position applies to the new height. AddLine
        // relies on this even when nothing is dropped.
        LayoutGroup.RebuildNow(output.Content);
        output.NormalizedPosition = 0;
    }
}
