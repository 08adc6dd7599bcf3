namespace Kerbside.Game;

/// <summary>One movable part of a character.</summary>
/// <param name="Centre">Where it rests on the face's grid of 100 by 100, with y down. It turns and stretches about this point.</param>
/// <param name="Size">The side of its picture, in units of that grid.</param>
/// <param name="Move">Its pose for a progress through the idle loop.</param>
public sealed record EmojiBone(Sprite Picture, Vector2 Centre, float Size, Func<float, BonePose>? Move = null);
