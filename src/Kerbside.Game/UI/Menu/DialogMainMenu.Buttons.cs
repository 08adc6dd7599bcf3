/*
 * Answers the menu's buttons and keeps the race button's countdown up to date. Handlers that open
 * something check first whether they may act, through IsBusy or BeginPopUp, so that a tap does
 * nothing during a scene change or a guided touch. The city button has a check of its own, as it
 * is itself the target of a guided touch.
 */
namespace Kerbside.Game;

public sealed partial class DialogMainMenu
{
    private const float BonusOfferFadeSeconds = 0.25f;

    private static RacingProgressData Race => RacingProgressData.Ins;

    private bool IsBusy => SceneGameManager.IsBusy || IsInTutorial;

    public static void OpenGacha()
    {
        UIDialogController.Instance.ShowDialog<GachaDialog>();
        Gachapon.CheckNewDayToResetGacha();
    }

    /// <summary>Goes on after the interstitial that the way into the city may have.</summary>
    public static void AfterCityAd(Action next, string reason = "iv_city_in")
    {
        // The rest of the way into the city runs from the ad's callback, or at once when no ad is
        // due.
        if (GameConfig.IsCityShowInterAd())
            AdsManager.ShowInterstitial(_ => next(), reason, TextDefines.GAMEMODE_NONE);
        else
            next();
    }

    [EventListen(Defines.Events.UpdateRace)]
    public void UpdateBtnRace()
    {
        bool isVisible = Race.CheckShowRace();
        _btnRace.SceneObject.SetActive(isVisible);
        if (!isVisible)
            return;

        var countdown = _textChangeTimeCP_TimeLeftRace;
        countdown.OnRefreshTime = () => countdown.SetValue(TextDefines.ENDED);
        bool isRacing = Race.CheckRacingType == RacingProgressData.RacingType.Progress;
        // Outside a race in progress, and for a time already past, the count is 0.
        int seconds = isRacing ? Math.Max(RaceDialogManager.GetTimeLeftInSecond(), 0) : 0;
        countdown.SetupTime(seconds, TextChangeTimeCP.UnitsFormat);
        // With nothing to count down, the ended text is set here directly.
        if (seconds == 0)
            countdown.OnRefreshTime();
    }

    [EventListen(Defines.Events.ShowDialogRaceProgressAfterJoinRace)]
    public void OnRaceJoined() => UpdateBtnRace();

    public void OnClick_BtnGameplay()
    {
        if (IsBusy)
            return;

        GameAudioController.PlayButtonAudio();
        AdsManager.ShowBanner();
        var mode = NextGameMode;
        if (mode is not (EGameMode.Boss or EGameMode.FindCar))
        {
            SceneGameManager.Instance.GoToGameplay(EGameMode.Classic);
            return;
        }

        // Boss and FindCar levels are offered in a dialog first. The menu fades out with its tab
        // bar, and the offer takes its place.
        UIDialogBase offer = mode == EGameMode.Boss ? Dialogs.GetDialog<BossDialog>() : Dialogs.GetDialog<FindCarDialog>();
        DOFadeHideDialog(true, BonusOfferFadeSeconds);
        offer.Show();
    }

    public void OnClick_BtnGacha()
    {
        if (BeginPopUp())
            OpenGacha();
    }

    public void OnClick_BtnSetting()
    {
        if (BeginPopUp())
            Dialogs.ShowDialog<SettingDialog>();
    }

    public void OnPurchaseCompleted(ProductKeyType key)
    {
        if (key is not (ProductKeyType.NoAds or ProductKeyType.SpecialOffer))
            return;

        Log.Info($"[IAP] {key} bought successfully");
        // Hides the button at once; the next Setup decides again from Profile.IsNoAdsPermanent.
        _btnNoAds.Hidden();
        FirebaseAnalyticsController.LogEvent(TrackingUtils.TrackEvent.IN_APP_PURCHASE);
    }

    /// <summary>What every button that opens a pop-up does first. False when it is to be ignored.</summary>
    private bool BeginPopUp()
    {
        if (IsBusy)
            return false;

        GameAudioController.PlayButtonAudio();
        Dialogs.ShowGroupNoAds();
        return true;
    }

    private void OnClick_BtnRace()
    {
        if (!BeginPopUp())
            return;

        Log.Info($"[race] {Race.CheckRacingType}");
        RaceDialogManager.OpenStandings();
    }

    /// <summary>Leaves the menu for the city, as its city button does.</summary>
    public void EnterCity()
    {
        // Saves the city's guided touch as done if it was running, and makes the other buttons
        // answer again before the menu is left.
        EndTutorial();
        Dialogs.ShowGroupNoAds();
        Dialogs.HideDialog<TutorialDialog>();

        ChangeCityDialog.EnterFirstCity();
    }

    private void OnClick_BtnGoCity()
    {
        // IsBusy would also refuse the tap during the city's guided touch, when this is the button
        // to press, so only the challenges' touch is ruled out.
        if (!SceneGameManager.IsBusy && !IsInTutorialChallenge)
            EnterCity();
    }

    private void OnClick_BtnNoAds()
    {
        if (IsBusy)
            return;

        GameAudioController.PlayButtonAudio();
        GameUIController.Ins.OnClick_BuyNoAds();
    }
}
