/*
 * Open fetches the dialog and fades it in, and both buttons leave through HideDialog. Outside the
 * city, closing also hides the no-ads group, which the play button brings back before it shows the
 * home tab. In the city, the play button goes back from there first.
 */
namespace Kerbside.Game;

/// <summary>Tells the player that coins are missing, and offers to go and win some.</summary>
public sealed class OutOfCoinDialog : OfferDialog
{
    private const float SlowFadeSeconds = 0.35f;

    private static SceneGameManager Places => SceneGameManager.Instance;

    public static void Open() => Dialogs.GetDialog<OutOfCoinDialog>().ShowWithFade();

    public void ShowWithFade()
    {
        if (IsShowed)
            return;

        seqShow = FadeIn(SlowFadeSeconds, Ease.OutSine);
        Show();
    }

    public void HideDialog()
    {
        if (!IsOpen)
            return;

        seqHide = FadeOut(SlowFadeSeconds, Ease.InSine);
        Hide();
        if (!Places.IsInCity)
            Dialogs.HideGroupNoAds();
    }

    protected override void BuildLayout()
    {
        BuildCard("TXT_OUT_OF_COINS", Hue.Blue, "TXT_OUT_OF_COINS_INFO");
        AddSparkles();
        Kit.Icon(Picture, OfferPictures.EmptyPurse, 384).Swaying(3);
        Kit.Button(ButtonSlot, "TXT_PLAY", Hue.Green, icon: Icons.Play).Named("PlayForCoins").OnClick(OnClick_Play);
        CloseButton(HideDialog);
    }

    private void OnClick_Play()
    {
        // Hiding has to come first: outside the city HideDialog hides the no-ads group, and
        // ShowGroupNoAds below must have the last word.
        HideDialog();
        GameUIController.Ins.changingScene = true;
        if (Places.IsInCity)
            Places.BackFromCity();
        else
            Dialogs.ShowGroupNoAds();
        Dialogs.GetDialog<DialogMainMenu>().ShowTabHome();
    }
}
