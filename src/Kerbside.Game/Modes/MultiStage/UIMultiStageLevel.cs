/*
 * Rebuilds the whole bar on each call of CreateStageBar: the old children go, then a progress bar
 * and one marker per stage take their place.
 */
namespace Kerbside.Game;

/// <summary>The stages of a level as beads on a track: those done, the one being played, and those to come up to the trophy.</summary>
public sealed class UIMultiStageLevel : Component
{
    private const float Pitch = 144;
    private const float MarkerSize = 90;

    /// <param name="current">Counted from 1.</param>
    public void CreateStageBar(int current, int total)
    {
        // Loops over a copy, so that destroying children cannot disturb the enumeration.
        foreach (var old in SceneObject.Children.ToList())
            old.Hidden().Destroy();

        float length = (total - 1) * Pitch;
        // With 3 stages and current 2, length is 288, the bar is half full and the markers stand
        // at -144, 0 and 144. A single stage gives length 0, and Max then avoids dividing by zero.
        Kit.ProgressBar(this, length, height: 36).Value = (current - 1f) / Math.Max(total - 1, 1);
        for (int stage = 1; stage <= total; stage++)
        {
            bool isLast = stage == total;
            var marker = stage < current ? CreateDoneStage()
                : stage == current ? CreateCurrentStage(stage, isLast)
                : CreateOtherStage(stage, isLast);
            marker.At((stage - 1) * Pitch - length / 2, 0);
        }
    }

    private Image CreateOtherStage(int stage, bool isLast) => Marker(Hue.Grey, MarkerSize, stage, isLast ? Icons.Trophy : null);

    private Image CreateCurrentStage(int stage, bool isLast) =>
        Marker(Hue.Amber, MarkerSize * 1.2f, stage, isLast ? Icons.Trophy : null).Pulsing();

    /// <summary>
    /// The check icon takes the number's place, so the 0 is never drawn.
    /// </summary>
    private Image CreateDoneStage() => Marker(Hue.Green, MarkerSize, 0, Icons.CheckWhite);

    private Image Marker(Hue hue, float size, int stage, Sprite? icon)
    {
        var marker = Kit.Icon(this, Backings.Button(hue, Backings.Round), size).Named("Stage");
        Graphic mark = icon is null ? Kit.Title(marker, $"{stage}", size / 2, size) : Kit.Icon(marker, icon, size * 0.68f);
        mark.At(0, 4);
        return marker;
    }
}
