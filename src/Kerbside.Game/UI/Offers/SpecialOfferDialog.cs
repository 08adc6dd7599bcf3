/*
 * While it is open, the offer stops the city from being dragged and pauses the Odeeo ads, and Hide
 * reverses both. The purchase itself is handed to GameUIController, and the click handler leaves
 * the dialog open.
 */
namespace Kerbside.Game;

/// <summary>Offers the purchase that removes ads and pays coins.</summary>
public sealed class SpecialOfferDialog : OfferDialog
{
    private KitButton _btnClose = null!;
    private KitButton _btnBuy = null!;

    public override void Show()
    {
        if (IsShowed)
            return;

        SetInteractable(true, _btnBuy, _btnClose);
        // The button is built with an empty caption and the price is read at each opening, since
        // the store may have answered in the meantime.
        _btnBuy.Caption.ShowPrice(ProductKeyType.SpecialOffer);
        seqShow = FadeIn(QuickFadeSeconds, Ease.InSine);
        SetCityDraggable(false);

        OdeeoAds.SetPaused(true);
        base.Show();
    }

    public override void Hide()
    {
        if (!IsOpen)
            return;

        // Locked before the fade, so that a late tap can't start a purchase on a dialog that is
        // closing. Show unlocks them.
        SetInteractable(false, _btnBuy, _btnClose);
        seqShow?.Kill();
        seqHide = FadeOut(QuickFadeSeconds, Ease.InSine);
        base.Hide();
        SetCityDraggable(true);

        OdeeoAds.SetPaused(false);
    }

    protected override void BuildLayout()
    {
        BuildCard("TXT_STORE_SPECIAL_OFFER", Hue.Red, "TXT_SPECIAL_OFFER_INFO");
        Benefit(Icons.NoAds, "TXT_STORE_NO_ADS", x: -186);
        Kit.Icon(Picture, Icons.Plus, 96).At(0, 42);
        Benefit(Icons.CoinPile, $"{IAPGameListener.SpecialOfferCoins}", x: 186);
        _btnBuy = Kit.Button(ButtonSlot, "", Hue.Green).Named("BuySpecialOffer").OnClick(OnClick_Buy).Pulsing();
        _btnBuy.GreysWhenUnusable = false;
        _btnClose = CloseButton(OnClick_Close);
    }

    /// <summary>
    /// Does nothing outside the city, or in it while no city manager exists.
    /// </summary>
    private static void SetCityDraggable(bool canDrag)
    {
        if (SceneGameManager.Instance.IsInCity)
            BuildCityManager.Existing?.CanDrag = canDrag;
    }

    private static void OnClick_Buy()
    {
        GameAudioController.PlayButtonAudio();
        GameUIController.Ins.OnClick_BuySpecialOffer();
    }

    private void Benefit(Sprite icon, string caption, float x)
    {
        // The sign of x makes the two pictures bob with opposite values: -186 gives -8 and 186
        // gives 8.
        Kit.Icon(Picture, icon, 264).At(x, 48).Bobbing(Math.Sign(x) * 8);
        Kit.Title(Picture, caption, size: 72, width: 312).At(x, -144);
    }

    private void OnClick_Close()
    {
        GameAudioController.PlayButtonAudio();
        Hide();
    }
}
