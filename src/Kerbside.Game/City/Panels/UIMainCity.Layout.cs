/*
 * Builds the back button and the row of two collect buttons, and keeps the labels that
 * UpdateCoinStatus fills. The row has to exist before CollectButton runs, since each button is
 * created inside it.
 */
namespace Kerbside.Game;

public sealed partial class UIMainCity
{
    /// <summary>
    /// Holds both buttons, so one switch blocks them together while a video runs, and one hides
    /// them together.
    /// </summary>
    private CanvasGroup collectButtons = null!;
    private KitButton _collectAllCoin = null!;
    private KitButton _collectAllX2Coin = null!;
    private Label _txtAllCoin = null!;
    private Label _txtAllCoinX2 = null!;
    private KitButton _btnBack = null!;

    protected override void BuildLayout()
    {
        _btnBack = Kit.RoundButton(this, Icons.Back, Hue.Blue).Against(Anchor.TopLeft, Kit.Margin, -36).Named("Back").Guarded()
            .OnClick(GoBack);

        collectButtons = Kit.Row(this, gap: 36, height: 168).Against(Anchor.Bottom, 0, CityKit.AboveBanner).Add<CanvasGroup>();
        _collectAllCoin = CollectButton("TXT_CITY_COLLECT_ALL", Hue.Green, Icons.CoinPile, out _txtAllCoin).OnClick(CollectAll);
        _collectAllX2Coin = CollectButton("TXT_CITY_COLLECT_DOUBLE", Hue.Amber, Icons.Video, out _txtAllCoinX2).OnClick(CollectAllDoubled);
        // Only the doubled income depends on a video, so the plain button goes without the
        // internet status.
        _collectAllX2Coin.SceneObject.Add(new ButtonInternetStatus());
    }

    private KitButton CollectButton(string caption, Hue hue, Sprite icon, out Label amount)
    {
        var button = Kit.BlankButton(collectButtons, Backings.Button(hue), 444, 168);
        Kit.Icon(button.Face, icon, size: 114).At(Anchor.Left, 84, 6);
        Kit.Title(button.Face, caption, size: 40, width: 270).At(60, 42);
        amount = Kit.Amount(button.Face, Icons.Coin, "", size: 52);
        // Moves the label's parent, so that whatever else it holds moves along.
        amount.SceneObject.Parent!.At(60, -21);
        return button.Guarded();
    }
}
