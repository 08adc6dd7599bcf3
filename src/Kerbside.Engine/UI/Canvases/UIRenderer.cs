using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>Draws the interface.</summary>
public static class UIRenderer
{
    /// <summary>Shadows, outlines and glows may reach this far outside a graphic's rectangle.</summary>
    private const float Overhang = 64;

    private const float FaintestAlpha = 1 / 255f;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static SKPaint? paint;
    private static SKCanvas? target;

    /// <summary>An opaque picture hides the whole 3D scene in all of the window, which then need not be drawn.</summary>
    public static bool CoversScreen
    {
        get
        {
            DisplayList.Refresh();
            return FrontmostCover() >= 0;
        }
    }

    /// <summary>Pixels to a canvas unit in the picture being drawn.</summary>
    internal static float Density { get; private set; } = 1;

    /// <summary>Every graphic that is on the screen, not faded out and not behind an opaque backdrop, from back to front.</summary>
    public static List<Graphic> VisibleGraphics()
    {
        DisplayList.Refresh();
        return [.. DisplayList.Items.Skip(FrontmostCover()).Where(item => IsSeen(item, overhang: 0)).Select(item => item.Graphic)];
    }

    /// <param name="canvas">Scaled to the game's screen, with y down and the screen's top left corner at the origin. What lies
    /// outside the screen is drawn only by graphics that reach into the rest of the window.</param>
    public static void Draw(SKCanvas canvas)
    {
        DisplayList.Refresh();
        var matrix = canvas.TotalMatrix;
        var canvasToPixels = new Matrix3x2(matrix.ScaleX, 0, 0, matrix.ScaleY, matrix.TransX, matrix.TransY);
        var screenToPixels = FlipY * Matrix3x2.CreateTranslation(0, Screen.Height) * canvasToPixels;
        (Density, target) = (matrix.ScaleX, canvas);

        int baseline = canvas.Save();
        var clip = (Index: DisplayItem.NoClip - 1, ReachesWindow: false);
        for (int i = Math.Max(FrontmostCover(), 0); i < DisplayList.Items.Count; i++)
        {
            var item = DisplayList.Items[i];
            if (!IsSeen(item, Overhang))
                continue;

            if ((item.Clip, item.ReachesWindow) != clip)
            {
                canvas.RestoreToCount(baseline);
                canvas.Save();
                clip = (item.Clip, item.ReachesWindow);
                if (!item.ReachesWindow)
                    canvas.ClipRect(new(0, 0, Screen.Width, Screen.Height));
                ApplyClip(canvas, item.Clip, screenToPixels);
            }

            DrawItem(canvas, item, screenToPixels);
        }

        canvas.RestoreToCount(baseline);
        RasterCache.Sweep();
        target = null;
    }

    /// <summary>False for a canvas on which a sprite is painted into another picture or a texture.</summary>
    internal static bool IsDrawingOn(SKCanvas canvas) => canvas == target;

    private static bool IsSeen(in DisplayItem item, float overhang) => item.Alpha * item.Graphic.Color.A >= FaintestAlpha
        && item.Graphic.RectObject.LocalRect.Inflated(overhang).Transformed(item.ToScreen).Overlaps(item.VisibleArea);

    private static int FrontmostCover() => DisplayList.Items.FindLastIndex(static item =>
        item is { Graphic: Image { IsOpaque: true, Color.A: >= 1 } image, Alpha: >= 1, Clip: DisplayItem.NoClip }
        && image.PaintedRect.Transformed(item.ToScreen).Inflated(0.5f).Contains(Screen.Window));

    private static void DrawItem(SKCanvas canvas, in DisplayItem item, in Matrix3x2 screenToPixels)
    {
        var graphic = item.Graphic;
        var box = BoxOf(graphic.RectObject);
        var toPixels = FlipY * item.ToScreen * screenToPixels;

        // At rest a graphic sits on whole pixels, which keeps it crisp; in motion it does not, which keeps it smooth.
        bool isAtRest = toPixels == graphic.LastDrawnAt || graphic.LastDrawnAt == default;
        graphic.LastDrawnAt = toPixels;
        if (isAtRest)
        {
            var corner = Vector2.Transform(new(box.Left, box.Top), toPixels);
            toPixels.Translation += Vector2.Round(corner) - corner;
        }

        paint ??= new SKPaint();
        paint.Color = Color.White.WithAlpha(item.Alpha * graphic.Color.A);
        paint.ColorFilter = ColorFilters.For(graphic.Tint, Math.Max(item.Grey, graphic.Grey), item.Brightness);
        SetMatrix(canvas, toPixels);
        graphic.Draw(canvas, box, paint);
    }

    private static void ApplyClip(SKCanvas canvas, int clip, in Matrix3x2 screenToPixels)
    {
        if (clip == DisplayItem.NoClip)
            return;

        var (mask, toScreen, parent) = DisplayList.Clips[clip];
        ApplyClip(canvas, parent, screenToPixels);
        SetMatrix(canvas, FlipY * toScreen * screenToPixels);
        if (mask.CornerRadius > 0)
            canvas.ClipRoundRect(Scratch.RoundRect(BoxOf(mask.RectObject), mask.CornerRadius), antialias: true);
        else
            canvas.ClipRect(BoxOf(mask.RectObject));
    }

    private static SKRect BoxOf(RectObject rect) => new(rect.LocalRect.X, -rect.LocalRect.Max.Y, rect.LocalRect.Max.X, -rect.LocalRect.Y);

    private static void SetMatrix(SKCanvas canvas, in Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
