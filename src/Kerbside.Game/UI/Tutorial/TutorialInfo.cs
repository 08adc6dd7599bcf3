namespace Kerbside.Game;

/// <summary>The guided moves of one of the first levels. No car has more than one step.</summary>
public sealed class TutorialInfo
{
    /// <summary>The name of a level in <see cref="LevelLibrary.Classic"/>.</summary>
    public string level = "";

    public List<TutorialStep> steps = [];

    public enum SwipeDirection { Left, Top, Right, Down }

    public Level? Level => Array.Find(LevelLibrary.Classic.GetLevels(), stored => stored.Name == level);
    public int StepsCount => steps.Count;

    public static SwipeDirection SwipeFor(EMoveDirection direction) => direction switch
    {
        EMoveDirection.Left => SwipeDirection.Left,
        EMoveDirection.Right => SwipeDirection.Right,
        EMoveDirection.Up => SwipeDirection.Top,
        _ => SwipeDirection.Down,
    };

    public TutorialStep GetStep(int index) => steps[index];

    /// <param name="CarId">The car's position in the board's list of cars, which runs from the bottom right to the top left.</param>
    public sealed record TutorialStep(int CarId, SwipeDirection Direction);
}
