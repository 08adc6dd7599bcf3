namespace Kerbside.Game;

/// <summary>The operating system's own permission to track the player, on the systems that have one.</summary>
public interface ITrackingPermission
{
    /// <summary>Such as "14.5"; null on a system that never asks.</summary>
    string? SystemVersion { get; }

    bool IsAuthorized { get; }
}
