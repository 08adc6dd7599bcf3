/*
 * Checks the player's switches and then passes sound and music on to AudioManager and vibration to
 * Haptics. Its static fields remember when throttled effects last ran and which music was last
 * started. AudioManager.StopAll resets that music id, which is how a stopped track can be started
 * again.
 */
namespace Kerbside.Game;

/// <summary>All of the game's sound, music and haptics: one operation to each event, each heeding the player's switches.</summary>
public sealed partial class GameAudioController : Component
{
    /// <summary>
    /// Matches neither music id, 0 or 1, so the next PlayMusicOfPlace does not take its track as
    /// already running.
    /// </summary>
    internal const int NoMusic = -1;

    private const float MusicVolume = 0.6f;
    private const float SoundDelay = 0.1f;
    private const double ShortestRepeat = 0.07;

    public static GameAudioController? instance;
    public static int LastBackgroundMusicId = NoMusic;

    private static double lastVibrationTime;
    private static double lastCoinCollectedSound;
    private static double lastBounceSpawnSound;

    public static bool SoundEnabled => UserProfileData.Ins.soundOn;

    /// <summary>Starts the music of the current place. The street's plays on if it is running; the city's always starts afresh.</summary>
    public static void PlayGameMusic() => PlayMusicOfPlace(SceneGameManager.Existing?.IsInCity == true);

    public static void VibrateShort()
    {
        if (TryRepeat(ref lastVibrationTime))
            Vibrate();
    }

    public static void VibrateLevelFinish() => Vibrate();

    internal static void PlayMusicOfPlace(bool isInCity)
    {
        if (!UserProfileData.Ins.musicOn)
            return;

        // Stopping also sets LastBackgroundMusicId to NoMusic, so the comparison below cannot
        // match for the city. For the street it can: with id 0 already remembered, the method
        // returns and the track plays on.
        if (isInCity)
            AudioManager.StopAll();

        int id = isInCity ? MusicDefines.City : MusicDefines.GameMusic;
        if (id == LastBackgroundMusicId)
            return;

        AudioManager.PlayM(id, MusicVolume);
        LastBackgroundMusicId = id;
    }

    protected override void Awake() => instance = this;

    private static void Vibrate()
    {
        if (UserProfileData.Ins.IsVibrateEnabled)
            Haptics.Success();
    }

    private static void Play(int id, float volume = 1)
    {
        if (SoundEnabled)
            AudioManager.Play(id, volume);
    }

    private static void PlayThrottled(int id, float pitch, ref double lastTime)
    {
        if (SoundEnabled && TryRepeat(ref lastTime))
            AudioManager.Play(id, pitch: pitch);
    }

    private static void PlayDelayed(int id, float volume = 1, float pitch = 1)
    {
        // The switch is read when the call is made, not when the delay ends.
        if (SoundEnabled)
            Tween.Delay(null, SoundDelay, () => AudioManager.Play(id, volume, pitch));
    }

    /// <summary>
    /// Lets a call through when at least 0.07 seconds have passed since the last one let through. A
    /// refused call leaves the time alone, so a steady stream is thinned and not silenced: of calls
    /// at 1.00, 1.05 and 1.08, the first and third pass, as 1.08 is measured from 1.00.
    /// </summary>
    private static bool TryRepeat(ref double lastTime)
    {
        if (Time.Elapsed - lastTime < ShortestRepeat)
            return false;

        lastTime = Time.Elapsed;
        return true;
    }
}
