/*
 * Show wakes the canvas, drops any pop-up still running and starts a new one with a random face.
 * The sequence hides the canvas when it completes, so a caller need not call Hide; disabling the
 * component hides it too.
 */
namespace Kerbside.Game;

/// <summary>The face that pops up over a car when it is bumped or kept waiting. Its canvas always faces the camera.</summary>
public sealed class EmojiUI : Component
{
    private const float emojiDuration = 0.8f;
    private const float PopSeconds = 0.15f;
    private const float PictureSize = 160;
    private const float WorldSize = 2.6f;

    private readonly Emoji emoji = EmojiArt.Bubbles;
    private WorldCanvas canvasWorlSpace = null!;
    private Image emojiImage = null!;
    private Sequence? sequence;

    public bool IsShowing => canvasWorlSpace.SceneObject.ActiveSelf;

    /// <param name="height">How far above the parent's origin the bubble's tail points.</param>
    public static EmojiUI Create(SceneObject parent, float height) =>
        new SceneObject("Emoji", parent) { LocalPosition = Vector3.UnitY * height }.Add<EmojiUI>();

    public void Show()
    {
        canvasWorlSpace.SceneObject.SetActive(true);
        // The old sequence must go first, or its remaining steps, Hide among them, would cut the
        // new face short.
        sequence?.Kill();
        PopupEmoji();
    }

    public void Hide() => canvasWorlSpace.SceneObject.SetActive(false);

    /// <summary>
    /// Hides after 0.8 seconds on its own clock, apart from the sequence, which needs 0.15 + 0.8 +
    /// 0.15 = 1.1 seconds.
    /// </summary>
    public IEnumerator<Wait> Release()
    {
        yield return Wait.Seconds(emojiDuration);

        Hide();
    }

    protected override void BuildLayout()
    {
        // The scale makes the picture's 160 units span 2.6 units of the world.
        canvasWorlSpace = WorldCanvas.Create("Bubble", this, () => Camera.Main, WorldSize / PictureSize, SortingOrders.World).Hidden();
        emojiImage = Kit.Icon(canvasWorlSpace, null, PictureSize).Against(Anchor.Bottom);
    }

    protected override void OnDisable() => Hide();

    private void PopupEmoji()
    {
        // Scaling to zero first lets a pop-up that replaces another grow from nothing too.
        emojiImage.Scaled(0).Sprite = emoji.GetRanSprite();
        sequence = Tween.Sequence(this)
            .Append(emojiImage.ScaleTo(1, PopSeconds))
            .AppendInterval(emojiDuration)
            .Append(emojiImage.ScaleTo(0, PopSeconds).WithEase(Ease.OutBack))
            .OnComplete(Hide);
    }
}
