using SkiaSharp;

namespace Kerbside.Desktop.Tests;

/// <summary>The real window, resized by its manager as a player does who drags its edge or maximises it.</summary>
public sealed class ResizingTests : IDisposable
{
    /// <summary>What the window is cleared to, which only a frame with nothing at all to draw may show.</summary>
    private static readonly SKColor Bare = new(0x15, 0x1C, 0x33);

    /// <summary>Room for the widest window and its frame.</summary>
    private readonly VirtualDisplay display = new(2000, 1200);
    private readonly Device device = new();
    private readonly LoopbackServer server = new();

    public void Dispose()
    {
        display.Dispose();
        server.Dispose();
        device.Dispose();
    }

    [Fact]
    public void The_window_takes_each_shape_at_once_during_the_splash_in_mid_level_and_in_mid_drag_and_the_level_is_won()
    {
        // Remote settings that never come hold the splash up for some seconds more.
        device.SetServices(new() { RemoteConfigAddress = server.Stall("/config") });
        display.StartWindowManager();
        using var game = GameProcess.StartProbed(display, device);
        display.Do($"windowmove --sync {game.Window} 0 0");

        // The first change comes while the splash shows, however busy the machine; the second may come a little after it.
        Assert.EndsWith("splash", Resize(game, 1920, 1080, "1440 1920"));
        AssertNothingBare(game, (0.01f, 0.5f), (0.99f, 0.5f));
        Resize(game, 444, 960, "1080 2335");
        AssertNothingBare(game, (0.5f, 0.08f), (0.5f, 0.92f));

        // A new player's first level, with two cars to drive out.
        Resize(game, 540, 960, "1080 1920");
        game.Press(Probe.TellSolution);
        Assert.Equal("first-1", game.WaitForLine("level "));
        DragCutShort(game, resizedTo: (444, 960, "1080 2335"));
        var first = Moves(game)[0];
        game.Drag(first.From, first.To);
        game.WaitForLine("touch Ended");
        game.WaitUntil(() => Moves(game).Length == 1, "the first car to drive out");

        Resize(game, 810, 1080, "1440 1920");
        DragCutShort(game, resizedTo: (1920, 1080, "1440 1920"));
        var last = Assert.Single(Moves(game));
        game.Drag(last.From, last.To);
        game.WaitForLine("won");
        AssertNothingBare(game, (0.01f, 0.5f), (0.99f, 0.5f));
    }

    /// <summary>Holds the first car of those left and starts to drag it, and the window changes its size before the drag is done.</summary>
    private void DragCutShort(GameProcess game, (int Width, int Height, string Screen) resizedTo)
    {
        var moves = Moves(game);
        var (from, to) = moves[0];
        game.Hold(from, Vector2.Lerp(from, to, 0.15f));
        game.WaitForLine("touch Began");
        game.WaitForLine("touch Moved");

        Resize(game, resizedTo.Width, resizedTo.Height, resizedTo.Screen, then: () => game.WaitForLine("touch Cancelled"));
        game.Release(to);
        Assert.Equal(moves.Length, Moves(game).Length);
    }

    /// <summary>Has the window manager give the window a size, and waits until the game's screen has the shape that goes with it.</summary>
    /// <param name="then">What the game is to have told before that.</param>
    /// <returns>What the game told of its screen.</returns>
    private string Resize(GameProcess game, int width, int height, string screen, Action? then = null)
    {
        display.Do($"windowsize --sync {game.Window} {width} {height} windowactivate --sync {game.Window}");
        then?.Invoke();
        Assert.Equal(new(width, height), game.WindowSize);
        string told = Tell(game, Probe.TellScreen, "screen ");
        Assert.StartsWith(screen, told);
        return told;
    }

    /// <summary>Where to drag from and to, on the screen, for each move of the solution that is left.</summary>
    private static (Vector2 From, Vector2 To)[] Moves(GameProcess game) =>
    [
        .. Tell(game, Probe.TellMoves, "moves ").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(move => move.Split(',').Select(float.Parse).ToArray())
            .Select(move => (new Vector2(move[0], move[1]), new Vector2(move[2], move[3]))),
    ];

    private static string Tell(GameProcess game, string key, string answer)
    {
        game.Press(key);
        return game.WaitForLine(answer);
    }

    /// <summary>Waits until the window has been drawn at its new size, and looks at points of it, given as shares of its size.</summary>
    private static void AssertNothingBare(GameProcess game, params (float X, float Y)[] points)
    {
        SKColor[] seen = [];
        game.WaitUntil(() =>
        {
            using var picture = game.Screenshot();
            seen = [.. points.Select(point => picture.GetPixel((int)(point.X * picture.Width), (int)(point.Y * picture.Height)))];
            return !seen.Contains(SKColors.Black);
        });
        Assert.DoesNotContain(Bare, seen);
    }
}
