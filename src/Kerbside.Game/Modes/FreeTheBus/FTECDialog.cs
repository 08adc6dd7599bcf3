namespace Kerbside.Game;

/// <summary>Offers a free-the-bus level out of turn. In ordinary play those start unannounced, as classic levels.</summary>
public sealed class FTECDialog : LevelOfferDialog
{
    private const float HudFadeSeconds = 0.5f;

    public override void Show()
    {
        if (IsShowed)
            return;

        Profile.CurrentLevelFreeTheBus++;
        seqShow = FadeIn(panel: panel);
        base.Show();
    }

    protected override void OnClick_BtnPlay()
    {
        GameAudioController.PlayButtonAudio();
        GameController.SetGameMode(EGameMode.Classic, EGameType.FTEC);
        GameController.OnConfirmGameMode(false);
        Hide();
    }

    protected override void OnClick_BtnNoThanks()
    {
        GameAudioController.PlayButtonAudio();

        // The transition lays the next board out over whatever is there.
        GameController.instance.NextLevel(withTransition: LevelObjectsSpawner.IsMovablesEmpty);
        Hide();
    }

    protected override void OnHideAction()
    {
        Dialogs.FadeGameplayUI(1, HudFadeSeconds);
        base.OnHideAction();
    }

    protected override void BuildLayout()
    {
        BuildOffer("TXT_BUS_TITLE", Hue.Amber, TutorialUiFETC.Instruction);
        Kit.Picture(picture, ModePictures.BusWithDriver, 600, 456).At(-30, 0).Bobbing(6);
        Kit.SpeechBubble(picture, PopupDriverFreeBus.Plea, 240, 108, tailAt: new(0.2f, 0)).SceneObject.Parent!.At(228, 156).Pulsing();
    }
}
