/*
 * Checks the life of compliment tasks: progress, payment, replacement with or without a countdown,
 * and repair of a damaged save. Points come in through DailyTaskController and reach the slots
 * held by ComplimentTaskSave, where CheckProcess has to make a slot ready before it counts. Slot
 * builds a slot for a chosen message, so the tests do not depend on a random pick.
 */
using static Kerbside.Game.ComplimentTaskSlotInfo;

namespace Kerbside.Game.Tests;

public class ComplimentTaskRecordTests
{
    private static ComplimentTaskSave Tasks => ComplimentTaskSave.Ins;

    [Fact]
    public void A_task_counts_once_seen_pays_when_full_and_its_successor_waits() => Sandbox.Run(game =>
    {
        var (cars, coins) = (Slot(TaskDefines.RELEASE_CAR), Slot(TaskDefines.GET_COIN));
        Tasks.ListTaskSlotInfors = [cars, coins, Slot(TaskDefines.HIT_CARS)];
        // These 5 points come before CheckProcess and are lost: the progress checked below is 2,
        // not 7.
        DailyTaskController.Ins.UpdateTaskPoint(TaskDefines.RELEASE_CAR, 5);
        Tasks.ListTaskSlotInfors.ForEach(slot => slot.CheckProcess());
        DailyTaskController.Ins.UpdateTaskPoint(TaskDefines.RELEASE_CAR, 2);
        // The task is not full yet, so finishing it must pay nothing.
        Tasks.FinishTask(0);
        Assert.Equal((2, 0, 0), (cars.CurrentProgressPoint, coins.CurrentProgressPoint, UserProfileData.Ins.Coin));

        // Adding the largest int to 2 would overflow a plain sum, so the progress must be capped
        // at the maximum.
        DailyTaskController.Ins.UpdateTaskPoint(TaskDefines.RELEASE_CAR, int.MaxValue);
        Tasks.FinishTask(0);
        Assert.Equal((cars.MaxProgressPoint, ComplimentStatus.Finished), (cars.CurrentProgressPoint, cars.GetStatus()));
        // The reward paid for the first task is itself earned coin, so it also moves the coin task
        // on by the same amount.
        Assert.Equal((cars.AmountCoinReward, cars.AmountCoinReward), (UserProfileData.Ins.Coin, coins.CurrentProgressPoint));

        var next = Tasks.GenNewTask(0, isUsingCountDown: true);
        // The check must not make a task ready while its countdown runs; SkipTime below ends the
        // wait.
        next.CheckProcess();
        Assert.Equal(Time.Now.AddMinutes(cars.TaskData.MinuteTimeToRefreshTask), next.TimeAtCompleteCountDownToShowNewTask);
        Assert.Equal((ComplimentStatus.InCountDown, false), (next.GetStatus(), next.IsReadyForProcess));
        next.SkipTime();
        Assert.Equal((ComplimentStatus.InProcess, true), (next.GetStatus(), next.IsReadyForProcess));
    });

    [Fact]
    public void Three_valid_slots_with_different_messages_come_out_of_any_save_and_any_replacement()
    {
        using var device = new Device();
        // One slot names a task that does not exist and two are blank, so Init has to replace or
        // fill all three.
        device.SetSave(new ComplimentTaskSave { ListTaskSlotInfors = [new() { TaskId = "retired" }, new(), new()] });
        Sandbox.Run(device, _ =>
        {
            Tasks.Init();
            Assert.All(Tasks.ListTaskSlotInfors, slot => Assert.Equal(slot.TaskData.TaskMessage, slot.TaskMessage));

            Tasks.ListTaskSlotInfors.RemoveAt(0);
            Tasks.Init();
            for (int round = 0; round < 100; round++)
            {
                var held = Tasks.ListTaskSlotInfors.ConvertAll(slot => slot.TaskMessage);
                Assert.Equal(3, held.Distinct().Count());
                // The new message must differ from all three held, the replaced one included. Many
                // rounds are played because one random pick could differ by luck.
                Assert.DoesNotContain(Tasks.GenNewTask(round % 3, isUsingCountDown: false).TaskMessage, held);
            }
        });
    }

    /// <summary>
    /// Each limit belongs to the lower step: 15 minutes pay 10 but 16 pay 15, and 60 pay 30 but 61
    /// pay 50. No wait at all still pays 1.
    /// </summary>
    [Fact]
    public void A_longer_wait_pays_more() =>
        Assert.Equal([1, 10, 15, 15, 20, 30, 50], new[] { 0, 15, 16, 30, 45, 60, 61 }.Select(GetCoinReward));

    /// <summary>
    /// Takes the first task with this message; First throws if there is none, so a renamed message
    /// fails here at once.
    /// </summary>
    private static ComplimentTaskSlotInfo Slot(string message)
    {
        var slot = new ComplimentTaskSlotInfo();
        slot.SetTask(GameDefinesData.Ins._listComplementTask.First(task => task.TaskMessage == message));
        return slot;
    }
}
