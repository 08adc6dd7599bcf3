namespace Kerbside.Game;

public sealed class CarDecorContainer : DecorMovableContainer
{
    protected override Vector2 ShadowSize => new(2.2f, 3.2f);
}
