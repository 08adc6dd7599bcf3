namespace Kerbside.Game;

/// <summary>The win screen's panel of three side tasks.</summary>
/// <param name="coinCounter">Where the coins of a finished task fly.</param>
public sealed class ComplimentTaskController(ISceneNode coinCounter) : Component
{
    /// <summary>A slot's video, or the win dialog's Continue, is pending; another request is ignored.</summary>
    public static bool IsInWatchAds { get; set; }

    public List<ComplimentTaskSlot> ListSlotCompeteTask { get; } = [];

    public static ComplimentTaskController Create(ISceneNode parent, ISceneNode coinCounter) =>
        Kit.Panel(parent, title: null, Kit.ContentWidth, height: 576).Named("Tasks").Add(new ComplimentTaskController(coinCounter));

    /// <param name="timeDelayToUpdateUI">How long the bars wait before they fill.</param>
    public void Show(float timeDelayToUpdateUI)
    {
        foreach (var slot in ListSlotCompeteTask)
            slot.SetupSlotComplementTask(ComplimentTaskSave.Ins.GetTaskBySlotId(slot.SlotId), timeDelayToUpdateUI);
    }

    public bool IsSlotPlayingEffect() => ListSlotCompeteTask.Exists(slot => slot.IsPlayingEffect);

    public void PlayAnimFill(float delay) => ListSlotCompeteTask.ForEach(slot => slot.PlayAnimFill(delay));

    protected override void BuildLayout()
    {
        var rows = Kit.Column(this, gap: 12).At(0, 8);
        for (int id = 0; id < ComplimentTaskSave.SlotCount; id++)
            ListSlotCompeteTask.Add(Kit.Well(rows, 924, 160).Named("Slot").SceneObject.Add(new ComplimentTaskSlot(id, coinCounter)));
    }
}
