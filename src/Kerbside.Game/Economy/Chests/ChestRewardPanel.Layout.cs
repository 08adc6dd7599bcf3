/*
 * Builds the page of the chest panel: the header with its coin counter, the card of the best
 * prize, the grid of chests, and the keys at the bottom. BuildLayout fills the fields that the
 * dealing and key methods work on, so it has to run before Start deals the first round.
 */
namespace Kerbside.Game;

public sealed partial class ChestRewardPanel
{
    /// <summary>Where the row of keys ends, above the bottom of the page.</summary>
    private const float KeysTop = 294;

    private ChestReward[] listRewardedChests = null!;
    /// <summary>
    /// Emptied from the end: the first key spent fades the icon at index 2.
    /// </summary>
    private Image[] listKeys = null!;
    private RectObject keysPlaceholder = null!;
    private RectObject adsToGetKeysPlaceholder = null!;
    private KitButton btnAdsReward = null!;
    private KitButton btnCancel = null!;
    /// <summary>
    /// Separate groups, because the refusal comes in later than the button for more keys.
    /// </summary>
    private CanvasGroup refillFade = null!;
    private CanvasGroup cancelFade = null!;
    private Counter coinCounter = null!;
    private TimedToast toast = null!;

    protected override void BuildLayout()
    {
        var body = Kit.Page(this, "TXT_CHESTS_TITLE", Hue.Purple, Icons.Key, out var header)
            .Stretch(top: Kit.HeaderHeight, bottom: Kit.BannerHeight);
        coinCounter = CoinUI.Create(header).Against(Anchor.Right, -Kit.PageCloseRoom, 8);
        Kit.PageCloseButton(header).OnClick(SceneObject.Destroy);
        Kit.Rays(body, size: 1500, Color.White.WithAlpha(0.5f), secondsPerTurn: 5);

        // The prize and the chests keep together in the middle of the room above the keys, however tall the screen is.
        var prizes = Kit.Group(Kit.Layer(body, "Room").Stretch(bottom: KeysTop), 900, 1176);
        var bestPrize = Kit.Card(prizes, 660, 228, Hue.Amber).Against(Anchor.Top);
        // The same index goes to the best chest in RandomizeChests, so the card and the prize
        // agree.
        Kit.Icon(bestPrize, PictureOfTrail(currentTrailIndexToUnlock), 204).At(-198, 6);
        Kit.Title(bestPrize, "TXT_CHESTS_BEST_PRIZE", size: 60, width: 372).At(108, 6);

        // Three rows of 276 and two gaps of 36 make 900; starting 276 down, the grid ends at 1176,
        // the height of its group.
        var grid = Kit.Grid(prizes, columns: 3, new(276), gap: 36).Against(Anchor.Top, 0, -276);
        listRewardedChests = [.. Enumerable.Range(0, ChestCount).Select(_ => Kit.Group(grid, 276, 276).Add(new ChestReward(this)))];

        keysPlaceholder = Kit.Row(body, gap: 36, height: 180).At(Anchor.Bottom, 0, 204);
        listKeys = [.. Enumerable.Range(0, KeyCount).Select(_ => Kit.Icon(keysPlaceholder, Icons.Key, 180))];

        // Shares the bottom of the page with the row of keys, and ShowOffer switches between the
        // two.
        adsToGetKeysPlaceholder = Kit.Group(body).At(Anchor.Bottom, 0, 234).Hidden();
        btnAdsReward = Kit.Button(adsToGetKeysPlaceholder, "TXT_CHESTS_MORE_KEYS", Hue.Amber, icon: Icons.Key).OnClick(ResetKeys);
        // Cancel deals a new round, whereas ResetKeys above gives back the keys and leaves opened
        // chests open.
        btnCancel = Kit.TextButton(adsToGetKeysPlaceholder, "TXT_NO_THANKS").At(0, -156).OnClick(Cancel);
        (refillFade, cancelFade) = (btnAdsReward.SceneObject.Add<CanvasGroup>(), btnCancel.SceneObject.Add<CanvasGroup>());

        toast = TimedToast.Create(this, "TXT_CHESTS_NO_KEYS", 408, 108);
    }
}
