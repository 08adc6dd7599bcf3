namespace Kerbside.Game;

/// <summary>
/// Where the cells of the current level lie in the world. A cell is one unit; columns run along +x, and rows count down
/// from the top edge, which is at z = the level's height.
/// </summary>
public static class BoardSpace
{
    /// <summary>How much smaller than its cells a collider is on every side, so that neighbours slide past each other.</summary>
    public const float ColliderInset = 0.1f;

    /// <summary>The gap between the ground and the foot of a piece's collider.</summary>
    public const float GroundClearance = 0.05f;

    public static Vector2Int Size => LevelController.CurrentLevel.Size;

    public static Vector2Int CellAt(Vector3 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(Size.Y - point.Z));

    /// <summary>From the corner a piece turns about to its middle.</summary>
    public static Vector3 OffsetOf(Vector2Int footprint, int angle) =>
        Vector3.Round(Quaternion.Euler(0, angle, 0) * new Vector3(footprint.X, 0, -footprint.Y)) / 2;

    /// <summary>The corner of its anchor cell that a piece at this angle turns about.</summary>
    public static Vector3 CornerOf(Vector2Int anchor, int angle = 0) => Angle.Wrap(angle) switch
    {
        90 => CornerOf(anchor + new Vector2Int(1, 0)),
        180 => CornerOf(anchor + new Vector2Int(1, 1)),
        270 => CornerOf(anchor + new Vector2Int(0, 1)),
        _ => new(anchor.X, 0, Size.Y - anchor.Y),
    };

    /// <summary>Gives a collider the shape of a footprint, clear of the ground.</summary>
    public static void Fit(BoxCollider collider, Vector2Int footprint, float height)
    {
        collider.Size = new(footprint.X - 2 * ColliderInset, height, footprint.Y - 2 * ColliderInset);
        collider.Centre = new(0, height / 2 + GroundClearance, 0);
    }
}
