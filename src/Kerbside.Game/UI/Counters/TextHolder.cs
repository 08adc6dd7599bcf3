namespace Kerbside.Game;

/// <summary>An object that appears when it is given its text.</summary>
public sealed class TextHolder(Label _textHolder) : Component
{
    public void ShowText(string text)
    {
        _textHolder.Text = text;
        SetActive(true);
    }

    public void SetActive(bool active) => SceneObject.SetActive(active);
}
