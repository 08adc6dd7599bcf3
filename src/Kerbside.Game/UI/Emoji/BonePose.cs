namespace Kerbside.Game;

/// <summary>How a bone differs from its rest pose. Offsets are units of the face's grid, with y up; angles are anticlockwise.</summary>
public readonly record struct BonePose(float X = 0, float Y = 0, float Angle = 0, float Width = 1, float Height = 1, float Alpha = 1);
