namespace Kerbside.Game;

/// <summary>A desktop never asks about tracking, and so never grants it.</summary>
public sealed class LocalTrackingPermission : ITrackingPermission
{
    public string? SystemVersion { get; init; }

    public bool IsAuthorized => false;
}
