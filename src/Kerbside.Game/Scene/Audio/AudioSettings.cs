/*
 * Turns a sound or music id into the Sound that AudioManager plays. An id is simply an index, so
 * the order of the two arrays has to match the constants in SoundDefines and MusicDefines. The
 * clips are built together with the instance, and Ins holds the one in use.
 */
namespace Kerbside.Game;

/// <summary>The clips behind every id of <see cref="SoundDefines"/> and <see cref="MusicDefines"/>, in id order.</summary>
public sealed class AudioSettings
{
    /// <summary>
    /// Several takes still make one entry: the three of ObstacleHit share index 3, and CarHit
    /// follows at 4. An entry put in the middle would shift the ids of all those after it, so the
    /// constants would have to move too.
    /// </summary>
    private readonly Sound[] _sounds =
    [
        new(SoundEffects.ButtonClick()),
        new(SoundEffects.ButtonDeal()),
        new(SoundEffects.CarFinish()),
        Takes(3, SoundEffects.ObstacleHit),
        Takes(3, SoundEffects.CarHit),
        new(SoundEffects.GrandmaHit()),
        Takes(3, SoundEffects.DrivingAway),
        new(SoundEffects.CoinCollect()),
        new(SoundEffects.CarSpawn()),
        new(SoundEffects.CarHide()),
        new(SoundEffects.HornShort()),
        new(SoundEffects.HornLong()),
        Takes(2, SoundEffects.Firework),
        Takes(2, SoundEffects.GrandmaVoice),
        new(SoundEffects.GiftUnlock()),
        new(SoundEffects.ClearLevel()),
        new(SoundEffects.DefaultLose()),
        new(SoundEffects.HitGrandmaLose()),
        new(SoundEffects.ClaimCoin()),
        new(SoundEffects.ChallengeFailed()),
        new(SoundEffects.BuildingHouse()),
        new(SoundEffects.CollectGold()),
        new(SoundEffects.CollectAllGold()),
        new(SoundEffects.PullingGacha()),
        new(SoundEffects.ClaimTicket()),
        new(SoundEffects.RobotVoice()),
        new(SoundEffects.CollectDiamon()),
        new(SoundEffects.ShowBoxReward()),
        new(SoundEffects.ShowRewardUnbox()),
        new(SoundEffects.GoalCarFindMode()),
        Takes(2, SoundEffects.Grandpa),
        new(SoundEffects.CloudTransition()),
        new(SoundEffects.BlackHoleEffect()),
        new(SoundEffects.BlackHoleEffect2()),
    ];

    /// <summary>
    /// The names set here replace the one that Sound takes from its first clip, so that GetMusic
    /// finds the tracks as "GameMusic" and "City".
    /// </summary>
    private readonly Sound[] _musics =
    [
        new(MusicTracks.Street) { name = nameof(MusicDefines.GameMusic) },
        new(MusicTracks.Island) { name = nameof(MusicDefines.City) },
    ];

    public static AudioSettings Ins { get; private set; } = new();

    /// <summary>
    /// Builds every entry anew and swaps the whole set, so later lookups get the new sounds.
    /// </summary>
    public static void Reload() => Ins = new();

    /// <summary>
    /// An index outside the list, such as -1 or 34, gives null, which AudioManager.PlayOn skips.
    /// </summary>
    public Sound? GetSound(int idx) => _sounds.ElementAtOrDefault(idx);

    /// <summary>
    /// A sound's name is that of its first clip, so one with several takes is found by the name of
    /// take 0. The first match wins, and no match gives null.
    /// </summary>
    public Sound? GetSound(string name) => Array.Find(_sounds, sound => sound.name == name);

    public Sound? GetMusic(int idx) => _musics.ElementAtOrDefault(idx);

    public Sound? GetMusic(string name) => Array.Find(_musics, music => music.name == name);

    /// <summary>A sound that is heard often comes in a few slightly different takes, so that it does not wear.</summary>
    private static Sound Takes(int count, Func<int, AudioClip> take) => new([.. Enumerable.Range(0, count).Select(take)]);
}
