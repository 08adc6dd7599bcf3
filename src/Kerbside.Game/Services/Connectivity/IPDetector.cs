using System.Net;
using System.Net.Sockets;

namespace Kerbside.Game;

/// <summary>Looks up the player's public address for analytics, and falls back on the last one it was told.</summary>
public sealed class IPDetector
{
    private const string StoredAddressKey = "current_ip";

    /// <summary>Also the request's name in the log, which the key must never reach.</summary>
    private const string Endpoint = "json";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    private string ipAddress = "";

    public static IPDetector Instance => field ??= new();

    /// <summary>With no lookup service in the <see cref="ServiceSettings"/>, nothing is asked and the address last told stands.</summary>
    public void RequestIP(Component host)
    {
        if (ServiceSettings.Current.IpLookupAddress.Length > 0)
            host.StartRoutine(GetRequest(ServiceSettings.Current));
        else
            ipAddress = GetIPAddressFromPlayerData();
    }

    /// <summary>Empty until an address is known.</summary>
    public string GetIPAddress() => IsIPAddress() ? ipAddress : "";

    // The parser also takes shorthand such as "7" for 0.0.0.7, which no service means as an address.
    public bool IsIPAddress() => IPAddress.TryParse(ipAddress, out var parsed)
        && (parsed.AddressFamily == AddressFamily.InterNetworkV6 || parsed.ToString() == ipAddress);

    public void SetIPAddressToPlayerData(string address) => Preferences.SetString(StoredAddressKey, address);

    public string GetIPAddressFromPlayerData() => Preferences.GetString(StoredAddressKey);

    private IEnumerator<Wait> GetRequest(ServiceSettings settings)
    {
        Log.Conceal(settings.IpLookupKey);
        string address = $"{settings.IpLookupAddress.TrimEnd('/')}/{Endpoint}?key={Uri.EscapeDataString(settings.IpLookupKey)}";
        var request = Http.Get(address, Timeout);
        yield return Wait.For(request);

        var result = request.Result;
        if (result.Outcome is HttpOutcome.Success or HttpOutcome.ProtocolError)
        {
            ReadAnswer(result.Text);
            yield break;
        }

        Log.Info($"{Endpoint}: Error: {result.Error}");
        ipAddress = GetIPAddressFromPlayerData();
        Log.Info($"Get IP from player data: {ipAddress}");
    }

    private void ReadAnswer(string text)
    {
        Log.Info($"{Endpoint}:\nReceived: {text}");
        ipAddress = Json.TryParse(text, out Answer? answer) ? answer.query ?? "" : "";
        if (!IsIPAddress())
        {
            ipAddress = GetIPAddressFromPlayerData();
            Log.Info($"IP get from API not correct. Get IP from player data: {ipAddress}");
        }
        else if (ipAddress != GetIPAddressFromPlayerData())
        {
            SetIPAddressToPlayerData(ipAddress);
            Log.Info($"Set ip {ipAddress} to player data");
        }

        Log.Info(ipAddress);
    }

    private sealed record Answer(string? query);
}
