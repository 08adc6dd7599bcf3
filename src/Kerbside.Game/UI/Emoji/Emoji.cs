namespace Kerbside.Game;

/// <summary>The faces that a bubble over a car can show.</summary>
public sealed record Emoji(params Sprite[] sprites)
{
    public Sprite GetRanSprite() => sprites.GetRandomItem();
}
