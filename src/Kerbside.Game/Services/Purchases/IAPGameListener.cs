namespace Kerbside.Game;

/// <summary>Gives the player what each product promises.</summary>
public sealed class IAPGameListener : Component
{
    public const int SpecialOfferCoins = 1000;

    protected override void Awake()
    {
        IAPManager.OnOrderPaid += OnOrderPaid;
        IAPManager.OnPurchaseComplete += OnPurchaseComplete;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        IAPManager.OnOrderPaid -= OnOrderPaid;
        IAPManager.OnPurchaseComplete -= OnPurchaseComplete;
    }

    /// <summary>The coins and the note that they were paid are one save, so an order that comes again after a crash pays no more.</summary>
    private static void OnOrderPaid(ProductKeyType product)
    {
        var profile = UserProfileData.Ins;
        if (product != ProductKeyType.SpecialOffer || profile.HasSpecialOfferCoins)
            return;

        profile.HasSpecialOfferCoins = true;
        profile.AddCoins(SpecialOfferCoins, hasAnim: true, usingUpdateTask: false);
        profile.Save();
    }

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
        ChallengeController.OnBuySpecialDeal(IAPManager.TransactionInHand);
        ChallengePanel.Ins?.CheckShowSpecialDeal();
        ChallengePanel.Ins?.ShowItemSpecialDeal();
    }
}
