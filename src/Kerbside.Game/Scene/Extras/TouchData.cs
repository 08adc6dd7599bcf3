namespace Kerbside.Game;

public readonly record struct TouchData(SceneObject Touched, Vector3 WorldPosition, Vector2 ScreenPosition);
