namespace Kerbside.Game;

public sealed partial class RacingProgressData
{
    /// <summary>Starts the race's time now, and freezes the rule that it is run by.</summary>
    public void SetClock()
    {
        TimeEndConfig = GameConfig.GetTimeEndNotSaved();
        NumLevelToWinConfig = GameConfig.GetNumberLevelToWinNotSaved();
        timeEndRacing = Time.Now.AddMinutes(TimeEndConfig);
    }

    /// <summary>The offer is on screen: levels count from here, and it is not made again today.</summary>
    public void OpenOffer()
    {
        levelStartRacing = UserProfileData.Ins.CurrentlevelClassic + 1;
        RestartAs(RacingType.Start);
    }

    public void Decline() => RestartAs(RacingType.Start);

    /// <summary>Starts the race against the opponents that the leaderboard, which must be listening, draws for it.</summary>
    public void Join()
    {
        SetClock();
        EventDispatch.RaiseEvent(Defines.Events.AddListRace);
        RacingContainer.UpdateRacingRank();
        RestartAs(RacingType.Progress);
    }

    /// <summary>
    /// The result is on screen: credits the prize, unseen by the counters, and closes the race. It pays only once, since the prize and
    /// the closed race are saved as one.
    /// </summary>
    public void SettleResult()
    {
        if (CheckRacingType != RacingType.End)
            return;

        LocalData.SaveTogether(() =>
        {
            CheckRacingType = RacingType.Start;
            racingLevel = 0;
            LastTimeCompleteRacing = Time.Now;
            if (Prize > 0)
                UserProfileData.Ins.AddCoinsOnly(Prize);
        });
    }

    private void RestartAs(RacingType state)
    {
        CheckRacingType = state;
        SetClock();
        LastTimeShowStartRacing = Time.Now;
        Save();
    }
}
