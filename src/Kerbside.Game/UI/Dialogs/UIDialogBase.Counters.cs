namespace Kerbside.Game;

public abstract partial class UIDialogBase
{
    private Tween? _coinEffect;
    private Tween? _ticketEffect;

    public Label? coinAmountTxt { get; private set; }

    /// <summary>Where flying coins land.</summary>
    public Image? coinImg { get; private set; }

    public Label? ticketAmountTxt { get; private set; }

    public Image? ticketImg { get; private set; }

    public void SetCurrency(int coin) => coinAmountTxt?.Text = coin.FormatNumberDisplay();

    public void SetTicket(int ticket) => ticketAmountTxt?.Text = ticket.FormatNumberDisplay();

    /// <param name="data">The amount before the change, from which to count; without it the balance is just written.</param>
    [EventListen(Defines.Events.CoinChange)]
    public void CoinChange(object? data) => CountUp.Run(coinAmountTxt, ref _coinEffect, data, () => UserProfileData.Ins.Coin);

    public void TicketChange(object? data) => CountUp.Run(ticketAmountTxt, ref _ticketEffect, data, () => ShopSave.Ins.GachaTickets);

    /// <summary>Gives the dialog its coin counter, for the layout to place.</summary>
    protected Counter CoinCounter(ISceneNode parent)
    {
        var counter = Kit.Counter(parent, Icons.Coin);
        (coinImg, coinAmountTxt) = (counter.Icon, counter.Amount);
        return counter;
    }

    protected Counter TicketCounter(ISceneNode parent)
    {
        var counter = Kit.Counter(parent, Icons.Ticket, width: 204);
        (ticketImg, ticketAmountTxt) = (counter.Icon, counter.Amount);
        return counter;
    }
}
