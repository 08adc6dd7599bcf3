namespace Kerbside.Game;

/// <summary>The bar that shows, in percent, how near the next gift is.</summary>
public sealed class GiftProcessAnim(Slider bar, Label percent, Image gift) : Component
{
    private const float FillSeconds = 0.75f;

    /// <summary>A bar with the gift at its end.</summary>
    public static GiftProcessAnim CreateSlim(ISceneNode parent) => Create(parent, height: 78, giftAt: new(372, 18), giftSize: 168);

    /// <summary>A bar under a large gift.</summary>
    public static GiftProcessAnim CreateLarge(ISceneNode parent) => Create(parent, height: 96, giftAt: new(0, 282), giftSize: 420);

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    public void SetValue(int fromValue, int maxValue)
    {
        ShowPercent(maxValue == 0 ? 0 : fromValue * 100 / maxValue);
        bar.Value = Share(fromValue, maxValue);
    }

    /// <summary>Fills the bar by one step. The caller may make the sequence part of its own.</summary>
    /// <param name="fromPercent">The steps made before this one.</param>
    /// <param name="maxPercent">The steps that fill the bar.</param>
    public Sequence PlayAnim(int fromPercent, int maxPercent, Action? onComplete)
    {
        bar.Value = Share(fromPercent, maxPercent);
        ShowPercent(Percent(fromPercent));
        return Tween.Sequence(this)
            .Append(Tween.Int(this, Percent(fromPercent), Percent(fromPercent + 1), FillSeconds, ShowPercent).WithEase(Ease.OutQuint))
            .Join(bar.ValueTo(Share(fromPercent + 1, maxPercent), FillSeconds).WithEase(Ease.OutQuint))
            .Join(gift.PunchScale(new(0.2f), FillSeconds, vibrato: 5))
            .AppendInterval(0.1f)
            .AppendCallback(() => onComplete?.Invoke());

        int Percent(int steps) => maxPercent == 0 ? 0 : (int)Math.Round(100.0 * steps / maxPercent, MidpointRounding.ToEven);
    }

    /// <summary>The gift swells and shakes, about to burst.</summary>
    public void Rattle(float seconds) => Tween.Sequence(this)
        .Append(gift.ScaleTo(1.3f, seconds).WithEase(Ease.InQuad))
        .Join(gift.ShakePosition(seconds, new(18, 6, 0), vibrato: 30, fadeOut: false))
        .OnComplete(() => gift.Scaled(1));

    private static float Share(int steps, int most) => most == 0 ? 0 : (float)steps / most;

    private static GiftProcessAnim Create(ISceneNode parent, float height, Vector2 giftAt, float giftSize)
    {
        var root = Kit.Group(parent).Named("GiftBar");
        var rim = Kit.Picture(root, Backings.Flat(Palette.Panel, outline: Palette.Ink), 780, height + 30).At(-giftAt.X / 10, 0);
        var bar = Kit.ProgressBar(rim, width: 750, height, Hue.Amber);
        var percent = Kit.Title(bar, "", size: height * 0.62f, width: 300);
        return root.Add(new GiftProcessAnim(bar, percent, Kit.Icon(root, Icons.Gift, giftSize).At(giftAt.X, giftAt.Y).Swaying()));
    }

    private void ShowPercent(int value) => percent.Text = $"{value}%";
}
