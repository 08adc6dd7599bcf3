namespace Kerbside.Game;

public sealed partial class ChallengePanelLock
{
    private const int WinsToOpenHard = 10;

    /// <param name="target">What opens the ladder: a classic level for the normal one, a number of normal wins for the hard one.</param>
    public static bool IsPanelLocked(ChallengeDifficulty difficulty, out int target)
    {
        if (difficulty == ChallengeDifficulty.Hard)
        {
            target = WinsToOpenHard;
            return ChallengeSave.Ins.NormalWins() < target;
        }

        target = ChallengeController.GetLevelRequiredToUnlock(ChallengeDifficulty.Normal, 0);
        return UserProfileData.Ins.CurrentlevelClassic < target;
    }
}
