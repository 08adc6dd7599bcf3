/*
 * Converts an amount to dollars by way of the euro, since the rates are units of each currency to
 * one euro. ConvertToUSDAsync asks GetOrFetchExchangeRatesAsync for rates, which answers from the
 * cache if it dates from today in UTC, and otherwise joins or starts a fetch through the sources.
 * The cache, its date and the running fetch are static and shared by all callers.
 */
namespace Kerbside.Game;

/// <summary>Converts amounts to US dollars by today's rates, or else by the last ones saved, or else by the built-in ones.</summary>
public static partial class QorCurrencyExchange
{
    /// <summary>
    /// Negative, so a caller can tell it from converted revenue: AddPurchaseRevenue drops whatever
    /// is not above zero.
    /// </summary>
    public const float NoConversion = -1;
    public const string Dollar = "USD";

    private const string Euro = "EUR";
    private const string Tag = "[QorCurrencyExchange] ";
    private const string Failed = "Conversion to USD failed.";

    private static ApiExchangeRateDetail? _cachedExchangeRatesForToday;
    /// <summary>
    /// The minimum date never equals today, so rates stored with it are fetched again.
    /// </summary>
    private static DateTime _dateOfCachedRates = DateTime.MinValue;
    private static Task<ApiExchangeRateDetail?>? _pendingFetch;

    private static DateTime UtcNow => Time.Provider.GetUtcNow().UtcDateTime;

    /// <summary>Gives <see cref="NoConversion"/> when there is no rate to do it by.</summary>
    public static async Task<float> ConvertToUSDAsync(float amount, string currencyCode)
    {
        string code = currencyCode.ToUpperInvariant();
        if (code == Dollar)
            return amount;

        if (await GetOrFetchExchangeRatesAsync() is not { Rates: { } rates, LastUpdated: var date })
            return Fail("Could not obtain exchange rates for conversion.");

        // The table is based on the euro, so the euro's own rate is 1. An unknown code gives 0,
        // which must be refused before the division below.
        float rate = code == Euro ? 1 : rates.GetValueOrDefault(code);
        if (rate == 0)
            return Fail($"Currency code '{currencyCode}' ({code}) not found in rates or rate is zero. Using rates from: {date}.");

        float dollarsToEuro = rates.GetValueOrDefault(Dollar);
        if (dollarsToEuro == 0)
            return Fail($"USD currency code not found in rates or rate is zero. Using rates from: {date}.");

        // With 20 units to the euro and 1.1 dollars to the euro, an amount of 50 is 50 / 20 = 2.5
        // euros, or 2.75 dollars.
        float euros = amount / rate, dollars = euros * dollarsToEuro;
        if (!float.IsFinite(dollars))
            return Fail($"The rate of {code} gives no number. Using rates from: {date}.");

        Log.Info($"{Tag}Converted: {amount} {currencyCode} ≈ {euros:F4} EUR ≈ {dollars:F2} USD (Rates from: {date})");
        return dollars;
    }

    /// <summary>Callers who come while a fetch is running share it.</summary>
    public static Task<ApiExchangeRateDetail?> GetOrFetchExchangeRatesAsync()
    {
        if (_cachedExchangeRatesForToday is not null && _dateOfCachedRates.Date == UtcNow.Date)
        {
            Log.Info($"{Tag}Using in-memory cached exchange rates for today ({_dateOfCachedRates:d}).");
            return Task.FromResult<ApiExchangeRateDetail?>(_cachedExchangeRatesForToday);
        }

        // True when no fetch was started or the last one has ended; a finished task is replaced,
        // not reused.
        if (_pendingFetch is not { IsCompleted: false })
            return _pendingFetch = FetchOrNothing();

        Log.Info($"{Tag}Fetch in progress, waiting for result.");
        return _pendingFetch;
    }

    /// <summary>
    /// Turns an exception into null, so callers who share the task get NoConversion and not a
    /// throw.
    /// </summary>
    private static async Task<ApiExchangeRateDetail?> FetchOrNothing()
    {
        try
        {
            return await FetchFromAllSourcesAsync();
        }
        catch (Exception error)
        {
            Log.Error($"{Tag}Unexpected error during fetch: {error.Message}");
            return null;
        }
    }

    private static float Fail(string reason)
    {
        Log.Error($"{Tag}{reason} {Failed}");
        return NoConversion;
    }
}
