using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>A typeface, loaded on first use. Japanese letters, which it may lack, come from a system font.</summary>
public sealed class Font(Func<Stream> open)
{
    private const char JapaneseSample = 'あ';

    private static readonly string[] JapaneseFamilies = ["M PLUS 1p", "M+ 1p", "M PLUS 1", "M PLUS 2"];
    private static readonly Lazy<SKFont?> Japanese = new(FindJapanese);

    private readonly Lazy<SKFont> face = new(() =>
    {
        using var stream = open();
        return ToFont(SKTypeface.FromStream(stream));
    });

    public static bool CanShowJapanese => Japanese.Value is not null;

    /// <summary>The face that has the letter, set to a size. It is shared: use it before asking again.</summary>
    internal SKFont FaceFor(char letter, float size)
    {
        var font = letter < 0x80 || face.Value.ContainsGlyph(letter) ? face.Value : Japanese.Value ?? face.Value;
        font.Size = size;
        return font;
    }

    private static SKFont ToFont(SKTypeface typeface) =>
        new(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private static SKFont? FindJapanese()
    {
        var weight = new SKFontStyle(SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        string? family = JapaneseFamilies.Intersect(SKFontManager.Default.FontFamilies).FirstOrDefault();
        return SKFontManager.Default.MatchCharacter(family, weight, ["ja"], JapaneseSample) is { } typeface ? ToFont(typeface) : null;
    }
}
