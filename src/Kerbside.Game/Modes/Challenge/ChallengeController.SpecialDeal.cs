namespace Kerbside.Game;

public sealed partial class ChallengeController
{
    private const int FallbackSpecialDealLevel = 50;

    /// <summary>How many normal challenges of the current page are still locked. It never turns the page.</summary>
    public int CountLockedLevels() => SpecialDeal.CurrentPage.Count(SpecialDeal.IsLocked);

    public bool CheckCanShowSpecialDeal() =>
        UserProfileData.Ins.CurrentlevelClassic >= GetSpecialDealLevel() && CountLockedLevels() >= SpecialDeal.AMOUNT_REWARDED_CHALLENGES;

    public static void OnBuySpecialDeal()
    {
        foreach (int level in SpecialDeal.GetLevelChallengeFree())
            ChallengeSave.Ins.Save(Challenge.State.UnlockedNotPlay, ChallengeDifficulty.Normal, level);
    }

    private static int GetSpecialDealLevel()
    {
        try
        {
            return RuleUnlockNormalChallenge.GetLevelRequire(SpecialDeal.AMOUNT_REWARDED_CHALLENGES);
        }
        catch (IndexOutOfRangeException error)
        {
            Log.Error($"SOS!!! {error}");
            return FallbackSpecialDealLevel;
        }
    }
}
