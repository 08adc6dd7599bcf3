/*
 * Gets the exchange rates for the converter from the first source that has usable ones: the web
 * service, then the file saved from its last good answer, then the rates shipped with the game.
 * FetchFromAllSourcesAsync walks that chain, and each source answers null on failure, which moves
 * the chain on. Only an answer of the service is written to the file and dated as today's in the
 * shared cache. The service and the shipped asset wrap the rates in a data member, while the saved
 * file holds them bare.
 */
using System.Text.Json;

namespace Kerbside.Game;

public static partial class QorCurrencyExchange
{
    private const string FunctionPath = "/atv2exchangerateapi";
    private const string FallbackFileName = "exchange_rates_local_fallback.json";
    private const string DefaultsAsset = "DefaultExchangeRates.json";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Null comes back only when all three sources fail, and the cache is then left as it was.
    /// Exceptions that the sources don't handle, such as one from the sign-in, pass to
    /// FetchOrNothing.
    /// </summary>
    public static async Task<ApiExchangeRateDetail?> FetchFromAllSourcesAsync()
    {
        var (signIn, address) = (OutsideServices.SignIn, ServiceSettings.Current.ExchangeRateAddress);
        string token = await signIn.GetIdentityToken();
        // An empty token means that nobody is signed in. Without a token, a project or an address
        // no request is sent, and the saved rates are tried at once.
        if (token.Length == 0 || signIn.ProjectId.Length == 0 || address.Length == 0)
        {
            Log.Info($"{Tag}API fetch skipped due to missing Firebase authentication details.");
            Log.Warning($"{Tag}Attempting to load from local fallback (API fetch skipped).");
        }
        else if (await FetchFromApi(address, token, signIn.ProjectId) is { } fetched)
        {
            (_cachedExchangeRatesForToday, _dateOfCachedRates) = (fetched, UtcNow);
            // The cache is already set, so a failed write costs only the fallback of a later run;
            // the fetched rates are still returned.
            SaveToLocalFallback(fetched);
            return fetched;
        }
        else
        {
            Log.Warning($"{Tag}API fetch failed or returned invalid data. Attempting to load from local fallback.");
        }

        if (LoadFromLocalFallback() is { } saved)
            return UseOldRates(saved, "local fallback");

        Log.Warning($"{Tag}Local fallback failed or not found. Attempting to load from embedded defaults.");
        if (LoadFromEmbeddedDefaults() is { } builtIn)
            return UseOldRates(builtIn, "embedded default");

        Log.Error($"{Tag}All attempts to get exchange rates failed (API, local fallback, embedded defaults).");
        return null;
    }

    public static string GetLocalFallbackFilePath() => Path.Combine(Application.DataPath, FallbackFileName);

    /// <summary>
    /// Null leaves the existing file untouched, so older rates stay available.
    /// </summary>
    public static void SaveToLocalFallback(ApiExchangeRateDetail? rates)
    {
        if (rates is null)
        {
            Log.Warning($"{Tag}Attempted to save null rates to local fallback.");
            return;
        }

        try
        {
            // Writes the inner detail without its data wrapper. LoadFromLocalFallback parses that
            // same type, so the two must change together.
            File.WriteAllText(GetLocalFallbackFilePath(), Json.Write(rates));
            Log.Info($"{Tag}Successfully saved rates to local fallback.");
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error($"{Tag}Failed to save rates to local fallback: {error.Message}");
        }
    }

    /// <summary>A file that gives no rates is deleted.</summary>
    public static ApiExchangeRateDetail? LoadFromLocalFallback()
    {
        // No file is the normal state before the first successful fetch, so this gives null
        // without an error.
        if (!File.Exists(GetLocalFallbackFilePath()))
            return null;

        try
        {
            string text = SafeFile.ReadText(GetLocalFallbackFilePath(), SafeFile.RecordLimit);
            // The blank check comes before parsing, so an empty file is reported as invalid here
            // and does not reach the JSON handler below.
            if (!string.IsNullOrWhiteSpace(text) && Usable(Json.Parse<ApiExchangeRateDetail>(text)) is { } rates)
            {
                Log.Info($"{Tag}Successfully loaded rates from local fallback.");
                return rates;
            }

            Log.Warning($"{Tag}Loaded local fallback file was empty or invalid.");
            // Once deleted, the file is not read and rejected again on every later fallback; the
            // next successful fetch writes a new one.
            DeleteLocalFallback("invalid");
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            Log.Error($"{Tag}Failed to load rates from local fallback: {error.Message}");
            DeleteLocalFallback("corrupted");
        }

        return null;
    }

    public static ApiExchangeRateDetail? LoadFromEmbeddedDefaults()
    {
        if (!GameAssets.Exists(DefaultsAsset))
        {
            Log.Error($"{Tag}Embedded default rates file not found at Resources/{DefaultsAsset}");
            return null;
        }

        // Only malformed JSON is handled here, because the asset's existence was checked above.
        try
        {
            var rates = Usable(GameAssets.ReadJson<ApiExchangeRateSheetResponse>(DefaultsAsset).Data);
            if (rates is null)
                Log.Warning($"{Tag}Embedded default rates file was empty or invalid.");
            else
                Log.Info($"{Tag}Successfully loaded rates from embedded defaults.");
            return rates;
        }
        catch (JsonException error)
        {
            Log.Error($"{Tag}Failed to load rates from embedded defaults: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Passes the rates on only if there is at least one and all are finite, and gives null
    /// otherwise. A zero rate gets through: ConvertToUSDAsync refuses it when that currency is
    /// asked for, so one zero does not spoil the whole table.
    /// </summary>
    private static ApiExchangeRateDetail? Usable(ApiExchangeRateDetail? rates) =>
        rates is { Rates: { Count: > 0 } table } && table.Values.All(float.IsFinite) ? rates : null;

    /// <summary>They never count as today's, so the next conversion asks the service again.</summary>
    private static ApiExchangeRateDetail UseOldRates(ApiExchangeRateDetail rates, string source)
    {
        (_cachedExchangeRatesForToday, _dateOfCachedRates) = (rates, DateTime.MinValue);
        Log.Warning($"{Tag}Using rates from {source} file. Last API update in file: {rates.LastUpdated}");
        return rates;
    }

    /// <summary>
    /// A failed request, malformed JSON and unusable rates all end in null, so the caller needs one
    /// check before it falls back.
    /// </summary>
    private static async Task<ApiExchangeRateDetail?> FetchFromApi(string address, string token, string projectId)
    {
        Log.Info($"{Tag}No valid in-memory cache for today. Attempting to fetch from API.");
        // The identity token must never be logged, so it is given to the log for concealment
        // before the request that could bring it into a message.
        Log.Conceal(token);
        // Trimming the slash lets the configured address end with or without one, since
        // FunctionPath brings its own.
        var result = await Http.Get(
            address.TrimEnd('/') + FunctionPath, Timeout, token, [("Content-Type", "application/json"), ("project_id", projectId)]);
        if (!result.IsSuccess)
        {
            Log.Error($"{Tag}Exchange rate API request failed: {result.Error}, Code: {result.Status}");
            return null;
        }

        try
        {
            var rates = Usable(Json.Parse<ApiExchangeRateSheetResponse>(result.Text).Data);
            if (rates is null)
                Log.Error($"{Tag}API fetch successful but failed to parse data structure or rates are empty.");
            else
                Log.Info($"{Tag}Exchange rates fetched successfully from API. Last API update: {rates.LastUpdated}");
            return rates;
        }
        catch (JsonException error)
        {
            Log.Error($"{Tag}Error parsing API JSON response: {error.Message}. Response: {result.Text}");
            return null;
        }
    }

    /// <summary>
    /// The reason is used only in the log message. A file error is logged and goes no further, so
    /// loading still returns null and the built-in rates get their turn.
    /// </summary>
    private static void DeleteLocalFallback(string why)
    {
        try
        {
            File.Delete(GetLocalFallbackFilePath());
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error($"{Tag}Failed to delete {why} local fallback file: {error.Message}");
        }
    }
}
