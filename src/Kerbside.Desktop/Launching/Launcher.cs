using System.Runtime.Loader;
using System.Security.Cryptography;

namespace Kerbside.Desktop;

/// <summary>One run of the game, from claiming the data folder to the last save.</summary>
public static class Launcher
{
    private const int Success = 0;
    private const int CannotStart = 2;
    private const int Crashed = 3;

    private const string StartupProfile = "startup.profile";

    /// <summary>Far more than a profile of this game's start ever takes. A larger one is damaged, and is set aside.</summary>
    private const int MaxStartupProfileBytes = 16 << 20;

    /// <returns>The exit code.</returns>
    public static int Run(LaunchOptions options)
    {
        using var stop = new StopRequest();
        try
        {
            using var folder = DataFolder.Claim(options.DataPath);
            return Play(options with { DataPath = folder.Path }, stop);
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine($"Kerbside cannot start. {refusal.Message}");
            return CannotStart;
        }
    }

    private static int Play(LaunchOptions options, StopRequest stop)
    {
        var faults = new FaultLog(options.DataPath);
        Log.ExceptionCaught += faults.RecordError;
        Log.ErrorLogged += faults.RecordLine;
        if (options.IsDeveloper)
            Log.Written += Print;

        CompileAhead(options.DataPath);
        KerbsideGame.WarmUp();
        SystemLibraries.KeepFreedMemory();

        RandomGenerator.Shared.Seed(BitConverter.ToInt64(RandomNumberGenerator.GetBytes(sizeof(long))));
        Application.Start(new DesktopPlatform(options));

        using var window = GameWindow.Open();
        try
        {
            using var speaker = Speaker.TryOpen();
            using var renderer = new FrameRenderer(window);
            new WindowLoop(window, renderer, speaker).Run(stop);
            return Success;
        }
        catch (Exception error) when (error is not StartupException)
        {
            faults.RecordCrash(error);
            return Crashed;
        }
        finally
        {
            Application.Quit();
        }
    }

    /// <summary>Has another core compile the code that the last run needed, before this run gets to it.</summary>
    private static void CompileAhead(string dataPath)
    {
        string profile = Path.Combine(dataPath, StartupProfile);
        if (Directory.Exists(profile) || new FileInfo(profile) is { Exists: true, Length: > MaxStartupProfileBytes })
            SafeFile.SetAside(profile);

        AssemblyLoadContext.Default.SetProfileOptimizationRoot(dataPath);
        AssemblyLoadContext.Default.StartProfileOptimization(StartupProfile);
    }

    private static void Print(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            Console.WriteLine(message);
        else
            Console.Error.WriteLine($"{level}: {message}");
    }
}
