namespace Kerbside.Game;

/// <summary>The faces that a bubble over a car can show.</summary>
public sealed class Emoji(params Sprite[] sprites)
{
    public Sprite GetRanSprite() => sprites.GetRandomItem();
}
