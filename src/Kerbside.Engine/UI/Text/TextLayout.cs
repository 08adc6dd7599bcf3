/*
 * Strips colour markup from a text, measures its letters once, and then breaks and draws it at
 * whatever size fits a box. The constructor fills letters, colours and advances, which share one
 * index and stay as they are. Fit replaces lines and fontSize, and Draw reads both, so Fit must
 * come before Draw and its last call decides what is drawn. Widths are kept at font size 1, which
 * lets a new size be tried without measuring again.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>A text broken into lines at the largest size, up to the one asked for, at which it fits its box.</summary>
internal sealed partial class TextLayout
{
    private const float LineSpacing = 1.22f;
    private const float CapHeight = 0.72f;
    private const float ShrinkStep = 0.94f;
    private const string NeverStartsALine = "、。，．！？」』）ーっゃゅょァィゥェォッャュョ…!?";

    private readonly Font font;
    private readonly string letters;
    private readonly List<Color?> colours = [];

    /// <summary>Each letter's advance at size 1.</summary>
    private readonly float[] advances;

    private readonly List<(int Start, int End)> lines = [];
    private float fontSize;

    /// <param name="text">May colour a stretch with &lt;color=#RRGGBB&gt; and &lt;/color&gt;.</param>
    public TextLayout(string text, Font font)
    {
        const float MeasuringSize = 100;
        this.font = font;
        letters = TakeColours(text);
        // A line break keeps its place with no width, so indices still match. FaceFor returns a
        // shared font, so each letter is measured before the next is asked for.
        advances = [.. letters.Select(letter =>
            letter == '\n' ? 0 : font.FaceFor(letter, MeasuringSize).MeasureText([letter]) / MeasuringSize)];
    }

    /// <summary>The size that the last <see cref="Fit"/> settled on.</summary>
    public float FontSize => fontSize;

    public static string WithoutMarkup(string text) => ColourTag().Replace(text, "");

    /// <summary>Breaks the lines, and returns the size the text then takes.</summary>
    public Vector2 Fit(float largestSize, Vector2 box, bool wraps)
    {
        // Tries 48, 45.12, 42.41 and so on. The first size below 8 is accepted even if the text
        // still overflows, which ends the loop.
        for (fontSize = largestSize; ; fontSize *= ShrinkStep)
        {
            // The room is given in font sizes to match the advances: 480 wide at size 48 leaves
            // 10.
            BreakLines(wraps ? box.X / fontSize : float.PositiveInfinity);
            // BreakLines leaves at least one line, so Max has something to work on and an empty
            // text is one line high.
            var size = new Vector2(lines.Max(WidthOf), (lines.Count - 1) * LineSpacing + 1) * fontSize;
            if ((size.X <= box.X + 0.5f && size.Y <= box.Y + 0.5f) || fontSize < 8)
                return size;
        }
    }

    /// <param name="revealed">The share of the letters that is drawn.</param>
    /// <param name="coloured">Whether the markup's colours replace the paint's.</param>
    public void Draw(SKCanvas canvas, SKRect box, Vector2 alignment, SKPaint paint, float revealed, bool coloured)
    {
        var plain = paint.Color;
        int shown = (int)MathF.Round(revealed * letters.Length);
        float height = ((lines.Count - 1) * LineSpacing + 1) * fontSize;
        // Alignment counts upwards while the canvas counts down, hence 1 - Y. The baseline lies
        // 0.86 of the font size below the line's top, which centres capitals of height 0.72.
        float baseline = box.Top + (box.Height - height) * (1 - alignment.Y) + fontSize * (1 + CapHeight) / 2;
        foreach (var line in lines)
        {
            // Uses the whole line's width, also when only part is revealed, so letters stay put
            // while a text is typed out.
            float x = box.Left + (box.Width - WidthOf(line) * fontSize) * alignment.X;
            for (int i = line.Start; i < Math.Min(line.End, shown); x += advances[i++] * fontSize)
            {
                paint.Color = coloured && colours[i] is { } colour ? colour : plain;
                canvas.DrawText(letters[i].ToString(), x, baseline, SKTextAlign.Left, font.FaceFor(letters[i], fontSize), paint);
            }

            baseline += LineSpacing * fontSize;
        }
    }

    [GeneratedRegex("<color=#([0-9A-Fa-f]{6})>|</color>")]
    private static partial Regex ColourTag();

    private static bool IsJapanese(char letter) => letter >= 0x3000;

    private string TakeColours(string text)
    {
        var plain = new StringBuilder();
        Color? colour = null;
        int cursor = 0;
        // Tags do not nest: a closing one returns to no colour. "a<color=#FF0000>b</color>c" gives
        // "abc", with only b coloured.
        foreach (Match tag in ColourTag().Matches(text))
        {
            Take(tag.Index);
            colour = tag.Groups[1].Success ? Color.Hex(int.Parse(tag.Groups[1].ValueSpan, NumberStyles.HexNumber)) : null;
            cursor += tag.Length;
        }

        Take(text.Length);
        return plain.ToString();

        void Take(int end)
        {
            plain.Append(text, cursor, end - cursor);
            colours.AddRange(Enumerable.Repeat(colour, end - cursor));
            cursor = end;
        }
    }

    private float WidthOf((int Start, int End) line) => advances[line.Start..line.End].Sum();

    /// <summary>
    /// Lines are half-open ranges of letters. With advances of 0.5 and room for 2, "ab cd"
    /// overflows at d and becomes (0, 2) and (3, 5), the space between belonging to neither.
    /// </summary>
    private void BreakLines(float room)
    {
        lines.Clear();
        int start = 0, lastChance = 0;
        float width = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            if (letters[i] == '\n')
            {
                lines.Add((start, i));
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreakBefore(i))
                lastChance = i;
            width += advances[i];
            // A space may hang over the edge. Without a chance to break after the line's start, a
            // long word runs on, and Fit shrinks the text instead.
            if (width > room && letters[i] != ' ' && lastChance > start)
            {
                lines.Add((start, letters[lastChance - 1] == ' ' ? lastChance - 1 : lastChance));
                (start, width) = (lastChance, WidthOf((lastChance, i + 1)));
            }
        }

        lines.Add((start, letters.Length));
    }

    /// <summary>
    /// Needs i of at least 1. Text from U+3000 up may break between letters, except before a mark
    /// that must not start a line.
    /// </summary>
    private bool MayBreakBefore(int i) =>
        letters[i - 1] == ' ' || ((IsJapanese(letters[i]) || IsJapanese(letters[i - 1])) && !NeverStartsALine.Contains(letters[i]));
}
