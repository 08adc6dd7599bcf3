namespace Kerbside.Game;

/// <summary>The settings of the framework's <see cref="AudioController"/>.</summary>
public sealed class FrameworkAudioSettings
{
    public Dictionary<string, AudioClip> music = [];
    public Dictionary<string, AudioClip> sounds = [];
    public Dictionary<string, TimeSpan> vibrations = [];
}
