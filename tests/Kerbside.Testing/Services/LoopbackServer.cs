using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kerbside.Testing;

/// <summary>
/// A web server on a free loopback port; a path that has not been set up answers 404. Its state is all of base-library types,
/// so one made outside a playthrough can be steered and read from inside it.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentDictionary<string, Task<byte[]>> answers = [];
    private readonly int port;

    public LoopbackServer()
    {
        listener.Start();
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
        _ = Task.Run(Listen);
    }

    /// <summary>Every request so far: its path with the query, and its Authorization header or an empty text.</summary>
    public ConcurrentQueue<(string Target, string Authorization)> Requests { get; } = [];

    public string AddressOf(string path) => $"http://127.0.0.1:{port}{path}";

    /// <returns>The address of the path.</returns>
    public string Serve(string path, string body, int status = 200) => Route(path, Task.FromResult(Response(body, status)));

    /// <summary>Answers with this text alone, which need not be HTTP.</summary>
    public string ServeRaw(string path, string answer) => Route(path, Task.FromResult(Encoding.UTF8.GetBytes(answer)));

    /// <summary>Holds requests until <paramref name="body"/> is ready.</summary>
    public string ServeLate(string path, Task<string> body) =>
        Route(path, body.ContinueWith(ready => Response(ready.Result, 200), TaskScheduler.Default));

    /// <summary>Accepts requests and never answers.</summary>
    public string Stall(string path) => Route(path, new TaskCompletionSource<byte[]>().Task);

    /// <summary>Promises the whole body and hangs up one byte short.</summary>
    public string ServeCutShort(string path, string body) => Route(path, Task.FromResult(Response(body, 200)[..^1]));

    /// <summary>Goes offline: connections are refused from now on.</summary>
    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private static byte[] Response(string body, int status) => Encoding.UTF8.GetBytes(
        $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\n"
        + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}");

    private string Route(string path, Task<byte[]> response)
    {
        answers[path] = response;
        return AddressOf(path);
    }

    // Both of these end by faulting, when the server is disposed or a client hangs up; nothing waits on them.
    private async Task Listen()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    private async Task Answer(TcpClient client)
    {
        const string authorization = "Authorization: ";
        using (client)
        {
            var stream = client.GetStream();
            var reader = new StreamReader(stream);
            List<string> head = [];
            while (await reader.ReadLineAsync(stopping.Token) is { Length: > 0 } line)
                head.Add(line);

            string target = head[0].Split(' ')[1];
            var answer = answers.GetValueOrDefault(target.Split('?')[0]) ?? Task.FromResult(Response("", 404));
            Requests.Enqueue((target, head.Find(line => line.StartsWith(authorization))?[authorization.Length..] ?? ""));
            await stream.WriteAsync(await answer.WaitAsync(stopping.Token), stopping.Token);
        }
    }
}
