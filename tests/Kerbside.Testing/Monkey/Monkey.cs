namespace Kerbside.Testing;

/// <summary>Plays one launch of the game as nobody should, and now and then proves that a level can still be reached and won.</summary>
/// <param name="journal">Gets a line for each action.</param>
/// <param name="tally">Counts what has happened, over all the launches.</param>
internal sealed partial class Monkey(Driver game, RandomGenerator chance, List<string> journal, Dictionary<string, int> tally)
{
    private const int MoodFrames = 3000;

    private readonly Gremlin gremlin = new(chance);

    private static string Place =>
        string.Join('+', UIDialogController.Existing?.ShownDialogs.Select(dialog => dialog.GetType().Name) ?? []);

    /// <summary>What neither quitting nor a power cut may lose.</summary>
    private static (string What, int Amount)[] Progress =>
    [
        ("level", UserProfileData.Ins.CurrentlevelClassic + 1), ("coins", UserProfileData.Ins.Coin),
        ("tickets", ShopSave.Ins.GachaTickets), ("boosters", ShopSave.Ins.BlackHoleBooster), ("cars", ShopSave.Ins.GetNumOfCarsUnlock),
    ];

    private (int Weight, Action Act)[] Habits => field ??=
    [
        (300, TapButton), (60, DoubleTap), (80, TapTwoButtons), (30, HoldButton), (30, TapAgainLater), (60, TapAnywhere),
        (90, DragCar), (25, DragCarThenTap), (40, DragAnywhere), (15, TurnWheel), (10, Pinch), (120, Idle),
        (40, Pounce), (15, Hammer), (12, Rummage), (30, TryToLose), (40, MoveOn), (6, Doze), (10, LetThingsSettle),
        (8, PlayProperly), (12, PlayToTheBrink), (2, ProveLevelCanBeWon),
        (12, ToggleFocus), (8, Minimise), (3, JumpClock), (20, UpsetServices), (2, FollowLink), (8, Resize), (4, ResizeMidDrag),
    ];

    public void Launch()
    {
        Note("launch");
        gremlin.Install();
        gremlin.IsAwake = OneIn(4);

        // A window opens at the size it was left at.
        if (OneIn(2))
            Resize();
        KerbsideGame.Start();
        foreach (var (what, amount) in Progress)
        {
            if (amount < tally.GetValueOrDefault(what))
                throw new InvalidOperationException($"The last launch ended with {what} {tally[what]}, and this one has {amount}.");
        }

        new SceneObject(nameof(Invariants)).Add(new Invariants(gremlin)).SceneObject.KeepAcrossScenes();
    }

    public void PlayFor(int frames)
    {
        while (Time.FrameCount < frames)
            PlayInOneMood(until: Math.Min(Time.FrameCount + MoodFrames, frames));
    }

    public void Leave()
    {
        foreach (var (what, amount) in Progress)
            tally[what] = amount;
        Count("frames", (int)Time.FrameCount);
        bool isKilled = OneIn(2);
        Note(isKilled ? "kill" : "quit");
        if (isKilled)
            game.Kill();
        game.Quit();
    }

    /// <summary>A mood favours a few habits and all but drops others, which reaches corners that an even mix does not.</summary>
    private void PlayInOneMood(long until)
    {
        (int Weight, Action Act)[] mood = [.. Habits.Select(habit => (habit.Weight * Pick([1, 1, 10, 10, 80]), habit.Act))];
        int total = mood.Sum(habit => habit.Weight);
        while (Time.FrameCount < until)
        {
            int draw = chance.Range(0, total);
            mood.First(habit => (draw -= habit.Weight) < 0).Act();
            if (OneIn(2))
                WatchVideo();

            // So that a late answer finds the player somewhere else.
            while (gremlin.IsStalling && !OneIn(6))
                Pick<Action>([MoveOn, MoveOn, TapButton, Rummage])();
        }
    }

    private void Idle() => WaitFrames(chance.Range(1, Pick([10, 40, 40, 150])));

    /// <summary>Keeps its hands off, so that a fault is not mended by the next lucky tap.</summary>
    private void LetThingsSettle() => WaitFrames((int)((Invariants.LongestGrace + 1) * Time.FramesPerSecond));

    /// <summary>Leaves a level's clock to run down, and wakes up as it does.</summary>
    private void Doze()
    {
        if (GameController.IsInitialized && GameController.instance.isCounting)
            WaitFrames((int)((GameController.instance.TimeLeft - chance.Range(0f, 2)) * Time.FramesPerSecond));
    }

    private void WatchVideo()
    {
        if (game.OpenAd is null)
            return;

        Note("watch the ad");
        WaitAtMost(10, () => game.OpenAd is null);
    }

    private void WaitFrames(int frames)
    {
        Note($"wait {frames}");
        game.Frames(frames);
    }

    private bool OneIn(int odds) => chance.Range(0, odds) == 0;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[chance.Range(0, choices.Count)];

    private void Note(string action) => journal.Add($"{Time.FrameCount,6} {action}  [{Place}]");

    private void Count(string what, int amount = 1) => tally[what] = tally.GetValueOrDefault(what) + amount;
}
