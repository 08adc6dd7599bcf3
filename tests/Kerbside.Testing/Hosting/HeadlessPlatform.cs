namespace Kerbside.Testing;

/// <summary>A machine with no window, which records what the game asks of it.</summary>
public sealed class HeadlessPlatform(Device device) : IPlatform
{
    public string DataPath => device.DataPath;

    public bool IsDeveloper => device.IsDeveloper;

    public string? LaunchAddress => device.LaunchAddress;

    public string SystemLanguage => device.SystemLanguage;

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public int Vibrations { get; private set; }

    public void OpenUrl(string address) => OpenedUrls.Add(address);

    public void Vibrate(TimeSpan duration, float strength) => Vibrations++;
}
