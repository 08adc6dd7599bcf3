namespace Kerbside.Game;

/// <summary>The service that credits progress and revenue to the campaign that brought the player.</summary>
public interface IAttributionService
{
    void SendEvent(string name, IReadOnlyDictionary<string, string>? values = null);

    void LogAdRevenue(string network, string mediation, string currency, double revenue, IReadOnlyDictionary<string, string> extras);
}
