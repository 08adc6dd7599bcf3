namespace Kerbside.Levels;

/// <summary>Finds winning sequences of drags.</summary>
public static class Solutions
{
    /// <summary>The in-game hint solver's steps, and whether they empty the board.</summary>
    public static (Drag[] Drags, bool Wins) Hint(Level level)
    {
        var result = PHintLogic.For(level).Solve();
        return (
            [.. result.carHints.Select(step => new Drag(level.MovableObjects[step.Car.CarIdForHint].Letter, step.MoveDirection))],
            result.success);
    }

    /// <summary>Drops every drag that the level's goal can do without.</summary>
    public static Drag[] Trim(Level level, IEnumerable<Drag> solution)
    {
        List<Drag> drags = [.. solution];
        for (int i = drags.Count - 1; i >= 0; i--)
        {
            var replay = new Replay(level);
            if (drags.Where((_, index) => index != i).All(drag => replay.Play(drag) is not null) && replay.IsWon)
                drags.RemoveAt(i);
        }

        return [.. drags];
    }
}
