namespace Kerbside.Game;

/// <summary>
/// The strip of road that the banner covers, and the button at its end that offers to remove ads. Both go when ads are
/// removed.
/// </summary>
public sealed class BannerAdsHolder : Component
{
    private SceneObject _groupNoAds = null!;

    public Button _btnRemoveAdsOnBanner { get; private set; } = null!;

    public void ShowGroupNoAds() => _groupNoAds.SetActive(true);

    public void HideGroupNoAds() => _groupNoAds.SetActive(false);

    protected override void BuildLayout()
    {
        // Behind the HUD and every dialog, so that a layout may take over the band.
        var strip = Canvas.Create("BannerStrip", SortingOrders.Hud - 1, this);
        Kit.Picture(strip, Backings.BannerBand, height: Kit.BannerHeight).Across(Anchor.Bottom).ReachingSideways().BlocksPointer = true;
        strip.SceneObject.Add<NoAdsSetInactive>();

        _groupNoAds = Canvas.Create("NoAdsGroup", SortingOrders.Banner + 1, this).Hidden().SceneObject;
        _btnRemoveAdsOnBanner = Kit.RoundButton(_groupNoAds, Icons.NoAds, Hue.Cream, size: 116, radius: 30)
            .At(Anchor.BottomRight, -78, Kit.BannerHeight / 2 - 2).Named("RemoveAds").OnClick(OnClick_BtnRemoveAds);
        _btnRemoveAdsOnBanner.SceneObject.Add<NoAdsButton>();
    }

    private static void OnClick_BtnRemoveAds()
    {
        if (SceneGameManager.IsInSceneTransition)
            return;

        // These stay as the last level left them until the next one starts.
        if (PlayContext.IsInLevel && (LevelController.isReplaying || LevelController.isExiting || LevelObjectsSpawner.IsAnyCarHitHuman))
            return;
        if (UserProfileData.Ins.IsNoAdsPermanent)
            return;

        UIDialogController.Instance.ShowDialog<SpecialOfferDialog>();
    }
}
