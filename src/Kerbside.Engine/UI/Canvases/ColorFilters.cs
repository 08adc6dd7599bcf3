/*
 * Builds the colour matrix filter for a tint, a grey share and a brightness, looking first for one
 * kept under a key of the same values cut to steps of 1/64.
 */
using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>The filters that tint, grey and brighten a graphic, kept so that each is made once.</summary>
internal static class ColorFilters
{
    private const int Steps = 64;
    private const int Capacity = 1024;

    private static readonly Dictionary<(SKColor Tint, int Grey, int Brightness), SKColorFilter> Made = [];

    public static SKColorFilter? For(Color tint, float grey, float brightness)
    {
        (SKColor Tint, int Grey, int Brightness) key = (tint.WithAlpha(1), (int)(grey * Steps), (int)(brightness * Steps));
        // The cast drops fractions, so grey 0.01 gives 0.64, then 0, and a white tint still needs
        // no filter.
        if (key == (SKColors.White, 0, 0))
            return null;
        if (Made.TryGetValue(key, out var filter))
            return filter;

        if (Made.Count >= Capacity)
            Made.Clear();

        var tints = new Vector3(tint.R, tint.G, tint.B);
        var matrix = new float[20];
        for (int row = 0; row < 3; row++)
        {
            // Grey 0 leaves the identity row. With a white tint and grey 0.5, the red row is
            // 0.6495, 0.2935, 0.057.
            var weights = Vector3.Lerp(Vector3.Zero.WithElement(row, 1), new(0.299f, 0.587f, 0.114f), grey) * tints;
            weights.CopyTo(matrix, row * 5);
            matrix[row * 5 + 4] = brightness;
        }

        matrix[18] = 1;
        return Made[key] = SKColorFilter.CreateColorMatrix(matrix);
    }
}
