/*
 * Draws a task's count over two fills of one bar. SetUp puts the main fill at the old progress and
 * the pale one at the new, and PlayAnimFill then moves the main fill and the count up together.
 * SetUp must come first, because PlayAnimFill reads the points that it stores.
 */
namespace Kerbside.Game;

/// <summary>A task's bar. A pale fill shows the new progress at once, and the main fill then catches up with it.</summary>
public sealed class ComplimentTaskSlotBarAnimation(Slider bar) : Component
{
    private const float LongJump = 0.5f;

    private Image fillBehind = null!;
    private Label text = null!;
    private (int Current, int Last, int Max) points;

    /// <summary>The progress that it shows or is filling up to.</summary>
    public int CurrentPoint => points.Current;

    public static ComplimentTaskSlotBarAnimation Create(ISceneNode parent, float width)
    {
        var bar = Kit.ProgressBar(parent, width, height: 54);
        return bar.SceneObject.Add(new ComplimentTaskSlotBarAnimation(bar));
    }

    public void SetUp(int curPoint, int lastPoint, int maxPoint)
    {
        this.KillTweens();
        // A maximum below 1 becomes 1, which keeps the divisions below from dividing by zero.
        points = (curPoint, lastPoint, Math.Max(maxPoint, 1));
        bar.Value = (float)lastPoint / points.Max;
        fillBehind.FillAmount = (float)curPoint / points.Max;
        ShowCount(lastPoint);
    }

    public void PlayAnimFill(float delay, Action? actionOnCompleteFill)
    {
        float target = (float)points.Current / points.Max;
        // A jump of half the bar or more takes half the time: from 2 to 8 of 10 is 0.6 and takes
        // 0.5 seconds, from 2 to 4 takes 1.
        float seconds = target - bar.Value >= LongJump ? 0.5f : 1;
        this.KillTweens();
        Tween.Delay(this, delay, () =>
        {
            bar.ValueTo(target, seconds).OnComplete(actionOnCompleteFill);
            Tween.Int(this, points.Last, points.Current, seconds, ShowCount);
        }).IgnoreTimeScale();
    }

    protected override void BuildLayout()
    {
        fillBehind = Kit.Picture(this, Backings.Flat(Palette.Green.Lighter(0.6f))).Inset(6);
        fillBehind.SceneObject.SiblingIndex = 0;
        text = Kit.Title(this, "", size: 36, width: 300);
    }

    protected override void OnDisable() => this.KillTweens();

    private void ShowCount(int count) => text.Text = $"{count}/{points.Max}";
}
