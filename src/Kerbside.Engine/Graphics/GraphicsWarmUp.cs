namespace Kerbside.Engine;

/// <summary>
/// Whether the host is still readying the graphics for the first screens, behind the splash. A screen that appears before it has
/// done so stalls in its first frame, so the start may wait a little for it. A host that readies nothing leaves it false.
/// </summary>
public static class GraphicsWarmUp
{
    /// <summary>Set and cleared by the host, on the game's thread.</summary>
    public static bool IsUnderWay { get; set; }
}
