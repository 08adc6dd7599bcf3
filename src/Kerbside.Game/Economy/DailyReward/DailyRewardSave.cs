namespace Kerbside.Game;

/// <summary>The seven reward cards. One unlocks for each day of play; days missed cost nothing.</summary>
public sealed class DailyRewardSave : UserData
{
    public const int CardCount = 7;

    /// <summary>The cards unlocked in this cycle, which is also the index of the next.</summary>
    public int DayCount;

    public DateTime LastDayOnline;
    public DailyGiftState[] RewardStates = new DailyGiftState[CardCount];

    public static DailyRewardSave Ins => LocalData.Get<DailyRewardSave>();

    public override void OnLoad()
    {
        Array.Resize(ref RewardStates, CardCount);
        ResetIfOutside(ref DayCount, 0, CardCount + 1);
    }

    /// <summary>True on the first check of a day, which unlocks the next card unless a full cycle still waits to be claimed.</summary>
    public bool CheckOnlineToday(DateTime date)
    {
        if (date.Date == LastDayOnline.Date)
            return false;

        LastDayOnline = date;
        if (DayCount >= CardCount && HasClaimAllRewards())
            Reset();
        if (DayCount < CardCount)
            RewardStates[DayCount++] = DailyGiftState.Unlocked;
        return true;
    }

    public bool HasClaimAllRewards() => !RewardStates.Contains(DailyGiftState.Unlocked);

    public void Reset()
    {
        DayCount = 0;
        Array.Fill(RewardStates, DailyGiftState.Locked);
    }
}
