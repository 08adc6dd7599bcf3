/*
 * Tests sound sources by the game's clock alone and then through the mixer, whose output the test
 * pulls by hand in place of a device. Levels, cycles and the largest jump between neighbouring
 * samples stand in for listening.
 */
namespace Kerbside.Engine.Tests;

public sealed class AudioTests
{
    [Fact]
    public void Without_a_device_a_source_keeps_time_and_nothing_is_synthesised() => Sandbox.Run(game =>
    {
        // The clip's maker throws, so any attempt to synthesise it fails the test.
        var source = NewSource(new AudioClip("Never", 1, _ => throw new InvalidOperationException("Synthesised.")));
        source.Play();
        game.Seconds(0.5f);
        source.Pitch = 2;
        // Half a second at normal pitch and 0.2 at double make 0.9 of the one-second clip; the
        // next 0.1 takes it past the end.
        game.Seconds(0.2f);
        Assert.True(source.IsPlaying);
        game.Seconds(0.1f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        game.Seconds(3);
        Assert.True(source.IsPlaying);
        source.SceneObject.SetActive(false);
        Assert.False(source.IsPlaying);
    });

    [Fact]
    public void The_mixer_heeds_volume_pitch_loop_pause_and_stop_and_never_clips() => Sandbox.Run(game =>
    {
        AudioMixer.Open();
        var hum = new AudioClip("Hum", 1, track => track.Add(Tone.Sine(Note.Hertz("A4"), 1))) { IsSeamless = true, Loudness = -9.03f };
        var source = NewSource(hum);
        source.Loop = true;
        source.Play();
        // The clip may be synthesised in the background, so pull until something sounds.
        game.WaitInRealTime(() => Pull(0.01f).Max() > 0);

        float[] looped = Pull(2);
        Assert.Equal(0.5, looped.Max(), 0.01);
        Assert.Equal(880, Cycles(looped), 1.0);
        // A click where the loop joins would show as a larger jump.
        Assert.InRange(LargestStep(looped), 0, 0.035);

        (source.Volume, source.Pitch) = (0.5f, 1.5f);
        // Lets the change of volume settle before measuring.
        Pull(0.02f);
        float[] changed = Pull(1);
        Assert.Equal(0.25, changed.Max(), 0.01);
        // 440 Hz at pitch 1.5 is 660 cycles in a second.
        Assert.Equal(660, Cycles(changed), 1.0);

        Application.SetPaused(true);
        Assert.Equal(0, Pull(0.1f).Max());
        Application.SetPaused(false);

        source.Stop();
        // Stopping fades out briefly, since a sudden cut would click.
        Assert.InRange(Pull(0.02f).Max(), 0.01, 0.25);
        Assert.Equal(0, Pull(0.1f).Max());

        for (int i = 0; i < 8; i++)
            NewSource(hum).Play();

        // Eight hums peaking at 0.5 would add up to 4, but the mix must stay within 1. The stretch
        // is just longer than the clip, so silence follows.
        float[] pileUp = Pull(1.01f);
        Assert.InRange(pileUp.Max(MathF.Abs), 0.9, 1);
        Assert.InRange(LargestStep(pileUp[1000..]), 0, 0.07);
        Assert.Equal(0, Pull(0.1f).Max());
    });

    private static AudioSource NewSource(AudioClip clip) => new SceneObject("Speaker").Add(new AudioSource { Clip = clip });

    /// <summary>The left channel of the next stretch of the mix.</summary>
    private static float[] Pull(float seconds)
    {
        float[] samples = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        AudioMixer.Mix(samples);
        return [.. samples.Where((_, index) => index % AudioMixer.Channels == 0)];
    }

    /// <summary>
    /// Counts the rises through zero, one for each cycle of a plain tone.
    /// </summary>
    private static int Cycles(float[] samples) => samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0));

    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
