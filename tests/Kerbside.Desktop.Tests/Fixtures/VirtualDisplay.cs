using System.Buffers.Binary;
using SkiaSharp;

namespace Kerbside.Desktop.Tests;

/// <summary>An X display of a test's own, with a real mouse and keyboard and a screen that can be read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int DumpHeaderSizeAt = 0;
    private const int DumpRowBytesAt = 48;
    private const int DumpColourCountAt = 76;
    private const int DumpColourSize = 12;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kerbside-display-");
    private readonly ChildProcess server;
    private ChildProcess? windowManager;

    public VirtualDisplay(int width = 1280, int height = 1100)
    {
        server = new(["Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName]);
        server.WaitUntil(() => server.Lines.Any(IsNumber));
        Variable = $"DISPLAY=:{server.Lines.First(IsNumber)}";

        static bool IsNumber(string line) => int.TryParse(line, out _);
    }

    /// <summary>The environment variable that sends a program here.</summary>
    public string Variable { get; }

    /// <summary>Needed for minimising and closing windows.</summary>
    public void StartWindowManager()
    {
        windowManager = new(["openbox", "--sm-disable", "--startup", "echo started"], Variable, $"XDG_CACHE_HOME={folder.FullName}");
        windowManager.WaitForLine("started");
    }

    /// <summary>Runs xdotool commands, such as "click 1", and returns what they print.</summary>
    public string Do(string commands)
    {
        Assert.True(TryDo(commands, out string output), $"xdotool {commands} failed: {output}");
        return output;
    }

    public bool TryDo(string commands, out string output)
    {
        using var tool = new ChildProcess(["xdotool", .. commands.Split(' ')], Variable);
        int exitCode = tool.WaitForExit();
        output = tool.Output;
        return exitCode == 0;
    }

    /// <summary>Copies an area out of the window dump in which the server keeps its screen.</summary>
    public SKBitmap Capture(SKRectI area)
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int start = Field(DumpHeaderSizeAt) + Field(DumpColourCountAt) * DumpColourSize;
        int rowBytes = Field(DumpRowBytesAt);

        var pixels = new SKColor[area.Width * area.Height];
        for (int i = 0; i < pixels.Length; i++)
        {
            int at = start + (area.Top + i / area.Width) * rowBytes + (area.Left + i % area.Width) * sizeof(uint);
            pixels[i] = new(dump[at + 2], dump[at + 1], dump[at]);
        }
        return new(area.Width, area.Height) { Pixels = pixels };

        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));
    }

    public void Dispose()
    {
        windowManager?.Dispose();

        // Asked politely, the server takes its socket with it.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
