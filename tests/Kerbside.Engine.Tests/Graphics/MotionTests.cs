/*
 * Checks things that move with game time or distance: animator clips and their events, particle
 * systems, and travel along a closed Bezier path. The first two tests step a sandboxed game and
 * look at the state afterwards; the path test needs no game and samples positions directly.
 */
namespace Kerbside.Engine.Tests;

public class MotionTests
{
    [Fact]
    public void An_animator_follows_triggers_and_flags_and_raises_each_event_once_a_pass() => Sandbox.Run(game =>
    {
        List<string> events = [];
        var animator = new SceneObject("Model").Add(new Animator { DefaultClip = "Idle" }
            .Add(new("Idle", 1, _ => { }) { Loops = true })
            .Add(new("Walk", 0.51f, _ => { }) { Loops = true, Events = [(0, () => events.Add("step"))] })
            .Add(new("Fall", 0.5f, _ => { }) { Next = "Idle", Events = [(1, () => events.Add("thud"))] }, trigger: "Hit")
            .Switch("isWalking", on: "Walk", off: "Idle"));

        animator.SetTrigger("Unknown");
        Assert.Equal("Idle", animator.CurrentClip);
        animator.SetBool("isWalking", true);
        // Walk passes begin at 0, 0.51 and 1.02 s, so 1.25 s gives three steps.
        game.Seconds(1.25f);
        animator.SetTrigger("Hit");
        // Fall lasts 0.5 s and raises thud at its end, as event times are fractions of the clip.
        // Next then leads to Idle, and Walk does not resume although isWalking is still true.
        game.Seconds(1);

        Assert.Equal(["step", "step", "step", "thud"], events);
        Assert.Equal("Idle", animator.CurrentClip);
    });

    [Fact]
    public void Effects_play_with_their_children_die_out_and_leave_the_games_chance_alone() => Sandbox.Run(game =>
    {
        var burst = new SceneObject("Burst").Add(new ParticleSystem(new() { Burst = 12, Lifetime = (1, 1) }));
        var stream = new SceneObject("Stream", burst.SceneObject).Add(new ParticleSystem(new() { PerSecond = 30, Lifetime = (1, 1) }));
        RandomGenerator.Shared.Seed(5);

        burst.Play();
        game.Seconds(0.5f);
        // Half a second at 30 a second makes 15, and with a lifetime of 1 s no particle has died
        // yet.
        Assert.Equal((12, 15), (burst.ParticleCount, stream.ParticleCount));

        // Stopping ends emission, but live particles play out, so both systems count as playing
        // until the last has lived its 1 s.
        burst.Stop();
        Assert.True(stream.IsPlaying);
        game.Seconds(1.1f);
        Assert.False(burst.IsPlaying || stream.IsPlaying);
        // The shared generator still gives the first number of seed 5, so the effects drew nothing
        // from it.
        Assert.Equal(new RandomGenerator(5).NextFloat(), RandomGenerator.Shared.NextFloat());
    });

    [Fact]
    public void A_closed_path_is_travelled_at_an_even_speed_facing_forwards_lap_after_lap()
    {
        var path = new BezierPath([new(0, 0, 0), new(30, 0, 0), new(34, 0, 6), new(0, 0, 12)]);
        // Starting below zero and running to twice the length makes the distance wrap in both
        // directions and cross the seam where the path closes.
        for (float distance = -5; distance < 2 * path.Length; distance += 0.7f)
        {
            var step = path.GetPointAtDistance(distance + 0.1f) - path.GetPointAtDistance(distance);
            Assert.Equal(0.1f, step.Length(), 0.005f);
            Assert.True(Vector3.Dot(step.Normalized, path.GetRotationAtDistance(distance) * Vector3.UnitZ) > 0.97f);
        }
    }
}
