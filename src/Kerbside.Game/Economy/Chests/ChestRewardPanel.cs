/*
 * Deals a round in which one random chest holds the trail and the others hold coins, and counts
 * the keys spent on it. Start calls RandomizeChests; each opening then calls DecreaseKeys and
 * UpdateChests, and once the last key has faded, OfferKeys replaces the row of keys with the
 * offer. Accepting it refills the keys for the same chests, and refusing it deals again.
 * ResetPanel ends the offer's tweens and restores its buttons before either goes on. Ins holds the
 * live panel, which Open returns instead of making another.
 */
namespace Kerbside.Game;

/// <summary>Nine chests and three keys at a time. It only reveals prizes: nothing is credited, and new keys cost nothing.</summary>
public sealed partial class ChestRewardPanel : Component
{
    private const int ChestCount = 9;
    private const int KeyCount = 3;
    private const int currentTrailIndexToUnlock = 1;
    private const float FadeSeconds = 0.5f;
    private const float CancelDelay = 3;
    private const float ToastRise = 65;
    /// <summary>
    /// Coin prizes run from 50 to 149, both included, as the draw adds one to its upper bound.
    /// </summary>
    private const int LeastCoins = 50;
    private const int MostCoins = 149;
    private const int FlyingCoins = 10;
    private const float PulseScale = 1.15f;
    private const float PulseSeconds = 0.75f;

    /// <summary>
    /// Counts from the last deal and is not cleared by a refill, so it reaches nine with the third
    /// set of keys.
    /// </summary>
    private int chestOpened;
    private Sequence? offer;
    private Tween? pulse;

    public static ChestRewardPanel? Ins { get; private set; }

    public int keys { get; private set; } = KeyCount;

    /// <summary>Opens the panel over everything, until its close button is pressed.</summary>
    public static ChestRewardPanel Open() =>
        Ins ?? Canvas.Create(nameof(ChestRewardPanel), CanvasLayerOrder.Highest).SceneObject.Add<ChestRewardPanel>();

    public static Sprite? PictureOfTrail(int index) => ShopDatabase.Ins.GetTrailIconOnScreen(index);

    public void RandomizeChests()
    {
        ResetPanel();
        chestOpened = 0;
        int best = RandomGenerator.Shared.Range(0, ChestCount);
        foreach (var (i, chest) in listRewardedChests.Index())
        {
            // StartShaking overwrites the chest's reference to its loop, so the old loop is killed
            // first, or it would run on beside the new one.
            chest.StopShaking();
            if (i == best)
                chest.Init(isCoinReward: false, 0, currentTrailIndexToUnlock);
            else
                chest.Init(isCoinReward: true, RandomGenerator.Shared.Range(LeastCoins, MostCoins + 1), 0);
            chest.Button.Interactable = true;
            chest.StartShaking();
        }
    }

    public void ResetPanel()
    {
        // Both tweens end before the values are set back, or they would go on changing the fades
        // and the scale.
        offer?.Kill();
        pulse?.Kill();
        // Also brings back the button that UpdateChests hides at the ninth chest.
        btnAdsReward.Scaled(1).SceneObject.SetActive(true);
        (refillFade.Alpha, cancelFade.Alpha, cancelFade.Interactable) = (0, 0, false);
        btnCancel.Caption.Text = "TXT_NO_THANKS";
    }

    public void ResetKeys()
    {
        keys = KeyCount;
        foreach (var key in listKeys)
        {
            // A fade still running would pull the alpha back down to 0.
            key.KillTweens();
            key.Alpha = 1;
        }

        ResetPanel();
        ShowOffer(false);
    }

    public void Cancel()
    {
        RandomizeChests();
        ResetKeys();
    }

    public void DecreaseKeys()
    {
        // The count drops before it serves as the index, so 3 keys fade icon 2, then 1, then 0.
        // The caller must check that a key is left, as UnlockChest does, or the index would be -1.
        var fade = listKeys[--keys].FadeTo(0, FadeSeconds);
        if (keys == 0)
            fade.OnComplete(OfferKeys);
    }

    public void UpdateChests()
    {
        if (++chestOpened < ChestCount)
            return;

        // No chest is left for more keys to open. This runs while the last key is still fading, so
        // the button is already gone when the offer appears.
        btnAdsReward.Hidden();
        btnCancel.Caption.Text = "Back to game";
    }

    public void LockRemainingChests()
    {
        foreach (var chest in listRewardedChests)
        {
            chest.StopShaking();
            chest.Button.Interactable = false;
        }
    }

    /// <summary>Shows that there is no key over the chest at <paramref name="position"/>, though never past the side margins.</summary>
    public void ShowToast(Vector3 position)
    {
        toast.ForceHide();
        toast.Show();
        toast.SceneObject.Position = position;
        // The box is measured where the toast has landed, then moved by what it lacks: with a
        // margin of 30, a left edge at -20 moves by 50, and one already inside by 0. Clamp throws
        // if its upper limit is below its lower, so the toast must fit between the margins.
        var box = toast.RectObject.ScreenRect;
        float inside = Math.Clamp(box.Min.X, Kit.Margin, Screen.Width - Kit.Margin - box.Width);
        toast.SceneObject.Position += new Vector3(inside - box.Min.X, 0, 0);
        toast.MoveLocalBy(new(0, ToastRise, 0), TimedToast.FadeSeconds);
    }

    public void HideToast() => toast.Hide();

    public void ForceHideToast() => toast.ForceHide();

    public void SpawnCoin(ISceneNode start) => CurrencyCloudController.SpawnCurrencyWithUIComponent(
        CurrencyCloudController.Item.Coin, start, FlyingCoins, "", GetComponent<Canvas>()!, coinCounter.Icon, null, this);

    protected override void Awake()
    {
        // A second panel destroys itself and leaves Ins to the first.
        if (Ins is null)
            Ins = this;
        else
            SceneObject.Destroy();
    }

    protected override void Start() => RandomizeChests();

    /// <summary>
    /// Clears Ins only for the panel that holds it, so the end of a duplicate does not lose the
    /// live one.
    /// </summary>
    protected override void OnDestroy() => Ins = Ins == this ? null : Ins;

    private void OfferKeys()
    {
        ShowOffer(true);
        pulse = btnAdsReward.ScaleTo(PulseScale, PulseSeconds).WithEase(Ease.InOutSine).Yoyo();
        // The button for more keys fades in at once over 0.5 s; the refusal starts at 3 s and
        // takes clicks from that moment.
        offer = Tween.Sequence(this)
            .Append(refillFade.FadeTo(1, FadeSeconds))
            .Insert(CancelDelay, cancelFade.FadeTo(1, FadeSeconds).OnStart(() => cancelFade.Interactable = true));
    }

    private void ShowOffer(bool isOffered)
    {
        keysPlaceholder.SetActive(!isOffered);
        adsToGetKeysPlaceholder.SetActive(isOffered);
    }
}
