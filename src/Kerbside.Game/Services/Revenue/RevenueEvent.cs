namespace Kerbside.Game;

/// <summary>The one shape of the events that report revenue for user acquisition.</summary>
internal static class RevenueEvent
{
    public static void Send(Action<string, Dictionary<string, object>>? sink, string name, float dollars, bool isCurrencyFirst = false)
    {
        KeyValuePair<string, object> value = new(AnalyticsParameter.Amount, dollars);
        KeyValuePair<string, object> currency = new(AnalyticsParameter.Currency, QorCurrencyExchange.Dollar);
        if (name.Length > 0)
            sink?.Invoke(name, new(isCurrencyFirst ? [currency, value] : [value, currency]));
    }
}
