/*
 * Plays sounds, vibrations and music through GameAudioController inside a sandboxed game, then
 * reads what is audible from the game driver and the channels of AudioManager. The order of calls
 * matters within each test, because channels are reused, quick repeats are judged by the frames
 * between them, and the switches in UserProfileData stay as they were last set.
 */
using static Kerbside.Game.GameAudioController;

namespace Kerbside.Game.Tests;

/// <summary>The game's sound channels, the dropping of quick repeats, and the music.</summary>
public sealed class GameAudioTests
{
    [Fact]
    public void Sounds_overlap_in_a_growing_pool_and_heed_the_switch() => Sandbox.Run(game =>
    {
        PlayRobotSoundAudio();
        PlayLoseSound(FailDialog.LoseReason.HitHuman);
        PlayLoseSound(FailDialog.LoseReason.TimeOut);
        PlayCarFinishAudio();
        PlayButtonAudio();
        // Five calls give six sounds, because losing by hitting a human plays both the hit and its
        // own losing sound. The car's finish is therefore at index 4.
        Assert.Equal(["RobotVoice", "GrandmaHit", "HitGrandmaLose", "DefaultLose", "CarFinish", "ButtonClick"], game.PlayingSounds);
        Assert.Equal(0.4f, AudioManager.Ins.SoundChannels[4].Volume);
        game.Seconds(3);

        PlayFireworkAudio(0.5f);
        UserProfileData.Ins.SwitchSound();
        PlayHornLongAudio();
        PlayCarHitAudio();
        PlayBounceSpawn();
        Assert.Empty(game.PlayingSounds);
        game.Seconds(0.2f);
        // The firework was asked for before the switch went off and still comes in later, while
        // the three sounds asked for afterwards are dropped. It takes channel 0, free again after
        // three seconds, so the pool stays at six.
        Assert.Equal(["Firework"], game.PlayingSounds);
        Assert.Equal((0.5f, 0.75f), (AudioManager.Ins.SoundChannels[0].Volume, AudioManager.Ins.SoundChannels[0].Pitch));
        Assert.Equal(6, AudioManager.Ins.SoundChannels.Count);
    });

    [Fact]
    public void Quick_repeats_are_dropped_and_a_switched_off_vibration_still_counts() => Sandbox.Run(game =>
    {
        game.Seconds(1);
        UserProfileData.Ins.SwitchVibrateOn();
        Pulse();
        VibrateLevelFinish();
        UserProfileData.Ins.SwitchVibrateOn();

        game.Frames(3);
        Pulse();
        // The second pulse comes too soon for either effect. The first vibration was switched off,
        // yet it started the waiting time, so the count is still zero.
        Assert.Equal((1, 0), (game.PlayingSounds.Length, game.Platform.Vibrations));

        game.Frames(2);
        Pulse();
        VibrateLevelFinish();
        Assert.Equal((2, 2), (game.PlayingSounds.Length, game.Platform.Vibrations));

        static void Pulse()
        {
            PlayBounceSpawn();
            VibrateShort();
        }
    });

    [Fact]
    public void The_street_music_plays_on_while_the_city_music_starts_afresh() => Sandbox.Run(game =>
    {
        var channel = AudioManager.Ins.MusicChannel;
        PlayGameMusic();
        PlayGameMusic();
        game.Seconds(60);
        Assert.Equal((MusicTracks.Street, 1, 0.6f), (game.PlayingMusic, channel.PlayCount, channel.Volume));

        PlayMusicOfPlace(isInCity: true);
        PlayMusicOfPlace(isInCity: true);
        // Two requests for the street count as one play, even a minute apart, while each request
        // for the city adds one: 1 + 2 = 3.
        Assert.Equal((MusicTracks.Island, 3), (game.PlayingMusic, channel.PlayCount));

        PlayGameMusic();
        UserProfileData.Ins.SwitchMusic();
        AudioManager.StopAll();
        PlayGameMusic();
        Assert.Null(game.PlayingMusic);

        UserProfileData.Ins.SwitchMusic();
        PlayGameMusic();
        Assert.Equal((MusicTracks.Street, 5), (game.PlayingMusic, channel.PlayCount));
    });
}
