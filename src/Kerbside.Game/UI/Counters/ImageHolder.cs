namespace Kerbside.Game;

/// <summary>An object that appears when it is given its picture.</summary>
public sealed class ImageHolder(Image _imageIcon) : Component
{
    public void SetSprite(Sprite sprite)
    {
        _imageIcon.Sprite = sprite;
        SetActive(true);
    }

    public void SetActive(bool active) => SceneObject.SetActive(active);
}
