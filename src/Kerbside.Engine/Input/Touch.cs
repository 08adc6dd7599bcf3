namespace Kerbside.Engine;

/// <summary>One finger in one frame, in screen units.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta = default)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
