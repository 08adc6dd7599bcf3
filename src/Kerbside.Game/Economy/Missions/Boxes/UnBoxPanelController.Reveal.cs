/*
 * Plays the opening of a box as one timed sequence: it drops in, shakes, swells and fades behind a
 * flash, and Burst then sends the rewards out from the centre. The rewards were credited before
 * PlayReveal is called, so this only displays them. ResetStage must run first, since the tweens
 * start from the values it sets.
 */
namespace Kerbside.Game;

public sealed partial class UnBoxPanelController
{
    private const float ShakeDegrees = 10;
    private const float ShakeSeconds = 0.5f;
    /// <summary>
    /// Each swing lasts 0.5 / 10 = 0.05 seconds, so the shaking ends together with the shrinking
    /// box and the growing halo that run beside it.
    /// </summary>
    private const int Shakes = 10;
    private const float GrowSeconds = 0.4f;

    private void PlayReveal(Sprite? box)
    {
        ResetStage(box);
        // The tap area wakes only when the last step completes, so the player cannot collect
        // before the hint has faded in.
        Tween.Sequence(this)
            .Append(boxImage.ScaleTo(1, 0.5f).WithEase(Ease.OutQuart))
            .Join(boxImage.FadeTo(1, 0.6f))
            .Join(boxImage.MoveAnchoredTo(Axis.Y, 0, 0.6f).WithEase(Ease.OutBounce))
            .Join(canvasGroup.FadeTo(1, 0.4f))
            .AppendInterval(0.5f)
            .AppendCallback(GameAudioController.PlayCollectShowBoxReward)

            .Append(boxImage.RotateLocalTo(new(0, 0, ShakeDegrees), 0.02f).WithEase(Ease.InOutBounce))
            .Append(boxImage.RotateLocalTo(new(0, 0, -ShakeDegrees), ShakeSeconds / Shakes)
                .WithEase(Ease.InOutQuad).Loop(Shakes, LoopType.Yoyo))
            .Join(boxImage.ScaleTo(0.8f, ShakeSeconds))
            .Join(halo.ScaleTo(1.5f, ShakeSeconds).WithEase(Ease.InQuad))

            .Append(boxImage.FadeTo(0, 0.1f).OnComplete(GameAudioController.PlayShowRewardUnBoxAudio))
            .Join(boxImage.ScaleTo(4, 0.15f))
            .Join(flash.FadeTo(0.9f, 0.15f))

            .AppendCallback(Burst)
            .AppendInterval(0.7f)
            .AppendCallback(() => rain.SceneObject.SetActive(true))
            .AppendInterval(1)
            .Append(tapHint.FadeTo(1, 0.3f).WithEase(Ease.OutQuart))
            .OnComplete(() => tapToCollect.SceneObject.SetActive(true));
    }

    private void ResetStage(Sprite? box)
    {
        // A sequence still running would write over the values set below.
        this.KillTweens();
        canvasGroup.Alpha = boxImage.Alpha = flash.Alpha = tapHint.Alpha = 0;
        // The last run left the box enlarged, tilted and at rest in the centre, so scale, angle
        // and height are all put back.
        boxImage.Scaled(0.5f).Turned(0).At(0, DropHeight).Sprite = box;
        halo.Scaled(1).SetActive(true);
        foreach (var piece in (ISceneNode[])[ribbon, burst, rain, tapToCollect, .. slots.Select(slot => slot.Root)])
            piece.Hidden();
        // Done last, so that the panel appears already reset.
        SceneObject.SetActive(true);
    }

    private void Burst()
    {
        halo.Hidden();
        flash.FadeTo(0, GrowSeconds);
        burst.SceneObject.SetActive(true);
        ribbon.SetActive(true);
        ribbon.PopIn();

        // Zip stops at the shorter list: rewards beyond the third are not shown, and unused slots
        // stay hidden as ResetStage left them. An empty list skips the loop, so the row index
        // below cannot become -1.
        foreach (var (index, (reward, slot)) in _listBoxRewardData.Zip(slots).Index())
        {
            (slot.Picture.Sprite, slot.Amount.Text) = (reward._imgReward, $"+{reward._amountOrId}");
            slot.Root.At(0, 0).Scaled(0).SetActive(true);
            // Two rewards use row 1, at -234 and 234; five are capped to 3 and use row 2.
            var (place, scale) = Targets[Math.Min(_listBoxRewardData.Count, slots.Length) - 1][index];
            slot.Root.ScaleTo(scale, GrowSeconds).WithEase(Ease.InOutBounce);
            slot.Root.MoveAnchoredTo(place, GrowSeconds).WithEase(Ease.OutBack);
        }
    }
}
