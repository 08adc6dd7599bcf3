namespace Kerbside.Game.Tests;

/// <summary>Playthroughs with the console and the cheats switched on.</summary>
internal static class DeveloperRun
{
    /// <summary>Plays the real game as it is with the developer flag.</summary>
    public static void Play(Action<Driver> test)
    {
        using var device = new Device { IsDeveloper = true };
        Playthrough.Run(device, test);
    }

    /// <summary>Runs a command that must not be refused.</summary>
    public static void Do(this Driver game, string line) => Assert.Equal("Done.", game.Command(line));
}
