namespace Kerbside.Game;

/// <summary>The definition of a mission.</summary>
public sealed class TaskItemObj
{
    public string _taskID = "";
    public TaskType _TaskType;

    /// <summary>The message of <see cref="TaskDefines"/> that it counts.</summary>
    public string _taskMessage = "";

    /// <summary>The localization term of the title.</summary>
    public string _taskTitle = "";

    public int _maxPoint;
    public int _StarReward;
}
