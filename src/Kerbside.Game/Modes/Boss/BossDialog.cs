/*
 * Fits the bonus level dialog to the boss mode with its own pictures, level counter and remote
 * switch for the skip button. Showing and hiding also start and stop a logged view, and both ways
 * of hiding go through HideBy.
 */
namespace Kerbside.Game;

/// <summary>Offers a hard level: a crowded lot, to be cleared against both the clock and a move limit.</summary>
public sealed class BossDialog() : BonusLevelDialog(EGameMode.Boss, "Boss")
{
    protected override RectObject Highlight => picture;

    public override bool GetStatusButtonNoThanks() => RemoteConfig.GetBool(RemoteDefines.BOSS_LEVEL_SKIP);

    public override void Show()
    {
        AppLog.StartView(nameof(BossDialog));
        base.Show();
    }

    public override void Hide() => HideBy(FadeOut(FadeSeconds, Ease.InSine, picture).Join(_btnPlay.PopOut(FadeSeconds)));

    public void HideImmediately() => HideBy(null);

    /// <summary>
    /// Advances the stored number and returns the new one, so every call moves the player on a
    /// level.
    /// </summary>
    protected override int CountLevel() => ++Profile.CurrentLevelBoss;

    protected override void BuildLayout()
    {
        BuildBonusOffer(Hue.Red, "TXT_BOSS_CHALLENGE");
        Kit.Picture(picture, ModePictures.Jam, 660, 468).Bobbing(6);
        Kit.Icon(picture, ModePictures.Flame, 204).At(-276, 126).Swaying(6);
        Kit.Icon(picture, Icons.Clock, 180).At(282, -132).Swaying(-9);
    }

    private void HideBy(Sequence? sequence)
    {
        AppLog.StopView(nameof(BossDialog));
        seqHide = sequence;
        base.Hide();
    }
}
