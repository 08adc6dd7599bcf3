/*
 * Queues touch, wheel and key input for the game and then plays frames, so each gesture has had
 * its frames by the time its method returns.
 */
namespace Kerbside.Testing;

public sealed partial class Driver
{
    /// <summary>The finger that every press of the driver uses.</summary>
    internal const int Finger = 0;

    public void Press(Vector2 point) => Send(TouchPhase.Began, point);

    public void MoveTo(Vector2 point) => Send(TouchPhase.Moved, point);

    public void Release(Vector2 point) => Send(TouchPhase.Ended, point);

    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        Press(from);
        // Starts at 1 because the press already stands at the start; with 4 frames the moves reach
        // 1/4, 1/2, 3/4 and the end, six frames in all with press and release.
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release(to);
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        // Queued first, since the move below plays the frame.
        Input.QueueWheel(notches);
        MoveTo(point);
    }

    public void Type(Key key)
    {
        Input.QueueKey(new(key));
        Frames();
    }

    public void Type(string text)
    {
        foreach (char character in text)
            Input.QueueKey(new(Key.Character, character));
        // One frame per character; empty text plays none.
        Frames(text.Length);
    }

    private void Send(TouchPhase phase, Vector2 point)
    {
        Input.QueueTouch(Finger, phase, point);
        Frames();
    }
}
