namespace Kerbside.Game;

/// <summary>Announces that the city is open, and offers to go there now.</summary>
public sealed class UnlockCityDialog : UIDialogBase
{

    private PrizeStage stage = null!;
    private KitButton _btnGoCity = null!;
    private KitButton _btnNo = null!;

    public override void Show()
    {
        GameAudioController.PlayFireworkAudio();
        seqShow = FadeIn(QuickFadeSeconds, panel: stage.Prize);
        UIDialogController.Instance.FadeGameplayUI(0, QuickFadeSeconds);
        _btnGoCity.Interactable = _btnNo.Interactable = true;
        UserProfileData.Ins.isUnlockCity = true;
        GameUIController.Ins.CheckVisibleBtnCity();
        base.Show();
    }

    public override void Hide()
    {
        seqHide = FadeOut(QuickFadeSeconds).Append(UIDialogController.Instance.FadeGameplayUI(1, QuickFadeSeconds));
        base.Hide();
    }

    protected override void BuildLayout()
    {
        stage = new(this, "TXT_CONGRATULATIONS", Hue.Green);
        stage.Present("", Icons.City, "TXT_CITY_UNLOCKED");
        Kit.Confetti(this);
        _btnGoCity = Kit.Button(this, "TXT_CITY_GO", Hue.Green, width: 636, height: 180).At(0, -468).OnClick(OnClick_GoCity);
        _btnNo = Kit.TextButton(this, "TXT_NO_THANKS").At(0, -660).OnClick(OnClick_No);
    }

    private void OnClick_GoCity()
    {
        ListActionOnHide_Add(GameUIController.Ins.OnClick_BtnGoToCity);
        OnClick_NoThanks();
    }

    private void OnClick_No()
    {
        UIDialogController.Instance.ShowDialogsInStack();
        OnClick_NoThanks();
    }

    private void OnClick_NoThanks()
    {
        GameAudioController.PlayButtonAudio();
        _btnGoCity.Interactable = _btnNo.Interactable = false;
        Hide();
    }
}
