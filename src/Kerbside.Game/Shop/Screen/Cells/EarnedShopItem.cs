namespace Kerbside.Game;

/// <summary>The cell of a skin that is first reached by playing and then taken for a video.</summary>
public abstract class EarnedShopItem(ShopItemType kind, string videoPlacement) : ShopItem(kind)
{
    public const string Placement = "Shop";

    protected override void OnClick()
    {
        GameAudioController.PlayButtonAudio();
        if (State == ShopStateTrail.Unlocked)
            ShopPanel.Ins!.Select(this);
        else if (State == ShopStateTrail.LockedByAds)
            VideoOffer.Play(videoPlacement, OnVideoEnded);
    }

    /// <summary>The state of a skin that is not owned, on a ladder of wins.</summary>
    /// <param name="firstUnreached">The lowest id that has not been offered yet.</param>
    protected ShopStateTrail LadderState(int firstUnreached, int wins, int[] winsNeeded)
    {
        if (ID < firstUnreached)
            return ShopStateTrail.LockedByAds;

        SetTextProgress(wins, winsNeeded[ID]);
        return ShopStateTrail.LockedByLevel;
    }

    private void OnVideoEnded(bool isEarned)
    {
        if (!isEarned)
            return;

        ShopController.Ins.GrantEarnedSkin(Kind, ID, Placement);
        UIDialogController.Instance.GetDialog<ComplimentGetNewSkinDialog>()
            .Show(Kind, Skin.IconOnScreenUnlock, 0, "", Kind == ShopItemType.Environment ? Skin.Name : "");
    }
}
