using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Kerbside.Testing;

/// <summary>
/// The headless host: it steps the frames and plays as a person does. An exception in any callback fails the test. Its window
/// has the reference shape, 1080 x 1920, until <see cref="Resize"/> gives it another.
/// </summary>
public sealed partial class Driver
{
    /// <summary>How many seconds of game time a wait allows, unless it says otherwise, before it fails the test.</summary>
    private const float Patience = 30;

    /// <summary>How many seconds a button may stay covered or switched off before a tap on it fails the test.</summary>
    private const float ButtonPatience = 10;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);
    private static readonly TimeSpan RealPatience = TimeSpan.FromSeconds(60);

    private readonly List<Exception> escaped = [];
    private bool isKilled;

    public Driver(Device device)
    {
        Device = device;
        Platform = new(device);
        Time.Provider = device.Clock;
        RandomGenerator.Shared.Seed(device.Seed);
        Log.ExceptionCaught += escaped.Add;
        Log.Written += (_, line) => LogLines.Add(line);
        Application.Start(Platform);
        GameTexts.Install();
    }

    public event Action? FrameEnded;

    public Device Device { get; }

    public HeadlessPlatform Platform { get; }

    public List<string> LogLines { get; } = [];

    /// <summary>Plays one logic frame. A host that also paces or draws the frames puts its own in.</summary>
    public Action Step { get; set; } = GameLoop.Step;

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Device.Clock.Advance(FrameLength);
            Step();
            ThrowEscaped();
            FrameEnded?.Invoke();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Plays on until the condition holds, for at most so many seconds of game time.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int left = (int)(seconds * Time.FramesPerSecond); !condition(); left--)
        {
            if (left <= 0)
                throw new TimeoutException($"Waited {seconds} s for: {what}\n{DescribeScreen()}");
            Frames();
        }
    }

    /// <summary>Waits for something that takes real time, such as a request to a server, without racing the game clock ahead.</summary>
    public void WaitInRealTime(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Frames())
        {
            if (watch.Elapsed > RealPatience)
                throw new TimeoutException($"Waited {RealPatience} for: {what}");
            Thread.Sleep(FrameLength);
        }
    }

    /// <summary>Minimises the game for a while and comes back.</summary>
    public void StayAway(TimeSpan duration)
    {
        Application.SetFocus(false);
        Application.SetPaused(true);
        Device.Clock.Advance(duration);
        Application.SetPaused(false);
        Application.SetFocus(true);
        Frames();
    }

    /// <summary>Runs steps that are meant to make a callback throw, and returns what was thrown.</summary>
    public Exception[] ExpectExceptions(Action steps)
    {
        List<Exception> expected = [];
        Log.ExceptionCaught -= escaped.Add;
        Log.ExceptionCaught += expected.Add;
        steps();
        Log.ExceptionCaught -= expected.Add;
        Log.ExceptionCaught += escaped.Add;
        return [.. expected];
    }

    /// <summary>Ends the run as a power cut does: the game gets no chance to save.</summary>
    public void Kill() => isKilled = true;

    /// <summary>
    /// Runs steps and then cuts the power. With a file of the data folder named, the power goes just as the steps first try to write
    /// that file: from then on they run on, but nothing more reaches the disk.
    /// </summary>
    public void KillAfter(Action steps, string? unwritten = null)
    {
        using var cut = unwritten is null ? null : new PowerCut(Device, unwritten);
        steps();
        Kill();
    }

    /// <summary>Ends the run as closing the window does.</summary>
    public void Quit()
    {
        if (!isKilled)
            Application.Quit();
        ThrowEscaped();
    }

    private void ThrowEscaped()
    {
        if (escaped.Count > 0)
            ExceptionDispatchInfo.Throw(escaped[0]);
    }
}
