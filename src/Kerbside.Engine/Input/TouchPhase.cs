namespace Kerbside.Engine;

/// <summary>What a finger, or the mouse button that stands for one, did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>Lifted without meaning it, as when the window loses focus. It never counts as a click.</summary>
    Cancelled,
}
