namespace Kerbside.Engine;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Collider">The other one.</param>
/// <param name="Point">The middle of where they meet.</param>
/// <param name="IsNew">They were apart at the step before.</param>
public readonly record struct Collision(BoxCollider Collider, Vector3 Point, bool IsNew);
