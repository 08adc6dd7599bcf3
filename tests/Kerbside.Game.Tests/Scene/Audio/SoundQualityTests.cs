/*
 * Renders the clips that AudioSettings hands out and measures their samples, with no playback
 * involved. Effects are checked for peak, loudness and silent ends, and music for length, evenness
 * and a smooth loop. Both rely on Levels, which turns a run of frames into decibels per stretch.
 */
namespace Kerbside.Game.Tests;

/// <summary>The sounds and music that the game makes are fit to hear.</summary>
public sealed class SoundQualityTests
{
    [Fact]
    public void Every_sound_id_has_clips_of_its_name_that_are_audible_unclipped_and_silent_at_both_ends()
    {
        var settings = new AudioSettings();
        var ids = typeof(SoundDefines).GetFields();
        // Reflection walks the fields of SoundDefines, so a new id is covered as soon as it is
        // declared. Its sound must carry the field's exact name.
        Assert.All(ids, id => Assert.Equal(id.Name, settings.GetSound((int)id.GetValue(null)!)?.name));

        Assert.All(ids.SelectMany(id => settings.GetSound(id.Name)!.clip).Append(MusicTracks.HouseJingle), clip =>
        {
            var frames = clip.Render();
            var levels = Levels(frames, seconds: 0.1f);
            Assert.InRange(frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))), 0.15, 0.9);
            Assert.InRange(levels.Max(), -24, -11);
            Assert.Equal((Vector2.Zero, Vector2.Zero), (frames[0], frames[^1]));

            // The last tenth is faded out by force, so a sound that is still loud there has been cut short.
            Assert.InRange(Levels(frames[(frames.Length * 9 / 10)..], clip.Length)[0], double.NegativeInfinity, levels.Max() - 18);
        });
    }

    [Theory]
    [InlineData(MusicDefines.GameMusic)]
    [InlineData(MusicDefines.City)]
    public void Music_is_long_even_and_joins_without_a_click_or_a_gap(int id)
    {
        var clip = new AudioSettings().GetMusic(id)!.clip.Single();
        var frames = clip.Render();

        Assert.True(clip.Length >= 30);
        // The last stretch is left out because it may be shorter than two seconds and would not
        // compare fairly.
        Assert.All(Levels(frames, seconds: 2)[..^1], level => Assert.InRange(level, -27, -18));
        Assert.InRange((frames[0] - frames[^1]).Length(), 0, 0.02);
        Assert.InRange(Levels(frames[^2000..], seconds: 1)[0], -40, -18);
    }

    /// <summary>
    /// Gives the mean power per channel in decibels. With two channels, a steady frame of (0.1,
    /// 0.1) has a squared length of 0.02, halved to 0.01, which is -20 dB. Pure silence gives
    /// negative infinity, which is why the check of a sound's tail allows it as the lower bound.
    /// </summary>
    private static double[] Levels(Vector2[] frames, float seconds) =>
    [
        .. frames.Chunk((int)(seconds * AudioMixer.SampleRate))
            .Select(stretch => 10 * Math.Log10(stretch.Average(frame => frame.LengthSquared()) / AudioMixer.Channels)),
    ];
}
