namespace Kerbside.Game;

/// <summary>The game-wide settings of <c>GameDefinesData.json</c>, and the way to the mission and compliment-task definitions.</summary>
public sealed class GameDefinesData : SingletonScriptObject<GameDefinesData>
{
    public string[] _urlStoreRating = [];
    public int _maxGiftProgress = 10;
    public List<ComplimentTaskItemGameData> _listComplementTask = [];

    /// <summary>How far past the board's edge a car aims when it leaves backwards.</summary>
    public float OffsetMovingBack = 0.7f;

    public float OffsetMovingForward = 0.1f;

    /// <summary>The store page for ratings; null while the game has none.</summary>
    public string? UrlStoreRating => _urlStoreRating.FirstOrDefault();

    public int MaxGiftProgress => _maxGiftProgress;

    public UITaskSetup uiTaskData => field ??= GameAssets.ReadJson<UITaskSetup>($"{nameof(UITaskSetup)}.json");

    public ComplimentTaskItemGameData? GetComplimentTask(string taskId) => _listComplementTask.Find(task => task.TaskId == taskId);
}
