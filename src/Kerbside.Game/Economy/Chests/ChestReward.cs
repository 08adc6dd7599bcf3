/*
 * Builds one chest as a button with a prize over it, and moves it from closed to open. For each
 * round the panel calls Init, makes the button interactable and calls StartShaking. A click comes
 * to UnlockChest, which asks the panel for a toast if no key is left, or else opens the chest,
 * spends a key and reports the opening. Chests are reused from round to round, so Init undoes what
 * an opening left behind.
 */
namespace Kerbside.Game;

/// <summary>One chest of the <see cref="ChestRewardPanel"/>: it shakes until a key opens it, and then shows its prize.</summary>
public sealed class ChestReward(ChestRewardPanel panel) : Component
{
    private const float ShakeAngle = 5;
    private const float SwingSeconds = 0.3f;
    private const float HopHeight = 40;
    private const float HopSeconds = 0.25f;

    /// <summary>Before each round of swings a chest waits a while of its own, drawn once, so that the chests shake out of step.</summary>
    private const float LeastOwnPause = 0.2f, MostOwnPause = 0.8f;

    private const float PauseAfterSwings = 2.5f;

    private Image chest = null!;
    private RectObject prizeFrame = null!;
    private Label coinText = null!;
    private Image itemView = null!;
    private Sequence? shake;

    public Button Button { get; private set; } = null!;

    public bool isCoinReward { get; private set; }

    public int coinValue { get; private set; }

    public int trailIndex { get; private set; }

    /// <summary>
    /// The object around the number, so that the whole coin amount is placed and switched, not its
    /// text alone.
    /// </summary>
    private SceneObject CoinView => coinText.SceneObject.Parent!;

    public void Init(bool isCoinReward, int coinValue, int trailIndex)
    {
        (this.isCoinReward, this.coinValue, this.trailIndex) = (isCoinReward, coinValue, trailIndex);
        chest.Sprite = Icons.Chest;
        // The opening may still be moving the frame, so its tweens end before it is hidden for the
        // new round.
        prizeFrame.KillTweens();
        prizeFrame.SetActive(false);
        coinText.Text = $"{coinValue}";
        CoinView.SetActive(isCoinReward);
        itemView.Sprite = ChestRewardPanel.PictureOfTrail(trailIndex);
        itemView.SceneObject.SetActive(!isCoinReward);
    }

    public void UnlockChest()
    {
        // Without a key the chest stays closed, shaking and clickable.
        if (panel.keys <= 0)
        {
            panel.ShowToast(SceneObject.Position);
            return;
        }

        StopShaking();
        chest.Sprite = Icons.ChestOpen;
        // An opened chest takes no more clicks, so it cannot spend a second key in the same round.
        Button.Interactable = false;
        prizeFrame.At(0, 0).Scaled(0).SetActive(true);
        // After 0.25 s the frame grows to full size over 0.5 s, and in that time rises by 40 and
        // returns, 0.25 s each way.
        Tween.Sequence(prizeFrame).WithDelay(HopSeconds)
            .Append(prizeFrame.ScaleTo(1, 2 * HopSeconds))
            .Join(prizeFrame.MoveLocalTo(Axis.Y, HopHeight, HopSeconds).Loop(2, LoopType.Yoyo));
        panel.DecreaseKeys();
        panel.UpdateChests();
    }

    /// <summary>
    /// One loop lasts the chest's own pause plus 3 × 0.3 + 0.15 + 2.5 = 3.55 s, so 3.75 s for a
    /// pause of 0.2. The last swing turns 5 degrees, half of the swing before it, and so gets half
    /// the time.
    /// </summary>
    public void StartShaking() => shake = Tween.Sequence(this).Loop()
        .AppendInterval(RandomGenerator.Shared.Range(LeastOwnPause, MostOwnPause))
        .Append(Swing(ShakeAngle, SwingSeconds))
        .Append(Swing(-ShakeAngle, SwingSeconds))
        .Append(Swing(ShakeAngle, SwingSeconds))
        .Append(Swing(0, SwingSeconds / 2))
        .AppendInterval(PauseAfterSwings);

    public void StopShaking()
    {
        shake?.Kill();
        // The kill can leave the chest in mid-swing, so it is set upright here.
        chest.Turned(0);
    }

    protected override void BuildLayout()
    {
        var button = Kit.BlankButton(this, Backings.Card(Hue.Cream), 276, 276).Named("Chest").OnClick(UnlockChest);
        (Button, button.GreysWhenUnusable) = (button, false);
        chest = Kit.Icon(button.Face, Icons.Chest, 204).At(0, 9);

        prizeFrame = Kit.Group(button.Face);
        coinText = Kit.Amount(prizeFrame, Icons.Coin, "", size: 60);
        CoinView.At(0, -78);
        itemView = Kit.Icon(prizeFrame, null, 228);
    }

    private Tween Swing(float angle, float seconds) => chest.RotateLocalTo(new(0, 0, angle), seconds);
}
