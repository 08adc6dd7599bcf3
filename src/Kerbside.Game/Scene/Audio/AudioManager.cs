/*
 * Plays sounds and music on AudioSource channels held by its own scene object. The static play
 * calls reach the live instance through InsOrNull, and do nothing when there is none. A play looks
 * up a Sound in AudioSettings by id or name, takes a channel and ends in PlayOn, which starts it.
 * Init has to run first, because it creates the music channel and the first sound channels.
 */
namespace Kerbside.Game;

/// <summary>The player behind <see cref="GameAudioController"/>: one music channel and a growing pool of sound channels.</summary>
public sealed partial class AudioManager : SingletonMono<AudioManager>
{
    private const int InitialChannels = 5;

    public float Volume = 1;

    private readonly List<AudioSource> _listAudioSource = [];
    private AudioSource _musicSource = null!;
    private bool _isSoundEnable = true;

    internal AudioSource MusicChannel => _musicSource;

    internal IReadOnlyList<AudioSource> SoundChannels => _listAudioSource;

    public static void Play(int soundIdx, float volumePercentage = 1, float pitch = 1) =>
        InsOrNull?.PlaySound(soundIdx, volumePercentage, pitch);

    public static void PlayM(int idx, float volume = 1) => InsOrNull?.PlayMusic(idx, volume);

    /// <summary>Stops the music, so that it next starts from its beginning. Sounds play on to their end.</summary>
    public static void StopAll()
    {
        // The remembered id is reset along with the stop. If it stayed,
        // GameAudioController.PlayMusicOfPlace would take the same music as still running and
        // return without starting it.
        InsOrNull?._musicSource.Stop();
        GameAudioController.LastBackgroundMusicId = GameAudioController.NoMusic;
    }

    public static void SetVolume(float volume) => Ins.SetVolumeC(volume);

    public static float GetVolume() => Ins.Volume;

    public override void Init()
    {
        _musicSource = SceneObject.Add(new AudioSource());
        for (int i = 0; i < InitialChannels; i++)
            AddChannel();
    }

    public bool IsEnable() => _isSoundEnable;

    public void PlaySound(int soundIdx, float volumePercentage = 1, float pitch = 1) =>
        PlayOn(GetAudioSourceAvail(), AudioSettings.Ins.GetSound(soundIdx), volumePercentage, pitch);

    public void PlayMusic(int idx, float volume = 1)
    {
        _musicSource.Loop = true;
        PlayOn(_musicSource, AudioSettings.Ins.GetMusic(idx), volume, pitch: 1);
    }

    /// <summary>
    /// A sound does not cut off another: when every channel is busy a new one joins the pool. With
    /// the five initial channels playing, a sixth sound gets a sixth channel, which later plays
    /// reuse.
    /// </summary>
    public AudioSource GetAudioSourceAvail() => _listAudioSource.Find(channel => !channel.IsPlaying) ?? AddChannel();

    /// <summary>Only the music keeps the value for long, since every sound is played at a volume of its own.</summary>
    public void SetVolumeC(float volume)
    {
        Volume = _musicSource.Volume = volume;
        // Channels in mid-sound are passed over, so that a sound keeps the level it was started
        // with.
        foreach (var channel in _listAudioSource.Where(channel => !channel.IsPlaying))
            channel.Volume = volume;
    }

    [EventListen(Defines.Events.UpdateSound)]
    public void UpdateSoundListen(object? data)
    {
        // Data of another type, null included, leaves the switch as it was.
        if (data is bool isEnabled)
            _isSoundEnable = isEnabled;
    }

    protected override void OnEnable() => EventDispatch.Register(this);

    protected override void OnDisable() => EventDispatch.UnRegister(this);

    private AudioSource AddChannel()
    {
        var channel = SceneObject.Add(new AudioSource());
        _listAudioSource.Add(channel);
        return channel;
    }

    private void PlayOn(AudioSource channel, Sound? sound, float volume, float pitch)
    {
        // Music comes through here too, so the switch holds back new music as well as new sounds,
        // but it does not stop a channel that is already playing. An id outside the lists arrives
        // as a null sound and ends here without an error.
        if (!_isSoundEnable || sound is null)
            return;

        channel.Clip = sound.GetRandomClip();
        channel.Volume = volume;
        channel.Pitch = pitch;
        channel.Play();
    }
}
