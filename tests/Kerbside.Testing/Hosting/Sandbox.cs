namespace Kerbside.Testing;

/// <summary>Runs a test in a fresh engine with no scene loaded.</summary>
public static class Sandbox
{
    public static void Run(Action<Driver> test)
    {
        using var device = new Device();
        Run(device, test);
    }

    public static void Run(Device device, Action<Driver> test) => Isolation.Run(() =>
    {
        var driver = new Driver(device);
        test(driver);
        driver.Quit();
    });
}
