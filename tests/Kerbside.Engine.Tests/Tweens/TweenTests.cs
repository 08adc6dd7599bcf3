/*
 * Checks easing curves and the life of tweens: sequencing, looping, rewinding, killing and time
 * scale. Tweens are set up on scene objects or with no owner, then the sandboxed game runs for a
 * chosen time and the resulting values and callbacks are compared. The durations are chosen so
 * that the samples fall inside a part, where order and starting values show.
 */
namespace Kerbside.Engine.Tests;

public class TweenTests
{
    /// <summary>
    /// OutQuad, for example, is 1 - (1 - t)^2, so 0.5 gives 0.75. OutBack and OutElastic are
    /// sampled where they overshoot 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutBounce, 0.5454f, 0.75f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void Eases_have_their_usual_shapes(Ease ease, float t, float expected) => Assert.Equal(expected, ease.Evaluate(t), 0.001f);

    [Fact]
    public void A_sequence_plays_its_parts_in_order_each_from_where_the_last_left_off() => Sandbox.Run(game =>
    {
        var box = new SceneObject("Box");
        List<string> calls = [];
        Tween.Sequence(box)
            .Append(box.MoveTo(Axis.X, 10, 0.5f))
            .Join(box.ScaleTo(2, 1))
            .AppendCallback(() => calls.Add($"at {box.Position.X} x{box.LocalScale.X}"))
            .AppendInterval(0.5f)
            .Append(box.MoveLocalBy(new(4, 0, 0), 1).WithEase(Ease.Linear))
            .OnComplete(() => calls.Add("done"));

        game.Seconds(2);
        // The joined scaling makes the first part last 1 s, the interval ends at 1.5 s, and the
        // last move is then halfway through: 10 + 4 / 2. It must start from the 10 reached by
        // then, not from the 0 at which it was created.
        Assert.Equal(12, box.Position.X, 0.01f);
        game.Seconds(0.5f);
        Assert.Equal(14, box.Position.X);
        Assert.Equal(["at 10 x2", "done"], calls);
    });

    [Fact]
    public void Loops_restart_reverse_or_add_up() => Sandbox.Run(game =>
    {
        var values = new float[3];
        foreach (var type in Enum.GetValues<LoopType>())
            Tween.Float(null, 0, 4, 1, value => values[(int)type] = value).WithEase(Ease.Linear).Loop(Tween.Forever, type);
        int calls = 0;
        // The callback is due at 0, 0.5 and 1 s, which makes three calls in 1.25 s.
        Tween.Sequence(null).AppendCallback(() => calls++).AppendInterval(0.5f).Loop();

        game.Seconds(1.25f);

        // A quarter into the second pass, 0 to 4 has restarted at 1, come back to 3, or gone on
        // from 4 to 5.
        Assert.Equal([1, 3, 5], values.Select(value => MathF.Round(value, 2)));
        Assert.Equal(3, calls);
    });

    [Fact]
    public void A_kept_sequence_rewinds_to_its_start_values_and_plays_again() => Sandbox.Run(game =>
    {
        var box = new SceneObject("Box");
        int completions = 0;
        var sequence = Tween.Sequence(box).Append(box.ScaleTo(2, 0.1f)).Append(box.ScaleTo(3, 0.1f))
            .KeepAlive().OnComplete(() => completions++);
        game.Seconds(1);

        sequence.Rewind();
        game.Seconds(1);
        // Back to the scale before the first part, not the 2 from which the second began, and
        // still there a second later because Rewind does not start playback.
        Assert.Equal(Vector3.One, box.LocalScale);

        sequence.Play();
        game.Seconds(1);
        // OnComplete is raised again by the second run.
        Assert.Equal((new Vector3(3), 2), (box.LocalScale, completions));
    });

    [Fact]
    public void A_tween_ends_with_its_owner_its_id_or_a_kill_from_inside() => Sandbox.Run(game =>
    {
        var (doomed, kept) = (new SceneObject("Doomed"), new SceneObject("Kept"));
        List<string> calls = [];
        Tween.Delay(doomed, 1, () => calls.Add("destroyed"));
        Tween.Delay(kept, 1, () => calls.Add("by id")).WithId(7);
        Tween.Delay(kept, 1, () => calls.Add("survivor"));
        var sequence = Tween.Sequence(null);
        // Killing the sequence from its own callback must stop the rest at once, including the
        // callback due at the same moment and OnComplete.
        sequence.AppendCallback(() => sequence.Kill()).AppendCallback(() => calls.Add("after kill"))
            .OnComplete(() => calls.Add("complete"));

        // Both endings happen before the 1 s delays are up, so neither callback may run, while the
        // tween without the id on the same owner goes on.
        doomed.Destroy();
        kept.KillTweens(id: 7);
        game.Seconds(2);

        Assert.Equal(["survivor"], calls);
    });

    [Fact]
    public void Frozen_time_stops_all_but_unscaled_tweens_and_jolts_end_at_rest() => Sandbox.Run(game =>
    {
        var box = new SceneObject("Box") { Position = new(1, 2, 3) };
        Time.TimeScale = 0;
        box.ScaleTo(5, 0.5f);
        // IgnoreTimeScale lets the shake run at a time scale of 0, while the scaling above stays
        // where it is.
        box.ShakePosition(0.5f, Vector3.One).IgnoreTimeScale();

        game.Frames(5);
        Assert.NotEqual(new(1, 2, 3), box.Position);
        game.Seconds(1);
        // The comparison is exact: the shake must put back the starting position itself, not
        // something near it.
        Assert.Equal((new Vector3(1, 2, 3), Vector3.One), (box.Position, box.LocalScale));
    });
}
