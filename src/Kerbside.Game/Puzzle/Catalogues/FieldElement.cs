namespace Kerbside.Game;

/// <summary>The footprint of a catalogue entry, and the picture and margins with which an editor draws it.</summary>
public sealed partial record FieldElement(Sprite? Texture, float HorizontalOffset, float VerticalOffset, Vector2Int Size)
{
    public FieldElement(int width, int height) : this(null, 0, 0, new(width, height))
    {
    }
}
