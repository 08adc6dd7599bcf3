/*
 * Numbers the reward days by their place in the list, index 0 as day 1, which a claim turns back
 * into a card index.
 */
namespace Kerbside.Game;

/// <summary>The seven days of <c>DailyRewardDatabase.json</c>.</summary>
public sealed class DailyRewardDatabase : SingletonScriptObject<DailyRewardDatabase>
{
    public DailyGiftReward[] Rewards = [];

    public override void Init()
    {
        foreach (var (index, day) in Rewards.Index())
            day.Label(index + 1);
    }
}
