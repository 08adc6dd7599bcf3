namespace Kerbside.Game;

public sealed partial class GameUIController
{
    public static void EnableInteractable() => SetLevelInteractable(true);

    public static void DisableInteractable() => SetLevelInteractable(false);

    public void OnClick_BuyNoAds() => IAPManager.BuyProduct(ProductKeyType.NoAds);

    /// <summary>The level is held while the store is open, and handed back however the purchase ends.</summary>
    public void OnClick_BuySpecialOffer()
    {
        DisableInteractable();
        IAPManager.BuyProduct(ProductKeyType.SpecialOffer, CelebrateSpecialOffer, onEnded: EnableInteractable);
    }

    public void OnClick_BuySpecialDeal() => IAPManager.BuyProduct(ProductKeyType.SpecialDeal, HideSpecialOffer);

    /// <summary>It does not hand back what the level itself has taken: a board that is changing, or cars that have no move left.</summary>
    private static void SetLevelInteractable(bool interactable)
    {
        bool isLost = GameController.instance is { IsLosing: true } or { IsCheckingLoseOutOfMove: true };
        Ins.SetInteractableGenerateButton(interactable && UITouchHandler.Enabled);
        LevelObjectsSpawner.SetInteractables(interactable && !isLost);
    }

    /// <summary>The coins themselves come from <see cref="IAPGameListener"/>, which also hears of orders approved in a later run.</summary>
    private static void CelebrateSpecialOffer() => Dialogs.StartRoutine(ShowSpecialOfferCoins());

    private static IEnumerator<Wait> ShowSpecialOfferCoins()
    {
        yield return Wait.Frame;

        Dialogs.GetDialog<MessageDialog>().ShowCoinAnim();
        HideSpecialOffer();
    }

    private static void HideSpecialOffer() => Dialogs.HideDialog<SpecialOfferDialog>();
}
