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

    /// <summary>The id by which the service knows this installation; null until it has been set up.</summary>
    string? InstallId { get; }

    void Init(string developerKey, string packageId, IInstallDataListener listener);

    /// <summary>From now on the service logs the revenue of every purchase by itself, and reports whether it found it genuine.</summary>
    void ObservePurchases(Action<string> onValidated, Action<string> onError);

    void Start();

    /// <summary>Tells the service which campaign its <see cref="RemoteValues"/> should be those of.</summary>
    void ChooseRemoteValues(IReadOnlyDictionary<string, object?>? installData);

    void WriteLog(string name, string text);

    void SendEvent(string name, IReadOnlyDictionary<string, string>? values = null);

    void LogAdRevenue(string network, string mediation, string currency, double revenue, IReadOnlyDictionary<string, string> extras);
}
