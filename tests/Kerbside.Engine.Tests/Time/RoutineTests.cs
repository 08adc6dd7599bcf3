/*
 * Checks how long a routine's waits last and what ends a routine. Routines are iterators started
 * on a Host component, and the sandboxed game advances them frame by frame while they record frame
 * numbers or count steps.
 */
namespace Kerbside.Engine.Tests;

public class RoutineTests
{
    [Fact]
    public void Each_kind_of_wait_lasts_as_long_as_it_says() => Sandbox.Run(game =>
    {
        List<long> frames = [];
        new SceneObject("Host").Add<Host>().StartRoutine(Steps());
        game.Seconds(2);
        // At 60 frames a second, half a second takes 30 frames (1 to 31) and Inner takes 3 (31 to
        // 34). Until with a true condition and EndOfFrame finish within the current frame.
        Assert.Equal([1, 31, 31, 34, 34, 35, 40], frames);

        IEnumerator<Wait> Steps()
        {
            // Functions rather than ready waits, so that a wait is created when its turn comes.
            Func<Wait>[] waits =
            [
                () => Wait.Seconds(0), () => Wait.Seconds(0.5f), () => Wait.Until(() => true), () => Wait.For(Inner()),
                () => Wait.EndOfFrame, () => Wait.FixedUpdate, () => Wait.While(() => Time.FrameCount < 40),
            ];
            foreach (var wait in waits)
            {
                yield return wait();
                frames.Add(Time.FrameCount);
            }
        }

        static IEnumerator<Wait> Inner()
        {
            yield return Wait.Frames(3);
        }
    });

    [Fact]
    public void A_routine_ends_with_its_object_or_its_exception_and_takes_no_other_with_it() => Sandbox.Run(game =>
    {
        var (hidden, shown) = (new SceneObject("Hidden").Add<Host>(), new SceneObject("Shown").Add<Host>());
        int steps = 0;
        hidden.StartRoutine(Repeat(() => steps += 100));
        shown.StartRoutine(Repeat(() => throw new InvalidOperationException()));
        shown.StartRoutine(Repeat(() => steps++));

        hidden.SceneObject.SetActive(false);
        hidden.SceneObject.SetActive(true);

        Assert.Single(game.ExpectExceptions(() => game.Frames(3)));
        // The third routine steps once a frame. A hundred more would mean that the hidden object's
        // routine had survived being switched off or resumed afterwards.
        Assert.Equal(3, steps);

        static IEnumerator<Wait> Repeat(Action action)
        {
            while (true)
            {
                yield return Wait.Frame;
                action();
            }
        }
    });

    private sealed class Host : Component;
}
