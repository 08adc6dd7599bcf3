namespace Kerbside.Game;

/// <summary>The three reward boxes of a tab, each given by the id of its reward set.</summary>
public sealed class TaskBoxBaseItem
{
    public string _taskBoxId = "";
    public TaskType _taskBoxType;
    public List<string> _ListRewardId = [];

    /// <summary>The look of each box.</summary>
    public IReadOnlyList<Sprite> _listImgReward => _taskBoxType == TaskType.Daily ? Icons.DailyBoxes : Icons.WeeklyBoxes;
}
