namespace Kerbside.Game;

/// <summary>
/// Gives up on an outside service that has not answered in time. Whoever asked keeps controls off until the answer comes,
/// so a service that never answers must not hold them for ever.
/// </summary>
internal sealed class AnswerWatch(float patience)
{
    private Tween? timer;

    /// <summary>Runs <paramref name="giveUp"/> once the patience has run out, unless <see cref="End"/> comes first.</summary>
    public void Start(Action giveUp)
    {
        timer?.Kill();
        timer = Tween.Delay(null, patience, giveUp).IgnoreTimeScale();
    }

    public void End() => timer?.Kill();
}
