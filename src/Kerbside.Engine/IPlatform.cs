namespace Kerbside.Engine;

/// <summary>What the game needs from the machine it runs on. The desktop and the headless host each supply one.</summary>
public interface IPlatform
{
    string DataPath { get; }

    bool IsDeveloper { get; }

    /// <summary>The deep link the game was started with.</summary>
    string? LaunchAddress { get; }

    /// <summary>The English name of the user's language, such as "English" or "Japanese".</summary>
    string SystemLanguage { get; }

    string Clipboard { get; set; }

    void OpenUrl(string address);

    /// <summary>A short haptic pulse, where the machine has anything that can give one.</summary>
    void Vibrate(TimeSpan duration, float strength);
}
