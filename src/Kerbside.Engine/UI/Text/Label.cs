using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>
/// Text that shrinks to fit its rectangle. A text that is a localization term is shown in the present language, and
/// follows a change of language by itself.
/// </summary>
public sealed class Label(Font font) : Graphic, IPainting
{
    private Func<string>? compose;
    private string text = "";
    private string? shownLanguage;
    private string shownText = "";
    private TextLayout? layout;
    private Look paintedLook;
    private (TextLayout?, float) fittedFor;

    /// <summary>A term or a plain text. A stretch may be coloured with &lt;color=#RRGGBB&gt; and &lt;/color&gt;.</summary>
    public string Text
    {
        get => compose is null ? text : ShownText;
        set
        {
            if (compose is null && value == text)
                return;

            (text, compose, shownLanguage, Revealed) = (value, null, null, 1);
        }
    }

    /// <summary>What the player reads.</summary>
    public string ShownText
    {
        get
        {
            if (shownLanguage != Localization.Language)
            {
                shownLanguage = Localization.Language;
                shownText = compose?.Invoke() ?? Localization.Get(text);
                layout = null;
            }

            return shownText;
        }
    }

    public string PlainText => TextLayout.WithoutMarkup(ShownText);

    /// <summary>The size it has where there is room.</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>The size it has shrunk to in its rectangle.</summary>
    public float FittedFontSize
    {
        get
        {
            Layout.Fit(FontSize, this.RectObject.Size, Wraps);
            return Layout.FontSize;
        }
    }

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    /// <summary>How far the outline is repeated below the letters, which makes them stand up from the screen.</summary>
    public float ShadowDrop { get; set; }

    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Breaks into as many lines as the rectangle has room for before it shrinks.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>In a layout group, the label is as wide as its text, up to this width. Zero keeps its own width.</summary>
    public float MaxFittedWidth { get; set; }

    /// <summary>The share of the letters that is shown, for typing a text out.</summary>
    public float Revealed { get; set; } = 1;

    internal override Color Tint => Color.White;

    private TextLayout Layout
    {
        get
        {
            string shown = ShownText;
            return layout ??= new(shown, font);
        }
    }

    /// <summary>Shows a text made of several parts, and makes it again when the language changes.</summary>
    public void SetText(Func<string> composeText) => (compose, shownLanguage, Revealed) = (composeText, null, 1);

    /// <summary>Shows a term's text with its {0}, {1}... filled in.</summary>
    public void SetText(string term, params object?[] values) => SetText(() => Localization.Format(term, values));

    /// <summary>The size the text takes at its full font size when it may be so wide.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity) => Layout.Fit(FontSize, new(width, float.PositiveInfinity), Wraps);

    /// <summary>Paints the text into a picture, such as a texture. For that the label need not be in any scene.</summary>
    public void PaintInto(SKCanvas canvas, SKRect box)
    {
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        ((IPainting)this).Paint(canvas, box.Size);
        canvas.Restore();
    }

    void IPainting.Paint(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        Layout.Fit(FontSize, new(size.Width, size.Height), Wraps);

        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * OutlineWidth };
        if (OutlineWidth > 0)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, OutlineColor);
            Layout.Draw(canvas, box, Alignment, paint, Revealed, coloured: false);
            if (ShadowDrop > 0)
                Layout.Draw(canvas, SKRect.Create(new(0, ShadowDrop), size), Alignment, paint, Revealed, coloured: false);
        }

        (paint.Style, paint.Color) = (SKPaintStyle.Fill, Color.WithAlpha(1));
        Layout.Draw(canvas, box, Alignment, paint, Revealed, coloured: true);
    }

    internal void FitWidth()
    {
        if (MaxFittedWidth <= 0 || fittedFor == (Layout, FontSize))
            return;

        fittedFor = (Layout, FontSize);
        // The outline stands out on both sides of the letters.
        this.RectObject.Width = Math.Min(Measure().X + 2 * OutlineWidth, MaxFittedWidth);
    }

    protected internal override void Draw(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        var look = new Look(ShownText, FontSize, Color.WithAlpha(1), OutlineColor, OutlineWidth, ShadowDrop, Alignment, Wraps, Revealed);
        if (look != paintedLook)
        {
            paintedLook = look;
            RasterCache.Forget(this);
        }

        if (look.Text.Length > 0)
            RasterCache.Draw(canvas, this, box, OutlineWidth + ShadowDrop + FontSize / 6, paint);
    }

    private readonly record struct Look(
        string Text, float Size, Color Color, Color Outline, float OutlineWidth, float Drop, Vector2 Alignment, bool Wraps, float Revealed);
}
