namespace Kerbside.Engine;

/// <summary>A point of an outline with the way its surface faces, and the step that moves both its edges out by one unit.</summary>
internal readonly record struct OutlinePoint(Vector2 Position, Vector2 Normal, Vector2 Mitre = default);
