using SkiaSharp;

namespace Kerbside.Game;

/// <summary>
/// Two banks of cloud that close in from the sides of the whole window until they meet in the middle of the screen, and part
/// again. Put it on a rectangle that reaches the window.
/// </summary>
public sealed class CloudCurtain : Graphic
{
    private const float BankWidth = 1500;
    private const float BankHeight = 2200;

    /// <summary>How much of a bank, from its far side, is plain white.</summary>
    private const float WhiteShare = 0.25f;

    /// <summary>How far past the middle the billows of each bank reach when they meet.</summary>
    private const float Overlap = 360;

    /// <summary>From 0, with both banks beyond the window's sides, to 1, where they meet.</summary>
    public float Closure { get; set; }

    protected override void Draw(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        if (Closure <= 0)
            return;

        // In a taller window a bank grows, so as still to cover it from top to bottom.
        float scale = Math.Max(1, box.Height / Screen.ReferenceHeight);
        var (width, height) = (BankWidth * scale, BankHeight * scale);
        float edge = float.Lerp(box.Left, box.MidX + Overlap, Closure);
        var bank = SKRect.Create(edge - width, box.MidY - height / 2, width, height);
        DrawBank(canvas, bank, box.Left, paint);

        // The other bank is the same turned half a turn about the middle of the window.
        canvas.Save();
        canvas.RotateDegrees(180, box.MidX, box.MidY);
        DrawBank(canvas, bank, box.Left, paint);
        canvas.Restore();
    }

    /// <summary>
    /// A bank, and the white that it trails from beyond the window's edge. That runs on into the bank's far side, which is white
    /// too, so that no seam shows where the two meet.
    /// </summary>
    private static void DrawBank(SKCanvas canvas, SKRect bank, float windowEdge, SKPaint paint)
    {
        if (bank.Left > windowEdge)
            canvas.DrawRect(new(windowEdge - 1, bank.Top, bank.Left + bank.Width * WhiteShare, bank.Bottom), paint);
        SplashPictures.CloudBank.Draw(canvas, bank, paint);
    }
}
