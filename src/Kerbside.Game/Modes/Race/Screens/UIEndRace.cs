/*
 * Shows how the race ended and leads the player out of it. Enabling the view reads the prize and
 * the rank, shows them and then settles the race. Either button goes through BeginClosing, which
 * lets one click pass for each result shown. Without a prize that click raises the closing events
 * at once; with one, they wait until the coins have arrived and a short pause is over.
 */
namespace Kerbside.Game;

/// <summary>The race's result. The prize is credited as it opens; claiming only shows the coins arriving.</summary>
public sealed partial class UIEndRace : UIDialogBase
{
    private const float TrophyX = -180;
    private const float PrizeX = 187;
    private const float StepSeconds = 0.5f;
    private const float PrizeFadeSeconds = 0.2f;
    private const float OpeningPause = 0.1f;
    private const float LingerSeconds = 1;

    private int prize;

    private static RacingProgressData Race => RacingProgressData.Ins;

    protected override void Awake()
    {
        _btnAwesome.OnClick(OnClick_BtnAwesome);
        _btnTaptoContinue.OnClick(OnClick_BtnTapToContinue);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Setup();
        // The amount is kept before the result is settled, so that a later claim uses the figure
        // on the screen and not whatever the race reports by then.
        prize = Race.Prize;
        ShowResult(Race.rank);
        Race.SettleResult();
    }

    /// <summary>
    /// RaceDialogManager listens for HideRace and closes the pop-up on it.
    /// </summary>
    private static void Continue() =>
        EventDispatch.RaiseEvent(Defines.Events.AddListRace, Defines.Events.HideRace, Defines.Events.UpdateRace);

    private void ShowResult(int rank)
    {
        // BeginClosing sets this flag and disables both buttons, and only a new result undoes
        // that. Without the reset, a second result could not be closed.
        RaceDialogManager.IsOnHiding = false;
        _btnAwesome.Interactable = _btnTaptoContinue.Interactable = true;
        FirebaseAnalyticsController.LogEventToBoth(TrackingUtils.TrackEvent.TOURNAMENT_COMPLETE, new() { ["ranking"] = rank });

        // An animation left from an earlier result would go on moving the trophy after it has been
        // centred, so it is stopped first.
        this.KillTweens();
        trophy.At(0, 0).Alpha = 1;
        trophy.Sprite = RaceSO.listTrophy[rank];
        prizeGroup.SceneObject.SetActive(prize > 0);
        won.SetActive(prize > 0);
        lost.SetActive(prize == 0);
        if (prize == 0)
            return;

        // Ranks count from 0 and the text keys from 1, so rank 0 reads TXT_RACE_PLACE_1.
        _txtHavePrize.SetText(() => Localization.Format("TXT_RACE_PRIZE", Localization.Get($"TXT_RACE_PLACE_{rank + 1}")));
        prizeLabel.Text = $"+{prize}";
        PlayRewardAnimation();
    }

    private void PlayRewardAnimation()
    {
        trophy.Alpha = prizeGroup.At(0, 0).Alpha = awesomeGroup.Alpha = 0;
        // The trophy is visible at 0.6 seconds and has moved aside at 1.1. The prize starts out
        // with that move but is opaque by 0.8, and the button is fully there at 1.6.
        Tween.Sequence(this)
            .AppendInterval(OpeningPause)
            .Append(trophy.FadeTo(1, StepSeconds))
            .Append(trophy.MoveAnchoredTo(Axis.X, TrophyX, StepSeconds))
            .Join(prizeGroup.FadeTo(1, PrizeFadeSeconds))
            .Join(prizeGroup.MoveAnchoredTo(Axis.X, PrizeX, StepSeconds))
            .Append(awesomeGroup.FadeTo(1, StepSeconds));
    }

    private bool BeginClosing()
    {
        if (RaceDialogManager.IsOnHiding)
            return false;

        GameAudioController.PlayButtonAudio();
        _btnAwesome.Interactable = _btnTaptoContinue.Interactable = false;
        return RaceDialogManager.IsOnHiding = true;
    }

    private void OnClick_BtnAwesome()
    {
        if (!BeginClosing())
            return;

        GameAudioController.PlayClaimCoinAudio();
        // One icon flies for every two coins, rounded down, so a prize of 25 sends 12.
        CurrencyCloudController.ShowCreditedCoins(prize, icons: prize / 2, _rectCoinStart, coinImg!, onArrival: () =>
        {
            FirebaseAnalyticsController.LogEventCoinSource(prize, "race_claim");
            Tween.Delay(this, LingerSeconds, Continue).IgnoreTimeScale();
        });
    }

    private void OnClick_BtnTapToContinue()
    {
        if (BeginClosing())
            Continue();
    }
}
