namespace Kerbside.Game;

/// <summary>One step of the tilt of a struck piece: towards <c>Offset</c> times the full tilt, in <c>Duration</c> seconds.</summary>
public sealed record CollisionData(Ease EaseFunction, float Duration, float Offset);
