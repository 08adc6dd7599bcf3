namespace Kerbside.Game;

/// <summary>Keeps a label at the coin balance, counting up when coins arrive.</summary>
public sealed class CoinUI(Label? coinAmountTxt) : Component
{
    private Tween? _coinEffect;

    /// <summary>A coin counter for a screen that is not a dialog.</summary>
    public static Counter Create(ISceneNode parent)
    {
        var counter = Kit.Counter(parent, Icons.Coin);
        counter.Pill.Add(new CoinUI(counter.Amount));
        return counter;
    }

    public void SetCurrency(int coin) => coinAmountTxt?.Text = coin.FormatNumberDisplay();

    [EventListen(Defines.Events.CoinChange)]
    public void CoinChange(object? data) => CountUp.Run(coinAmountTxt, ref _coinEffect, data, () => UserProfileData.Ins.Coin);

    protected override void OnEnable()
    {
        EventDispatch.Register(this);
        SetCurrency(UserProfileData.Ins.Coin);
    }

    protected override void OnDisable() => EventDispatch.UnRegister(this);
}
