/*
 * Holds each tween from its construction until it dies or joins a sequence, which then seeks it
 * instead.
 */
namespace Kerbside.Engine;

/// <summary>Advances the live tweens, in the order they were made.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> Tweens = [];

    public static void Add(Tween tween) => Tweens.Add(tween);

    public static void Step()
    {
        // Tweens made during this pass wait for the next step.
        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            var tween = Tweens[i];
            if (tween.IsNested || !tween.IsPlaying)
                continue;

            try
            {
                tween.Advance(tween.IsUnscaled ? Time.FixedDeltaTime : Time.DeltaTime);
            }
            catch (Exception error)
            {
                // Killing a tween that throws keeps it from throwing again each frame, and the
                // rest still run.
                tween.Kill();
                Log.Exception(error);
            }
        }

        Tweens.RemoveAll(static tween => tween.IsNested || !tween.IsAlive);
    }

    public static void Kill(Predicate<Tween> match, bool complete)
    {
        // FindAll makes a separate list, so Killed callbacks may add tweens during the loop.
        foreach (var tween in Tweens.FindAll(tween => !tween.IsNested && match(tween)))
            tween.Kill(complete);
    }
}
