namespace Kerbside.Game;

public sealed partial class CurrencyCloudController
{
    /// <summary>
    /// The usual way to show coins that have been credited without telling the counters: they fly, and the counters count them up
    /// as the first one lands.
    /// </summary>
    /// <param name="icons">How many coins are seen.</param>
    /// <param name="onArrival">Runs once the count has begun.</param>
    public static void ShowCreditedCoins(
        int amount, int icons, ISceneNode from, ISceneNode counter, Action? onArrival = null, ISceneNode? parent = null) =>
        SpawnCurrencyWithUIComponent(Item.Coin, from, icons, "", UIDialogController.Instance.Container, counter, () =>
        {
            UserProfileData.Ins.PlayAnimCoin(amount);
            onArrival?.Invoke();
        }, parent);

    /// <summary>The same for tickets, which fly one by one into a dialog's ticket counter.</summary>
    public static void ShowCreditedTickets(int amount, ISceneNode from, UIDialogBase dialog) => SpawnCurrencyWithUIComponent(
        Item.Ticket, from, amount, "", dialog.canvas, dialog.ticketImg!, () => dialog.TicketChange(ShopSave.Ins.GachaTickets - amount));
}
