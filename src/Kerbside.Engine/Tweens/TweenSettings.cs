namespace Kerbside.Engine;

/// <summary>The fluent settings of a tween. Callbacks add up rather than replace each other.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T WithEase(Ease ease) => Set(tween, t => t.Ease = ease);

        public T WithDelay(float seconds) => Set(tween, t => t.StartDelay = seconds);

        /// <summary>Lets the tween be killed by <see cref="Tween.KillAll"/>.</summary>
        public T WithId(object id) => Set(tween, t => t.Id = id);

        /// <param name="count">How many times it plays in all, or <see cref="Tween.Forever"/>.</param>
        public T Loop(int count = Tween.Forever, LoopType type = LoopType.Restart) =>
            Set(tween, t => (t.LoopCount, t.LoopType) = (count, type));

        /// <summary>Back and forth without end.</summary>
        public T Yoyo() => tween.Loop(Tween.Forever, LoopType.Yoyo);

        public T IgnoreTimeScale() => Set(tween, t => t.IsUnscaled = true);

        /// <summary>Keeps the tween after it completes, so that it can be restarted.</summary>
        public T KeepAlive() => Set(tween, t => t.IsKeptAlive = true);

        public T Paused() => Set(tween, t => t.IsPaused = true);

        public T OnStart(Action? action) => Set(tween, t => t.Started += action);

        public T OnUpdate(Action? action) => Set(tween, t => t.Updated += action);

        public T OnComplete(Action? action) => Set(tween, t => t.Completed += action);

        /// <summary>Runs when the tween is killed, which also follows its completion unless it is kept alive.</summary>
        public T OnKill(Action? action) => Set(tween, t => t.Killed += action);

        /// <summary>What a routine yields to go on once the tween has completed or been killed.</summary>
        public Wait Finished() => Wait.Until(() => tween.IsComplete || !tween.IsAlive);
    }

    private static T Set<T>(T tween, Action<Tween> change) where T : Tween
    {
        change(tween);
        return tween;
    }
}
