using SkiaSharp;

namespace Kerbside.Desktop.Tests;

/// <summary>The real executable, worked from outside as a person works it. Points are on the game's screen, with y up.</summary>
public sealed class GameProcess : ChildProcess
{
    /// <summary>Keeps the game off the developer's own desktop and speakers.</summary>
    private static readonly string[] Seclusion = ["WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER", "SDL_AUDIO_DRIVER=none"];

    /// <summary>Tests that run as a shell's background job would otherwise hand down an ignored SIGINT.</summary>
    private static readonly string[] Command = ["env", "--default-signal=INT", "dotnet", typeof(GameWindow).Assembly.Location];

    private readonly VirtualDisplay? display;

    /// <summary>Starts it on the given display, or with none; it has no sound device unless the environment names one.</summary>
    public GameProcess(VirtualDisplay? display, string[] arguments, params string[] environment)
        : base([.. Command, .. arguments], [display?.Variable ?? "DISPLAY", .. Seclusion, .. environment]) => this.display = display;

    /// <summary>Its window's id, once the window is showing.</summary>
    public string Window
    {
        get
        {
            // A search also fails when one of the short-lived windows of start-up goes away under it.
            if (field is null)
                WaitUntil(() => Display.TryDo("search --onlyvisible --name ^Kerbside$", out field));
            return field!;
        }
    }

    public Vector2Int WindowSize => new(WindowArea.Width, WindowArea.Height);

    private VirtualDisplay Display => display ?? throw new InvalidOperationException("The game was started without a display.");

    private SKRectI WindowArea
    {
        get
        {
            var geometry = Display.Do($"getwindowgeometry --shell {Window}").Split('\n').Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return SKRectI.Create(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
        }
    }

    /// <summary>Starts the game with a <see cref="Probe"/> inside, and waits until it runs.</summary>
    public static GameProcess StartProbed(VirtualDisplay display, Device device, params string[] environment)
    {
        var game = new GameProcess(
            display, ["--data-dir", device.DataPath], [$"DOTNET_STARTUP_HOOKS={typeof(Probe).Assembly.Location}", .. environment]);
        try
        {
            game.WaitForLine(Probe.Running);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public void Click(Vector2 point) => Display.Do($"{MoveTo(point)} click 1");

    public void Drag(Vector2 from, Vector2 to) =>
        Display.Do($"{MoveTo(from)} mousedown 1 {MoveTo((from + to) / 2)} {MoveTo(to)} mouseup 1");

    /// <summary>Presses at one point and moves to another, and keeps the button down.</summary>
    public void Hold(Vector2 from, Vector2 to) => Display.Do($"{MoveTo(from)} mousedown 1 {MoveTo(to)}");

    /// <summary>Moves to a point and lets the button go there.</summary>
    public void Release(Vector2 at) => Display.Do($"{MoveTo(at)} mouseup 1");

    /// <summary>Types a character or presses a key, by its X name.</summary>
    public void Press(string key) => Display.Do($"windowfocus --sync {Window} key {key}");

    /// <summary>What its window shows. With a window manager the place that xdotool reports is off by the title bar.</summary>
    public SKBitmap Screenshot() => Display.Capture(WindowArea);

    private string MoveTo(Vector2 point)
    {
        var size = WindowSize;
        var (_, window) = Screen.ShapeFor(new(size.X, size.Y));
        var pixel = (point - window.Min) / window.Size * new Vector2(size.X, size.Y);
        return $"mousemove --window {Window} {(int)pixel.X} {size.Y - (int)pixel.Y}";
    }
}
