namespace Kerbside.Game;

/// <summary>Gives the image on its object one of several sprites each time it appears.</summary>
public sealed class ImageRandom(Sprite[]? _sprites) : Component
{
    protected override void OnEnable()
    {
        if (_sprites is not { Length: > 0 } || GetComponent<Image>() is not { } image)
            return;

        image.Sprite = _sprites.GetRandomItem();
        image.SetNativeSize();
    }
}
