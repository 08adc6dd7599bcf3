/*
 * Works out a time span for each command and hands it to AddCheatTime, which adds it to the
 * profile's offset, saves, and prints the new total in days. Spans pile up from one command to the
 * next.
 */
namespace Kerbside.Game;

// These add to an offset that the profile keeps. No clock reads it.
public static partial class CheatGame
{
    private const int MostDays = 36_500;

    private static readonly TimeSpan LastMoments = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan PastRaceEnd = new(hours: 25, minutes: 0, seconds: 5);

    public static void CheatEndWeekend(CommandArguments args) =>
        AddCheatTime(TimeUtils.GetTimeLeftOfWeek(DailyWeeklyTaskSave.Ins.EndWeekendTime) - LastMoments);

    public static void CheatEndDay(CommandArguments args) => AddCheatTime(TimeUtils.GetTimeLeftDay() - LastMoments);

    public static void CheatTime(CommandArguments args) => AddCheatTime(TimeSpan.FromDays(args.Int(min: -MostDays, max: MostDays)));

    public static void CheatEndRace(CommandArguments args)
    {
        // With 2 hours of the race left this adds 27 hours and 5 seconds; the event goes out once
        // that is saved.
        AddCheatTime(RacingProgressData.Ins.timeEndRacing - TimeUtils.GetCurTime() + PastRaceEnd);
        EventDispatch.RaiseEvent(Defines.Events.UpdateRace);
    }

    private static void AddCheatTime(TimeSpan span)
    {
        Profile.CheatTime += span;
        Profile.Save();
        DeveloperConsole.Print($"The stored offset is now {Profile.CheatTime.TotalDays:0.###} days. The game's clock ignores it.");
    }
}
