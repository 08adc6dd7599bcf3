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
        IAPManager.BuyProduct(ProductKeyType.SpecialOffer, () => Dialogs.StartRoutine(CelebrateSpecialOffer()), onEnded: EnableInteractable);
    }

    public void OnClick_BuySpecialDeal() => IAPManager.BuyProduct(ProductKeyType.SpecialDeal, HideSpecialOffer);

    private static void SetLevelInteractable(bool interactable)
    {
        Ins.SetInteractableGenerateButton(interactable);
        LevelObjectsSpawner.SetInteractables(interactable);
    }

    private static IEnumerator<Wait> CelebrateSpecialOffer()
    {
        yield return Wait.Frame;

        Dialogs.GetDialog<MessageDialog>().ShowCoinAnim();
        HideSpecialOffer();
    }

    private static void HideSpecialOffer() => Dialogs.HideDialog<SpecialOfferDialog>();
}
