/*
 * Runs a whole burst from one clock. BuildLayout makes the ring and the stars once; OnEnable then
 * tweens a time from 0 to 1, and Show places everything for that moment.
 */
namespace Kerbside.Game;

/// <summary>A ring of light and a spray of stars that fly out from one point each time it is shown.</summary>
public sealed class Starburst : Component
{
    private const int Count = 21;
    private const float Seconds = 1.1f;

    private readonly List<Image> stars = [];
    private Image ring = null!;

    /// <summary>How far the farthest stars fly.</summary>
    public float Reach { get; init; } = 780;

    protected override void BuildLayout()
    {
        ring = Kit.Icon(this, Backings.Flat(Color.White.WithAlpha(0), outline: Color.White, outlineWidth: Reach / 40), Reach);
        Sprite[] kinds = [Icons.Star, Icons.Sparkle, Icons.WeeklyStar];
        for (int i = 0; i < Count; i++)
            stars.Add(Kit.Icon(this, kinds[i % kinds.Length], Reach / 7));
    }

    protected override void OnEnable()
    {
        this.KillTweens();
        Show(0);
        Tween.Float(this, 0, 1, Seconds, Show).WithEase(Ease.Linear);
    }

    private void Show(float time)
    {
        // The tween is linear, so the easing is done here: light and stars shoot out and slow
        // down.
        float flown = Ease.OutCubic.Evaluate(time);
        ring.Scaled(2 * flown).Alpha = 1 - flown;
        for (int i = 0; i < Count; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / Count);
            // The factor i * 3 % 4 runs 0, 3, 2, 1, so neighbouring stars reach 100, 55, 70 and
            // 85% of Reach.
            float distance = Reach * flown * (1 - 0.15f * (i * 3 % 4));
            stars[i].At(sin * distance, cos * distance - Reach / 5 * time * time).Turned(240 * time * sin).Scaled(1 - time * time * time);
        }
    }
}
