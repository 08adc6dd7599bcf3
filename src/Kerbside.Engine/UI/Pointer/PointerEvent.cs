namespace Kerbside.Engine;

/// <summary>A finger on the interface, in screen units.</summary>
/// <param name="Delta">How far it moved in this frame.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 PressPosition, Vector2 Delta);
