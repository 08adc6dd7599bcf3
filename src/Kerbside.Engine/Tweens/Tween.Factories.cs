namespace Kerbside.Engine;

// A tween with no owner lives until it completes or is killed.
public abstract partial class Tween
{
    public static Sequence Sequence(ISceneNode? owner) => new(owner);

    /// <summary>Calls <paramref name="action"/> after a while, also when the owner is inactive by then.</summary>
    public static Tween Delay(ISceneNode? owner, float seconds, Action action) =>
        new ValueTween(owner, seconds, null, null).OnComplete(action);

    public static Tween Float(ISceneNode? owner, float from, float to, float duration, Action<float> set) =>
        new ValueTween(owner, duration, null, t => set(float.Lerp(from, to, t)));

    public static Tween Int(ISceneNode? owner, int from, int to, float duration, Action<int> set) =>
        new ValueTween(owner, duration, null, t => set((int)Math.Round(double.Lerp(from, to, t))));

    /// <summary>Tweens from whatever <paramref name="get"/> answers when the tween first runs.</summary>
    public static Tween To(ISceneNode? owner, Func<float> get, Action<float> set, float to, float duration) =>
        FromCurrent(owner, get, duration, (from, t) => set(float.Lerp(from, to, t)));

    public static Tween To(ISceneNode? owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        FromCurrent(owner, get, duration, (from, t) => set(Vector2.Lerp(from, to, t)));

    public static Tween To(ISceneNode? owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        FromCurrent(owner, get, duration, (from, t) => set(Vector3.Lerp(from, to, t)));

    public static Tween To(ISceneNode? owner, Func<Color> get, Action<Color> set, Color to, float duration) =>
        FromCurrent(owner, get, duration, (from, t) => set(Color.Lerp(from, to, t)));

    /// <summary>The general form: <paramref name="apply"/> gets the start value and the eased progress.</summary>
    public static Tween FromCurrent<T>(ISceneNode? owner, Func<T> get, float duration, Action<T, float> apply)
    {
        T from = default!;
        return new ValueTween(owner, duration, () => from = get(), t => apply(from, t));
    }

    /// <summary>Kills every tween that was given this id.</summary>
    public static void KillAll(object id, bool complete = false) => TweenRunner.Kill(tween => id.Equals(tween.Id), complete);
}
