namespace Kerbside.Game;

/// <summary>Greys a button out, to say that it will not work, while leaving it to be pressed.</summary>
public sealed class MultiImageTargetGraphicsGrayscale : MultiImageTargetGraphics
{
    /// <summary>Texts do not fade to grey; they turn at this ratio.</summary>
    private const float TextThreshold = 0.5f;

    private Sprite? _originSprite;

    public float grayIntensity { get; init; } = 1;

    /// <summary>A backing to show instead of greying the button's own.</summary>
    public Sprite? _graySprite { get; init; }

    public bool IsUsingGraySprite => _graySprite is not null;

    public void Grayscale(bool isGray) => Grayscale(isGray ? 1 : 0);

    public void Grayscale(float ratio)
    {
        ratio = Math.Clamp(ratio, 0, 1);
        var swapped = IsUsingGraySprite ? GetComponent<KitButton>()?.Backing ?? GetComponent<Image>() : null;
        if (swapped is not null)
        {
            _originSprite ??= swapped.Sprite;
            swapped.Sprite = ratio != 0 ? _graySprite : _originSprite;
        }

        foreach (var graphic in GetAllTargetGraphics.Where(graphic => graphic != swapped))
            graphic.Grey = graphic is Label ? (ratio >= TextThreshold ? 1 : 0) : ratio * grayIntensity;
    }
}
