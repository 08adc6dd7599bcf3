namespace Kerbside.Game;

/// <summary>The layers of the interface around those of the dialogs, which are in <see cref="CanvasLayerOrder"/>.</summary>
public static class SortingOrders
{
    /// <summary>The area that takes the player's drags on the board.</summary>
    public const int BoardTouch = -1;

    /// <summary>Bubbles and rings that follow things in the world.</summary>
    public const int World = 0;

    /// <summary>The area that takes the taps on the city's plots.</summary>
    public const int CityTouch = 1;

    public const int CityBuyHints = 2;
    public const int CityCoinBubbles = 3;
    public const int Hud = 5;
    public const int CityPanels = 6;

    /// <summary>Coins and tickets on their way to a counter.</summary>
    public const int Flights = 20;

    public const int Toast = 30;
    public const int Transition = 40;
    public const int Banner = 50;
    public const int Splash = 60;

    /// <summary>What outside services show over the game: ads, the store's sheet, forms.</summary>
    public const int Service = 100;

    public const int Console = 200;
}
