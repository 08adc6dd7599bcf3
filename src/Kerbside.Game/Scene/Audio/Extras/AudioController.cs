/*
 * Sets up a separate group of channels and copies the stored vibration and volume preferences. The
 * first Init that is given settings claims the static instance; a later call on another object
 * logs a message and leaves that object with its empty defaults.
 */
namespace Kerbside.Game;

/// <summary>The start-up framework's own audio service. The game's sound goes through <see cref="GameAudioController"/>.</summary>
public sealed class AudioController
{
    public const int AUDIO_SOURCES_AMOUNT = 4;

    private static AudioController? instance;

    public FrameworkAudioSettings? Settings { get; private set; }

    public IReadOnlyList<AudioClip> MusicClips { get; private set; } = [];

    public IReadOnlyList<AudioSource> Channels { get; private set; } = [];

    public bool IsVibrationEnabled { get; private set; }

    public float Volume { get; private set; }

    public void Init(FrameworkAudioSettings? settings, SceneObject holder)
    {
        if (instance is not null)
        {
            Log.Info("[Audio Controller]: Module already exists!");
            return;
        }

        if (settings is null)
        {
            Log.Error("[AudioController]: Audio Settings is NULL! Please assign audio settings scriptable on Audio Controller script.");
            return;
        }

        // Claimed only after both checks, so that a call without settings does not block a later
        // one that has them.
        instance = this;
        Settings = settings;
        MusicClips = [.. settings.music.Values];
        // Each channel gets a scene object of its own, named "Channel 0" to "Channel 3".
        Channels = [.. Enumerable.Range(0, AUDIO_SOURCES_AMOUNT)
            .Select(i => new SceneObject($"Channel {i}", holder).Add(new AudioSource()))];
        IsVibrationEnabled = PrefsSettings.GetBool(PrefsSettings.Key.Vibration);
        Volume = PrefsSettings.GetFloat(PrefsSettings.Key.Volume);
    }
}
