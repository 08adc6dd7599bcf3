namespace Kerbside.Game;

/// <summary>What a finger touched, and where.</summary>
public readonly record struct TouchData(SceneObject Touched, Vector3 WorldPosition, Vector2 ScreenPosition);
