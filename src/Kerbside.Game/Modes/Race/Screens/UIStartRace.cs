/*
 * Offers the race and carries out the answer. Enabling the view plays the entrance, which also
 * refreshes the texts, and then opens the offer; the ShowRace event replays the entrance alone.
 * Joining, directly or after a watched video, changes the race first and then raises an event on
 * which the pop-up picks its next view. Declining does the same with the event that hides it.
 */
namespace Kerbside.Game;

/// <summary>The offer to join the day's race.</summary>
public sealed partial class UIStartRace : Component
{
    private const string JoinPlacement = "rv_tournament_join";
    private const float GoDelay = 1;
    private const float GoSeconds = 0.25f;
    private const float NoThanksDelay = 1.75f;

    private static RacingProgressData Race => RacingProgressData.Ins;

    /// <summary>Reads 01h 30m. Whole days are left out, and a started first minute counts as one.</summary>
    public static string ConvertToTextHour(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        // 5400 seconds give 1 and 30, and 3620 give 1 and 1. Only a minute count of zero is
        // raised, so 150 seconds still give 2 minutes.
        return TimeUtils.HoursAndMinutes(time.Hours, time is { Minutes: 0, Seconds: not 0 } ? 1 : time.Minutes);
    }

    public static void AddTimeEndRacing() => Race.SetClock();

    public void CheckInternetToUpdateButtonsLayout()
    {
        bool takesVideo = GameConfig.GetRaceRewardAds();
        _imgAds.SceneObject.SetActive(takesVideo);
        internetGate.Enabled = takesVideo;
    }

    protected override void Awake()
    {
        _btnGo.OnClick(OnClick_BtnGo);
        _btnNoThanks.OnClick(OnClick_BtnNoThanks);
        EventDispatch.AddEvent(this, PlayEntrance, Defines.Events.ShowRace);
    }

    protected override void OnEnable()
    {
        PlayEntrance();
        _particleSystem.Play();
        Race.OpenOffer();
    }

    /// <summary>
    /// Ends the subscription made in Awake, so that ShowRace no longer reaches a destroyed view.
    /// </summary>
    protected override void OnDestroy() => EventDispatch.UnRegister(this);

    private static void OnClick_BtnGo()
    {
        GameAudioController.PlayButtonAudio();
        if (!GameConfig.GetRaceRewardAds())
        {
            FirebaseAnalyticsController.LogEventToBoth(TrackingUtils.TrackEvent.TOURNAMENT_JOIN);
            Join();
            return;
        }

        VideoOffer.Play(JoinPlacement, isWatched =>
        {
            // Cleared whether or not the video was watched to the end. If it was not, nothing else
            // happens and the offer stays open.
            UIMainCity.IsWaitingForWatchingRW = false;
            if (isWatched)
                Join();
        }, TextDefines.GAMEMODE_NONE);
    }

    private static void Join()
    {
        // The pop-up reads the race's state when the event arrives, so the race must be joined
        // before it is raised.
        Race.Join();
        EventDispatch.RaiseEvent(Defines.Events.ShowDialogRaceProgressAfterJoinRace);
    }

    private static void OnClick_BtnNoThanks()
    {
        GameAudioController.PlayButtonAudio();
        Race.Decline();
        EventDispatch.RaiseEvent(Defines.Events.HideRace);
    }

    private void PlayEntrance()
    {
        // The entrance can be asked for while it is still running. The older sequence would then
        // bring in the refusal button too early.
        this.KillTweens();
        _btnNoThanks.Hidden();
        // The join button begins to pop in after 1 second and is done at 1.25. The refusal appears
        // at 3.
        Tween.Sequence(this)
            .AppendInterval(GoDelay).Append(_btnGo.PopIn(GoSeconds))
            .AppendInterval(NoThanksDelay).AppendCallback(() => _btnNoThanks.SceneObject.SetActive(true));

        _txtNotice.SetText("TXT_RACE_OFFER", GameConfig.GetNumberLevelToWinNotSaved());
        // The setting is in minutes and the conversion takes seconds, so 90 becomes 5400 and reads
        // as 01h 30m.
        _txtTimeLeft.Text = ConvertToTextHour(GameConfig.GetTimeEndNotSaved() * 60);
        CheckInternetToUpdateButtonsLayout();
    }
}
