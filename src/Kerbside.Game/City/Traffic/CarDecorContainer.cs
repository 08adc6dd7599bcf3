namespace Kerbside.Game;

public sealed class CarDecorContainer : DecorMovableContainer;
