namespace Kerbside.Game;

/// <summary>What one box holds: one to three rewards.</summary>
public sealed class RewardData
{
    public TaskType type;
    public string RewardDataID = "";
    public List<BoxRewardBase> _listBoxReward = [];
}
