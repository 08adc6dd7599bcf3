namespace Kerbside.Game;

/// <summary>The item of the challenge list that sells ten locked normal challenges at once.</summary>
public sealed partial class SpecialDeal : Component
{
    public const int AMOUNT_REWARDED_CHALLENGES = 10;

    /// <summary>What the deal that was last worked out frees.</summary>
    public static List<int> listLevelSpecialDeal { get; private set; } = [];

    internal static IEnumerable<int> CurrentPage => Enumerable.Range(PageStart, ChallengeController.AMOUNT_ITEM_PER_PAGE);

    private static int PageStart => UserProfileData.Ins.ChallengeNormalGroupDone * ChallengeController.AMOUNT_ITEM_PER_PAGE;

    /// <summary>The first locked normal challenges from the current page on, running into the next pages if need be.</summary>
    public static List<int> GetLevelChallengeFree()
    {
        if (!CurrentPage.Any(IsLocked))
            Log.Error("SOS !!! GetLevelStartCheck");

        return listLevelSpecialDeal = [.. Enumerable.InfiniteSequence(PageStart, 1).Where(IsLocked).Take(AMOUNT_REWARDED_CHALLENGES)];
    }

    internal static bool IsLocked(int level) =>
        ChallengeSaveData.IsLocked(ChallengeSave.Ins.GetChallengeSaveData(ChallengeDifficulty.Normal, level));

    protected override void OnEnable() => _btnPlay.Caption.ShowPrice(ProductKeyType.SpecialDeal);
}
