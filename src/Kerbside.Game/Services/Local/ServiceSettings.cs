using System.Text.Json;

namespace Kerbside.Game;

/// <summary>
/// The addresses and keys of outside services, which an operator may put in <c>services.json</c> in the data folder. All are
/// empty by default, and then the local service stands in and nothing leaves the machine.
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>Far more than its members ever take. A larger file is damaged, and is set aside unread.</summary>
    public const int MaxBytes = 1 << 20;

    public static ServiceSettings Current => field ??= Load();

    /// <summary>Serves the remote settings as one JSON object, in place of <c>remote-config.json</c> in the data folder.</summary>
    public string RemoteConfigAddress { get; set; } = "";

    /// <summary>The root of a world-time service.</summary>
    public string WorldTimeAddress { get; set; } = "";

    /// <summary>A page that is always there. The game counts as offline when it cannot be fetched.</summary>
    public string ProbeAddress { get; set; } = "";

    /// <summary>The service that tells the player's public address, without its <c>/json</c> path.</summary>
    public string IpLookupAddress { get; set; } = "";

    public string IpLookupKey { get; set; } = "";

    /// <summary>The host of the exchange-rate function. It is asked only when the token and the project below are set too.</summary>
    public string ExchangeRateAddress { get; set; } = "";

    public string SignInToken { get; set; } = "";

    public string CloudProjectId { get; set; } = "";

    public string AttributionKey { get; set; } = "";

    public string AttributionAppId { get; set; } = "";

    public string SupportPlatformId { get; set; } = "";

    public string SupportDomain { get; set; } = "";

    /// <summary>The player is asked once, at the start, whether ads may be personalised.</summary>
    public bool RequiresConsent { get; set; }

    private static ServiceSettings Load()
    {
        string path = Path.Combine(Application.DataPath, FileName);
        try
        {
            var settings = File.Exists(path) ? Json.Parse<ServiceSettings>(SafeFile.ReadText(path, MaxBytes)) : new();
            NullMembers.Refresh(settings);
            return settings;
        }
        catch (FileTooLargeException)
        {
            Log.Error($"[Services] {FileName} is far too large to be settings, so the local services are used.");
            SafeFile.SetAside(path);
            return new();
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            // The parser's own message may quote the file, keys and all.
            string reason = error is JsonException json ? $"see line {(json.LineNumber ?? 0) + 1}." : error.Message;
            Log.Error($"[Services] {FileName} is unreadable, so the local services are used: {reason}");
            return new();
        }
    }
}
