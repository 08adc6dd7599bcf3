namespace Kerbside.Game;

/// <summary>What one tab of the missions screen has for itself: its button, its list, and its star bar with the boxes on it.</summary>
internal sealed class MissionTab(TaskType type, KitButton button, ScrollView view) : Component
{
    private const int FullBar = 100;
    private const float BarWidth = 708;
    private const float CountSeconds = 1;

    private Slider bar = null!;
    private Label barText = null!;

    public TaskType Type => type;

    public Image Star { get; private set; } = null!;

    public List<TaskBox> Boxes { get; } = [];

    public RectObject Container => view.Content;

    /// <summary>The rows from top to bottom.</summary>
    public List<TaskItem> Rows => [.. Container.Children.Select(child => child.GetComponent<TaskItem>()).OfType<TaskItem>()];

    public bool HasBoxToOpen => Boxes.Exists(box => box._isHighlight);

    public void Show(bool isSelected, bool isOpen)
    {
        button.ShowSelected(isSelected);
        SceneObject.SetActive(isSelected);
        view.SceneObject.SetActive(isSelected && isOpen);
    }

    public void SetProgress(float stars)
    {
        bar.KillTweens();
        WriteProgress(stars);
    }

    public void CountUpTo(int stars)
    {
        bar.KillTweens();
        Tween.Float(bar, bar.Value, stars, CountSeconds, WriteProgress);
    }

    protected override void BuildLayout()
    {
        bar = Kit.ProgressBar(this, BarWidth, height: 54, type == TaskType.Daily ? Hue.Amber : Hue.Of(Color.Hex(0xFF6BA6))).At(24, -45);
        bar.MaxValue = FullBar;
        Star = Kit.Icon(this, GameDefinesData.Ins.uiTaskData._imgRewardTaskItem[(int)type], size: 138).At(-366, -21);
        barText = Kit.Title(this, "", size: 42, width: 204).At(-366, -108);
        for (int id = 0; id < DailyWeeklyTaskSave.BoxCount; id++)
        {
            var mark = new Vector2((float)Defines.GetStarUnlockBox(id) / FullBar, 0.5f);
            Boxes.Add(Kit.Group(bar).At(mark).Add(new TaskBox(Star.Sprite)));
        }
    }

    private void WriteProgress(float stars) => (bar.Value, barText.Text) = (stars, $"{MathF.Ceiling(stars)}/{FullBar}");
}
