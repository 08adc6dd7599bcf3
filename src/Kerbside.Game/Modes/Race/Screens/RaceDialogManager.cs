using static Kerbside.Game.RacingProgressData;

namespace Kerbside.Game;

/// <summary>The race's pop-up. It shows the offer, the standings or the result, as the race's state calls for.</summary>
public sealed class RaceDialogManager : UIDialogBase
{
    private const float HideSeconds = 0.05f;
    private const float HudFadeSeconds = 0.5f;

    private UIStartRace _uiStartRace = null!;
    private UIShowLevelRace _uiShowLevel = null!;
    private UIEndRace _uiEndRace = null!;

    /// <summary>True from the click that closes a result until the next result is shown.</summary>
    public static bool IsOnHiding { get; set; }

    private static RacingType State => RacingProgressData.Ins.CheckRacingType;

    public static int GetTimeLeftInSecond() => RacingProgressData.Ins.SecondsLeft;

    /// <summary>Queues the pop-up unless it is queued or on the screen already, and says whether it did.</summary>
    public static bool Queue()
    {
        if (UIDialogController.Existing is not { } dialogs || dialogs.IsDialogContainInStack<RaceDialogManager>()
            || dialogs.Find<RaceDialogManager>() is { SceneObject.ActiveSelf: true })
            return false;

        dialogs.AddToStack<RaceDialogManager>();
        return true;
    }

    /// <summary>What a race button does: brings the standings up to date and shows them, or the result if that ends the race.</summary>
    public static void OpenStandings()
    {
        RacingContainer.UpdateRacingRank();

        // The update has queued the result of a race that is over.
        if (State != RacingType.End)
            Queue();
        Dialogs.ShowDialogsInStack();
    }

    public override void Show()
    {
        if (IsShowed)
            return;

        seqShow = FadeIn();
        Dialogs.FadeGameplayUI(0, HudFadeSeconds);
        SetupUIRaceDialog();
        if (State == RacingType.Start)
            FirebaseAnalyticsController.LogEventToBoth(TrackingUtils.TrackEvent.TOURNAMENT_SHOW);
        base.Show();
    }

    [EventListen(Defines.Events.HideRace)]
    public override void Hide()
    {
        seqHide = FadeOut(HideSeconds);
        Dialogs.FadeGameplayUI(1, HudFadeSeconds);
        Dialogs.HideGroupNoAds();
        base.Hide();
    }

    public void SetupUIRaceDialog()
    {
        // Read once, since a view changes the state as it is switched on.
        var state = State;
        _uiStartRace.SceneObject.SetActive(state == RacingType.Start);
        _uiShowLevel.SceneObject.SetActive(state == RacingType.Progress);
        _uiEndRace.SceneObject.SetActive(state == RacingType.End);
    }

    [EventListen(Defines.Events.ShowDialogRaceProgressAfterJoinRace)]
    public void ShowDialogRaceProgressAfterJoinRace() => SetupUIRaceDialog();

    protected override void BuildLayout()
    {
        Kit.Dim(this);
        _uiStartRace = Kit.Layer(this, "Offer").Hidden().Add<UIStartRace>();
        _uiShowLevel = Kit.Layer(this, "Standings").Hidden().Add(new UIShowLevelRace(this));
        _uiEndRace = Kit.Layer(this, "Result").Hidden().Add<UIEndRace>();
    }
}
