/*
 * Drives the frame pacer and the stall watch with clocks moved by hand, so that hours pass at once
 * and results do not hang on the machine's speed.
 */
using Microsoft.Extensions.Time.Testing;

namespace Kerbside.Desktop.Tests;

public class PacingTests
{
    [Theory]
    [InlineData(144, 600)]
    [InlineData(59.94, 600)]
    [InlineData(11, 600)]
    [InlineData(2, 20 * FramePacer.MaximumCatchUp)]
    public void Ten_seconds_hold_the_same_logic_frames_at_any_drawing_rate_down_to_the_cap(double rate, int expected)
    {
        var clock = new FakeTimeProvider();
        var pacer = new FramePacer(clock);

        int frames = 0;
        for (int drawn = 0; drawn < Math.Round(10 * rate); drawn++)
        {
            clock.Advance(TimeSpan.FromSeconds(1 / rate));
            frames += pacer.TakeDueFrames();
        }

        // Rounded time steps may leave the last frame just short of due.
        Assert.InRange(frames, expected - 1, expected);
    }

    [Fact]
    public void A_long_stall_is_a_pause_as_long_as_the_stall() => Sandbox.Run(game =>
    {
        List<(bool IsPaused, DateTime At)> told = [];
        Application.PauseChanged += isPaused => told.Add((isPaused, Time.Now));
        var stalls = new StallWatch();

        game.Device.Clock.Advance(TimeSpan.FromSeconds(1));
        stalls.Check();
        var asleep = Time.Now;
        game.Device.Clock.Advance(TimeSpan.FromHours(8));
        stalls.Check();
        // No time has passed since the last check, so this one must tell nothing more.
        stalls.Check();

        Assert.Equal([(true, asleep), (false, asleep.AddHours(8))], told);
        Assert.True(Application.HasFocus);
    });
}
