/*
 * Carries out the choice once an iris is clicked. Unmask_OnClick takes the booster from the stock,
 * opens a hole under the pedestrian and starts its animation; CloseHole then clears the hole away,
 * resets the pedestrian and unlocks the screen. PlayingAnim is set in between and turns away
 * further clicks.
 */
namespace Kerbside.Game;

public sealed partial class BlackHoleBooster
{
    private const float HoleStepSeconds = 0.5f;
    private const float HoleHeight = 0.1f;

    private static readonly float[] HoleScales = [2, 1.7f, 2, 0];

    private Tween? swallowing;

    private static void PlayHoleSound()
    {
        if (RandomGenerator.Shared.Range(0, 2) == 0)
            GameAudioController.PlayBlackholeEffectAudio();
        else
            GameAudioController.PlaySecondBlackholeEffectAudio();
    }

    private void Unmask_OnClick(int index)
    {
        var human = _listHumans[index];
        if (PlayingAnim || IsPastSaving)
            return;

        PlayingAnim = true;
        // Before the booster is unlocked, a use costs nothing from the stock.
        if (isUnlocked)
            Shop.BlackHoleBooster--;
        Shop.IsFirstTimeUsingBooster = false;
        ForceHide();
        _UIBlocker.SetActive(true);

        var hole = OnChangingHolePosition.Create(human.SceneObject.LocalPosition with { Y = HoleHeight });
        human.SceneObject.Layer = OnChangingHolePosition.VictimLayer;
        human.SceneObject.LocalPosition = hole.SceneObject.LocalPosition;
        PlayHoleSound();
        // Four steps of half a second take the hole to scale 2, in to 1.7, back to 2 and down to
        // 0, so it closes after two seconds.
        swallowing = HoleScales.Aggregate(Tween.Sequence(hole), (steps, scale) => steps.Append(hole.ScaleTo(scale, HoleStepSeconds)))
            .OnComplete(() => CloseHole(hole, human));
    }

    private void CloseHole(OnChangingHolePosition hole, HumanController human)
    {
        swallowing = null;
        hole.Hidden().SceneObject.Destroy();

        // Left fit for its pool, from which the next board takes it.
        human.KillTweens();
        human.Hidden().SceneObject.Layer = Layers.Obstacles;
        human.Enabled = true;
        human.Reset();

        _UIBlocker.SetActive(false);
        ChoosingGranny = PlayingAnim = false;
        // Stores the stock and the first-use flag that the click changed.
        Shop.Save();
    }
}
