namespace Kerbside.Game;

public sealed partial class ChallengeController
{
    private const int FallbackSpecialDealLevel = 50;

    /// <summary>How many normal challenges of the current page are still locked. It never turns the page.</summary>
    public int CountLockedLevels() => SpecialDeal.CurrentPage.Count(SpecialDeal.IsLocked);

    public bool CheckCanShowSpecialDeal() =>
        UserProfileData.Ins.CurrentlevelClassic >= GetSpecialDealLevel() && CountLockedLevels() >= SpecialDeal.AMOUNT_REWARDED_CHALLENGES;

    /// <summary>The challenges and their transaction are one save, so an order that comes again after a crash frees no more.</summary>
    public static void OnBuySpecialDeal(string transactionId = "")
    {
        var save = ChallengeSave.Ins;
        if (transactionId.Length > 0 && !save.SpecialDealTransactions.Add(transactionId))
            return;

        var levels = SpecialDeal.GetLevelChallengeFree();
        levels.ForEach(level => save.EntryOf(ChallengeDifficulty.Normal, level).state = Challenge.State.UnlockedNotPlay);
        save.Save();
        levels.ForEach(level => ChallengePanel.GetChallengeItem(ChallengeDifficulty.Normal, level)?.UpdateState());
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
