namespace Kerbside.Game;

/// <summary>The service that credits progress and revenue to the campaign that brought the player.</summary>
public interface IAttributionService
{
    /// <summary>Analytics and the remote settings have started.</summary>
    bool AreServicesReady { get; set; }

    /// <summary>The push registration by which the service finds out that the game was removed.</summary>
    string? UninstallToken { get; set; }

    /// <summary>Settings for the campaign that brought this player; null when the service has none.</summary>
    IReadOnlyDictionary<string, string>? RemoteValues { get; }

    void SendEvent(string name, IReadOnlyDictionary<string, string>? values = null);

    void LogAdRevenue(string network, string mediation, string currency, double revenue, IReadOnlyDictionary<string, string> extras);
}
