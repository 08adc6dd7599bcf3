/*
 * Checks that Http turns success, a missing page, broken connections, an unsupported address and a
 * timeout into an HttpResult. Get starts a request through Await and keeps the game running until
 * it completes, which lets the continuation come back to the main thread. The requests go to a
 * loopback server owned by the test.
 */
namespace Kerbside.Engine.Tests;

public sealed class HttpTests
{
    [Fact]
    public void Every_ending_comes_back_as_a_result_on_the_main_thread() => Sandbox.Run(game =>
    {
        using var server = new LoopbackServer();
        int mainThread = Environment.CurrentManagedThreadId;

        var answer = Get(server.Serve("/text", "駐車"));
        Assert.Equal((HttpOutcome.Success, "駐車"), (answer.Outcome, answer.Text));
        Assert.Equal(("/text", "Bearer token"), Assert.Single(server.Requests));

        Assert.True(Get(server.AddressOf("/missing")) is { Outcome: HttpOutcome.ProtocolError, Status: 404 });
        Assert.Equal(HttpOutcome.ConnectionError, Get(server.ServeCutShort("/cut", "half a pack")).Outcome);
        Assert.Equal(HttpOutcome.ConnectionError, Get("file:///etc/hostname").Outcome);

        // The 5.9 s stop just short of the 6 s limit, so the request must still be open.
        var stalled = Http.Get(server.Stall("/stall"), TimeSpan.FromSeconds(6));
        game.Seconds(5.9f);
        Assert.False(stalled.IsCompleted);
        game.WaitInRealTime(() => stalled.IsCompleted);
        Assert.Equal(HttpOutcome.TimedOut, stalled.Result.Outcome);

        server.Dispose();
        Assert.Equal(HttpOutcome.ConnectionError, Get(server.AddressOf("/text")).Outcome);

        HttpResult Get(string address)
        {
            var request = Await(address);
            game.WaitInRealTime(() => request.IsCompleted);
            // Completed by now, so this does not block; it also rethrows a failed thread assertion
            // from Await.
            return request.Result;
        }

        async Task<HttpResult> Await(string address)
        {
            var result = await Http.Get(address, TimeSpan.FromMinutes(1), "token");
            Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
            return result;
        }
    });
}
