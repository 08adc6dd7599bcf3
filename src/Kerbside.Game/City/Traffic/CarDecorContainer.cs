namespace Kerbside.Game;

/// <summary>A decor that is a car, and drives about the city.</summary>
public sealed class CarDecorContainer : DecorMovableContainer
{
    protected override Vector2 ShadowSize => new(2.2f, 3.2f);
}
