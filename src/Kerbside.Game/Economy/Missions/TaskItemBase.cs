namespace Kerbside.Game;

/// <summary>One saved mission: the id of its definition, and its progress, which may end above the goal.</summary>
public sealed class TaskItemBase
{
    public string _taskID = "";
    public int _currentPoint;
}
