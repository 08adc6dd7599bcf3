namespace Kerbside.Game;

/// <summary>The three side tasks of the win screen. No two of them count the same message.</summary>
public sealed class ComplimentTaskSave : UserData
{
    public const int SlotCount = 3;

    public List<ComplimentTaskSlotInfo> ListTaskSlotInfors = [];

    public static ComplimentTaskSave Ins => LocalData.Get<ComplimentTaskSave>();

    /// <summary>Fills the slots of a fresh or damaged record.</summary>
    public void Init()
    {
        if (ListTaskSlotInfors.Count == SlotCount)
            return;

        ListTaskSlotInfors.Clear();
        while (ListTaskSlotInfors.Count < SlotCount)
            ListTaskSlotInfors.Add(DrawSlot());
    }

    /// <summary>A task whose definition has left the pool gives way to a fresh draw.</summary>
    public override void OnLoad()
    {
        foreach (var slot in ListTaskSlotInfors.Where(slot => GameDefinesData.Ins.GetComplimentTask(slot.TaskId) is null))
            slot.SetTask(GenComplimentTask());
    }

    /// <param name="taskId">The message of <see cref="TaskDefines"/>.</param>
    public void UpdateTaskPoint(string taskId, int point) =>
        ListTaskSlotInfors.Where(slot => slot.TaskMessage == taskId).ForEach(slot => slot.AddPoint(point));

    /// <summary>A definition whose message no slot holds, or any at all from a pool too narrow for that.</summary>
    public ComplimentTaskItemGameData GenComplimentTask()
    {
        var pool = GameDefinesData.Ins._listComplementTask;
        var unused = pool.FindAll(task => !ListTaskSlotInfors.Exists(slot => slot.TaskMessage == task.TaskMessage));
        return (unused.Count > 0 ? unused : pool).GetRandomItem();
    }

    /// <param name="isUsingCountDown">The new task first waits out the minutes of the one it replaces.</param>
    public ComplimentTaskSlotInfo GenNewTask(int slotId, bool isUsingCountDown)
    {
        var slot = DrawSlot();
        if (isUsingCountDown)
            slot.SetTimeToCountDown(GetTaskBySlotId(slotId).TaskData.MinuteTimeToRefreshTask);
        return ListTaskSlotInfors[slotId] = slot;
    }

    public void FinishTask(int slotId, bool isForceFinish = false) => GetTaskBySlotId(slotId).FinishTask(isForceFinish);

    public ComplimentTaskSlotInfo GetTaskBySlotId(int slotId) => ListTaskSlotInfors[slotId];

    public void SetTaskTimeToCountDown(string taskId, int minute) =>
        ListTaskSlotInfors.Where(slot => slot.TaskId == taskId).ForEach(slot => slot.SetTimeToCountDown(minute));

    private ComplimentTaskSlotInfo DrawSlot()
    {
        var slot = new ComplimentTaskSlotInfo();
        slot.SetTask(GenComplimentTask());
        return slot;
    }
}
