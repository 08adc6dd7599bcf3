namespace Kerbside.Game;

/// <summary>Shows the smoothed rate of logic frames on a label.</summary>
public sealed class FPSDisplay(Label? label) : Component
{
    private const float Smoothing = 0.1f;

    private float frameTime;
    private int shownRate;

    protected override void Update()
    {
        frameTime = float.Lerp(frameTime, Time.UnscaledDeltaTime, Smoothing);
        int rate = (int)(1 / frameTime);
        if (rate != shownRate)
            label?.Text = $"{shownRate = rate} FPS";
    }
}
