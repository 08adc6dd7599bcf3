namespace Kerbside.Testing;

/// <summary>Runs a test against the real game, started afresh at its splash.</summary>
public static class Playthrough
{
    public static void Run(Action<Driver> test)
    {
        using var device = new Device();
        Run(device, test);
    }

    public static void Run(Device device, Action<Driver> test) => Sandbox.Run(device, game =>
    {
        KerbsideGame.Start();
        test(game);
    });
}
