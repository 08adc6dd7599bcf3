namespace Kerbside.Game.Tests;

internal static class RepeatedOrder
{
    /// <summary>
    /// Starts the game twice with its open order, the second time as after a crash between the payment and its confirmation,
    /// and checks at the menu what each start has granted.
    /// </summary>
    public static void AtEachStart(Device device, Action check)
    {
        string orders = device.PathOf(OrderBook.FileName), unconfirmed = File.ReadAllText(orders);
        for (int start = 0; start < 2; start++)
        {
            File.WriteAllText(orders, unconfirmed);
            Playthrough.Run(device, game =>
            {
                game.WaitForMenu();
                check();
                game.Kill();
            });
        }
    }
}
