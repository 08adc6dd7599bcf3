namespace Kerbside.Desktop;

/// <summary>A press or release of a mouse button, when SDL took it, in nanoseconds of its clock, and where in the window.</summary>
public readonly record struct ButtonChange(int Button, bool IsDown, ulong Timestamp, Vector2 At);
