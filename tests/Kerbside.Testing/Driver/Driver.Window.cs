namespace Kerbside.Testing;

public sealed partial class Driver
{
    private const int ResumedSwipeSteps = 4;

    /// <summary>Gives the window a new size, in any unit, as a player who drags its edge does, and plays a frame.</summary>
    public void Resize(float width, float height)
    {
        Screen.Fit(new(width, height));
        Frames();
    }

    /// <summary>
    /// Presses on the car, resizes the window while the finger is down, and swipes on from where the car is then seen. It fails
    /// the test when the car is out of reach after the resize.
    /// </summary>
    public void Drag(MovableController car, EMoveDirection direction, Vector2 resizingTo)
    {
        Press(ScreenPointOf(car));
        Resize(resizingTo.X, resizingTo.Y);
        var from = ScreenPointOf(car);
        if (!IsOverBoard(from))
            throw new InvalidOperationException($"{car} is out of reach at {from} after the resize.\n{DescribeScreen()}");

        var to = from + Vector2.Normalize(ScreenPointOf(RoofOf(car) + WayOf(direction)) - from) * SwipeLength;
        for (int i = 0; i <= ResumedSwipeSteps; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / ResumedSwipeSteps));
        Release(to);
    }
}
