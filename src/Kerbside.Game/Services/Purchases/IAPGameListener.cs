namespace Kerbside.Game;

/// <summary>Gives the player what each product promises.</summary>
public sealed class IAPGameListener : Component
{
    protected override void Awake()
    {
        IAPManager.OnPurchaseComplete += OnPurchaseComplete;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnDestroy() => IAPManager.OnPurchaseComplete -= OnPurchaseComplete;

    private static void OnPurchaseComplete(ProductKeyType product)
    {
        if (product == ProductKeyType.SpecialDeal)
            GrantSpecialDeal();
        else
            RemoveAds();
    }

    private static void RemoveAds()
    {
        Log.Info("Tarvik: buy success");
        UserProfileData.Ins.IsNoAdsPermanent = true;
        UserProfileData.Ins.Save();
        AdsManager.DisableForcedAd();
    }

    private static void GrantSpecialDeal()
    {
        ChallengeController.OnBuySpecialDeal();
        // TODO(#8): if the challenge panel has been made, call its CheckShowSpecialDeal and ShowItemSpecialDeal.
    }
}
