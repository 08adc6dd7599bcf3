namespace Kerbside.Game;

/// <summary>The definition of one of the small side tasks on the win screen.</summary>
public sealed class ComplimentTaskItemGameData
{
    public string TaskMessage = "";

    /// <summary>The localization term of the title.</summary>
    public string TaskTile = "";

    public string TaskId = "";
    public int MaxCoinToRandomReward;
    public int MinCoinToRandomReward;

    /// <summary>Sets both this task's reward and the wait for the task that follows it.</summary>
    public int MinuteTimeToRefreshTask;

    public int RequestPoint;
}
