namespace Kerbside.Game;

public sealed partial class ChallengeSave
{
    private static bool IsAtFirstChallengeLevel =>
        UserProfileData.Ins.CurrentlevelClassic == ChallengeController.GetLevelRequiredToUnlock(ChallengeDifficulty.Normal, 0);

    /// <summary>Whether the menu should point the way to the challenges: from the level where the first goes on sale.</summary>
    public bool CheckUnlockTutorial()
    {
        if (_ChallengeTutorial == ChallengeTutorial.Locked && IsAtFirstChallengeLevel)
            AdvanceTutorial(ChallengeTutorial.Unlocked);

        return _ChallengeTutorial == ChallengeTutorial.Unlocked;
    }

    /// <summary>Whether the level's touch is to be held for the tutorial.</summary>
    public bool IsTutorialChallenge() => _ChallengeTutorial != ChallengeTutorial.Done && IsAtFirstChallengeLevel;

    public void CheckDoneTutorial()
    {
        if (_ChallengeTutorial == ChallengeTutorial.Unlocked)
            AdvanceTutorial(ChallengeTutorial.Done);
    }

    private void AdvanceTutorial(ChallengeTutorial progress)
    {
        _ChallengeTutorial = progress;
        Save();
    }
}
