/*
 * Derives a colour with another alpha, or a grey, from a given one.
 */
namespace Kerbside.Game;

public static partial class Utils
{
    public static Color CustomAlpha(this Color color, float alpha)
    {
        if (alpha is >= 0 and <= 1)
            return color.WithAlpha(alpha);

        Log.Error("Invalid alpha value!");
        return color;
    }

    public static Color RGB2Grayscale(this Color color, float intensity = 1)
    {
        // The weights add up to 1, so white gives 1 at intensity 1.
        float grey = Math.Clamp((0.299f * color.R + 0.587f * color.G + 0.114f * color.B) * intensity, 0, 1);
        return new(grey, grey, grey);
    }
}
