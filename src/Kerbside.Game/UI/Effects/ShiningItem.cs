/*
 * Starts an endless routine on each enabling. With the default times a round takes about 3.2
 * seconds: 0.7 of sweep, 1 of afterglow and 1.5 with the band hidden by a zero width.
 */
namespace Kerbside.Game;

/// <summary>Sweeps a band of light across the image on its object, again and again.</summary>
public sealed class ShiningItem(float shiningTime = 0.7f, float shiningDelayTime = 1.5f, float width = 0.2f) : Component
{
    private const float Afterglow = 1;

    protected override void OnEnable() => StartRoutine(IEShine(GetComponent<Image>()!));

    private IEnumerator<Wait> IEShine(Image image)
    {
        while (true)
        {
            image.ShineWidth = width;
            for (float time = 0; time <= shiningTime;)
            {
                // Time advances before it is used, so the last step overshoots and the clamp ends
                // the sweep at exactly 1.
                time += Time.DeltaTime;
                image.ShineLocation = Math.Clamp(time / shiningTime, 0, 1);
                yield return Wait.Frame;
            }

            yield return Wait.Seconds(Afterglow);
            image.ShineWidth = 0;
            yield return Wait.Seconds(shiningDelayTime);
        }
    }
}
