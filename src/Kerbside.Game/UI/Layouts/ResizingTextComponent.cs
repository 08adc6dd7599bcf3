namespace Kerbside.Game;

/// <summary>Marks a label whose text varies much in length. A label shrinks to fit by itself, so no more is needed.</summary>
public sealed class ResizingTextComponent : Component
{
    public Label? _textToBeResized => GetComponent<Label>();
}
