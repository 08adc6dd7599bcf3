namespace Kerbside.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>Lifted without meaning it, as when the window loses focus. It never counts as a click.</summary>
    Cancelled,
}
