using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;

namespace Kerbside.Engine;

/// <summary>
/// Web requests. They run off the main thread, resume on it when awaited, and report failure in the result, never by throwing.
/// </summary>
public static class Http
{
    private const int MaxResponseBytes = 16 << 20;

    private static readonly Lazy<HttpClient> Direct = new(() => CreateClient(useProxy: false));
    private static readonly Lazy<HttpClient> Proxied = new(() => CreateClient(useProxy: true));

    /// <param name="address">Anything but an http or https address fails.</param>
    /// <param name="timeout">For the whole exchange, by the wall clock of <see cref="Time.Provider"/>.</param>
    /// <param name="bearerToken">Sent in the Authorization header.</param>
    public static async Task<HttpResult> Get(
        string address, TimeSpan timeout, string? bearerToken = null, (string Name, string Value)[]? headers = null)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return HttpResult.NoAnswer(HttpOutcome.ConnectionError, "Not a web address.");

        using var deadline = new CancellationTokenSource(timeout, Time.Provider);
        var cancellation = deadline.Token;
        try
        {
            return await Task.Run(() => Exchange(uri, bearerToken, headers ?? [], cancellation), cancellation).WaitAsync(cancellation);
        }
        catch (OperationCanceledException)
        {
            return HttpResult.NoAnswer(HttpOutcome.TimedOut, "The request timed out.");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or InvalidDataException or FormatException)
        {
            return HttpResult.NoAnswer(HttpOutcome.ConnectionError, Describe(error));
        }
    }

    private static async Task<HttpResult> Exchange(
        Uri uri, string? bearerToken, (string Name, string Value)[] headers, CancellationToken cancellation)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, uri);
        if (!string.IsNullOrEmpty(bearerToken))
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", bearerToken);

        foreach (var (name, value) in headers)
        {
            // Headers about content go with a body, even when it is empty.
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                (request.Content ??= new ByteArrayContent([])).Headers.Add(name, value);
            else
                request.Headers.Add(name, value);
        }

        using var response = await (uri.IsLoopback ? Direct : Proxied).Value.SendAsync(request, cancellation);
        using var reader = new StreamReader(await response.Content.ReadAsStreamAsync(cancellation));
        string text = await reader.ReadToEndAsync(cancellation);
        int status = (int)response.StatusCode;
        return response.IsSuccessStatusCode
            ? new(HttpOutcome.Success, status, text, "")
            : new(HttpOutcome.ProtocolError, status, text, $"HTTP {status} {response.StatusCode}");
    }

    /// <summary>An exception's own message may quote a header or the server's words, and with them a key.</summary>
    private static string Describe(Exception error) => error switch
    {
        { InnerException: SocketException socket } => $"No connection ({socket.SocketErrorCode}).",
        HttpRequestException request => $"The request failed ({request.HttpRequestError}).",
        FormatException => "A header is not valid.",
        _ => "The answer could not be read.",
    };

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false, AutomaticDecompression = DecompressionMethods.GZip })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxResponseBytes,
        };
}
