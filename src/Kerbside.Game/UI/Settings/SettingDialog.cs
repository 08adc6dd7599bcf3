/*
 * Keeps the settings controls in step with the player's profile. Each handler changes the profile
 * first and then calls SetupSetting, which copies the stored values back to the controls, so the
 * profile stays the one source of state. Show hides the gameplay UI, and OnHideAction brings back
 * whichever screen lies beneath.
 */
namespace Kerbside.Game;

/// <summary>The switches, the language, help and the player's id. It opens over the menu or over a level.</summary>
public sealed partial class SettingDialog : UIDialogBase
{
    private const float HideSeconds = 0.05f;
    private const float CopiedSeconds = 3;
    private const string TapToCopy = "TAP TO COPY";

    private bool _isCopying;

    public override void Show()
    {
        SetupSetting();
        seqShow = FadeIn(QuickFadeSeconds, panel: settingPanel);
        Dialogs.FadeGameplayUI(0, QuickFadeSeconds);
        base.Show();
    }

    public override void Hide()
    {
        seqHide = FadeOut(HideSeconds);
        Dialogs.HideGroupNoAds();
        base.Hide();
    }

    /// <summary>
    /// Can be called again at any time after the layout is built, as it only reads state and
    /// overwrites what is shown. A new setting needs a line here, or its control won't follow the
    /// profile.
    /// </summary>
    public void SetupSetting()
    {
        (soundButton.IsOn, musicButton.IsOn, vibrateButton.IsOn) = (Profile.soundOn, Profile.musicOn, Profile.vibrateOn);
        _txtUserID.SetText("Player ID: {0}", Profile.userId);
        _btnChangeLanguage.Icon!.Sprite = Localization.Language == LanguageDefines.LANG_JP ? FlagPictures.Japanese : FlagPictures.English;
    }

    /// <summary>Goes by the language that is shown: a player whose own is not supported reads English too.</summary>
    public void ChangeLanguage()
    {
        // English leads to Japanese; Japanese, or any other language shown, leads to English.
        Profile.SetLanguage(Localization.Language == LanguageDefines.LANG_EN ? LanguageDefines.LANG_JP : LanguageDefines.LANG_EN);
        SetupSetting();
    }

    public void OnClick_BtnExit()
    {
        GameAudioController.PlayButtonAudio();
        Hide();
    }

    protected override void OnHideAction()
    {
        // Over the main menu, only the menu's UI is faded back in; otherwise the gameplay UI
        // returns, along with the group that Hide put away.
        if (Dialogs.IsShowed<DialogMainMenu>())
        {
            Dialogs.FadeShowMainMenuUI(QuickFadeSeconds);
        }
        else
        {
            Dialogs.FadeGameplayUI(1, QuickFadeSeconds);
            Dialogs.ShowGroupNoAds();
        }

        base.OnHideAction();
    }

    private static void OnClick_Help()
    {
        GameAudioController.PlayButtonAudio();
        HelpShiftController.Ins.ShowHelp();
    }

    private void OnClick_Sound()
    {
        Profile.SwitchSound();
        ConfirmSwitch();
    }

    private void OnClick_Vibrate()
    {
        Profile.SwitchVibrateOn();
        GameAudioController.VibrateShort();
        ConfirmSwitch();
    }

    private void OnClick_Music()
    {
        Profile.SwitchMusic();
        ConfirmSwitch();
        // Reads the value after the switch, so true means music has just been turned on.
        if (Profile.musicOn)
            GameAudioController.PlayGameMusic();
        else
            AudioManager.StopAll();
    }

    private void ConfirmSwitch()
    {
        SetupSetting();
        GameAudioController.PlayButtonAudio();
    }

    private void OnClick_CopyId()
    {
        // Copies on every tap, but only the first starts the timer: taps at 0 and 2 seconds still
        // restore the caption at 3. The timer ignores the time scale, so it also runs out while
        // the game is paused.
        Application.Platform.Clipboard = Profile.userId ?? "";
        if (_isCopying)
            return;

        (_isCopying, _btnCopyUID.Caption.Text) = (true, "COPIED");
        Tween.Delay(this, CopiedSeconds, () => (_isCopying, _btnCopyUID.Caption.Text) = (false, TapToCopy)).IgnoreTimeScale();
    }
}
