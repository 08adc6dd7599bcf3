namespace Kerbside.Game;

/// <summary>Makes a counter count to its new balance.</summary>
public static class CountUp
{
    private const float Duration = 0.5f;

    /// <param name="running">The counter's count in progress, which a new one replaces.</param>
    /// <param name="before">The amount to count from. Without one the balance is written at once.</param>
    public static void Run(Label? label, ref Tween? running, object? before, Func<int> balance)
    {
        if (label is null)
            return;

        if (before is not int from)
        {
            Write(balance());
            return;
        }

        running?.Kill();
        running = Tween.Int(label, from, balance(), Duration, Write).OnComplete(() => Write(balance()));

        void Write(int amount) => label.Text = amount.FormatNumberDisplay();
    }
}
