/*
 * Fills the shared bonus level offer with the find-the-colours mode, its level counter and a
 * picture of three sample goal cards under a magnifier.
 */
namespace Kerbside.Game;

/// <summary>Offers a find-the-colours level.</summary>
public sealed partial class FindCarDialog() : BonusLevelDialog(EGameMode.FindCar, "Find")
{
    protected override RectObject Highlight => rewardGroup;

    public override void Hide()
    {
        seqHide = FadeOut(FadeSeconds, Ease.InSine);
        base.Hide();
        Dialogs.HideGroupNoAds();
    }

    /// <summary>
    /// Advances the stored counter and returns the new value: 4 becomes 5, and 5 is returned.
    /// </summary>
    protected override int CountLevel() => ++Profile.CurrentLevelFindCar;

    protected override void BuildLayout()
    {
        BuildBonusOffer(Hue.Green, "TXT_FIND_CHALLENGE");
        ItemFindCarCardUI.CreateSample(picture, ECarColor.Yellow, 2).Scaled(1.35f).At(-222, 0).Turned(13);
        ItemFindCarCardUI.CreateSample(picture, ECarColor.Blue, 1).Scaled(1.35f).At(222, 0).Turned(-13);
        // Made after the side cards so that it lies over their inner edges.
        ItemFindCarCardUI.CreateSample(picture, ECarColor.Red, 3).Scaled(1.55f).At(0, 24).Bobbing(8);
        Kit.Icon(picture, ModePictures.Magnifier, 216).At(132, -138).Swaying(8);
    }
}
