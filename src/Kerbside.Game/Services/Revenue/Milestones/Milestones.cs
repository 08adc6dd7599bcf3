using System.Globalization;

namespace Kerbside.Game;

/// <summary>One family of milestones, each with its amount and the name of its event, such as tb_ltv_0_1.</summary>
internal sealed class Milestones(string family, IEnumerable<(double Amount, string Text)> amounts)
{
    public Milestones(string family, int[] counts) : this(family, counts.Select(count => ((double)count, $"{count}"))) { }

    public Milestones(string family, float[] dollars)
        : this(family, dollars.Select(amount => ((double)amount, TextOf(amount)))) { }

    public string Family => family;

    public IEnumerable<(double Amount, string Name)> Each => amounts.Select(entry => (entry.Amount, $"{family}_{entry.Text}"));

    private static string TextOf(float dollars) => dollars.ToString("0.###", CultureInfo.InvariantCulture).Replace('.', '_');
}
