namespace Kerbside.Game;

/// <summary>
/// The street's measures, outwards from the edge of the board. The four roads form a pinwheel: each runs clockwise along one side
/// and on out of sight, with one block between it and the next. So roads and blocks only slide to fit a board, and never stretch.
/// </summary>
public static class StreetPlan
{
    public const float KerbWidth = 0.25f;
    public const float RoadWidth = 2.9f;
    public const float PavementWidth = 1.85f;
    public const float PavementHeight = 0.14f;

    /// <summary>From the board to a block's origin.</summary>
    public const float BlockDistance = KerbWidth + RoadWidth + PavementWidth;

    /// <summary>From the board to the middle of a road.</summary>
    public const float LaneDistance = KerbWidth + RoadWidth / 2;

    /// <summary>How far roads and blocks run.</summary>
    public const float Reach = 110;

    /// <summary>The side of the lot in the home view.</summary>
    public const int HomeSide = 8;

    public const float BayWidth = 2.44f;
    public const float BayDepth = 2.4f;
}
