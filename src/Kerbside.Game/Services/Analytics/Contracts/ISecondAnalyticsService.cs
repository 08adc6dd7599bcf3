namespace Kerbside.Game;

/// <summary>The second analytics service, whose events carry their values as one string of key=value pairs.</summary>
public interface ISecondAnalyticsService
{
    void LogCustomEvent(string name, string? values = null);

    void LogPurchase(string store, string currency, float price, string productId, string category);
}
