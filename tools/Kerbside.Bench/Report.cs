/*
 * Turns each figure into one aligned console line through Print, and counts the missed targets,
 * which become the exit code of a part's process.
 */
namespace Kerbside.Bench;

/// <summary>Prints figures beside their targets, and counts those that miss.</summary>
internal static class Report
{
    public static int Misses { get; private set; }

    /// <summary>
    /// The limit itself misses: 100 against a limit of 100 is not under it.
    /// </summary>
    public static void Under(double limit, string unit, string figure, double value, string remark = "") =>
        Print(figure, value, unit, $"under {limit}", value < limit, remark);

    public static void AtLeast(double limit, string unit, string figure, double value, string remark = "") =>
        Print(figure, value, unit, $"{limit} or more", value >= limit, remark);

    public static void None(string unit, string figure, double value) => Print(figure, value, unit, "none", value == 0, "");

    /// <summary>A figure that has no target, for comparison with those that do.</summary>
    public static void Only(string unit, string figure, double value, string remark = "") => Print(figure, value, unit, "", null, remark);

    private static void Print(string figure, double value, string unit, string target, bool? isMet, string remark)
    {
        // A null verdict, for a figure without a target, is not equal to false and adds nothing.
        Misses += isMet == false ? 1 : 0;
        // Only the printed text is rounded: 99.7 against 100 shows as 100 and is still ok.
        string amount = value.ToString(Math.Abs(value) < 10 ? "0.###" : "0");
        string verdict = isMet switch { true => "ok", false => "MISSED", null => "" };
        Console.WriteLine($"{figure,-50} {amount,6} {unit,-4} {target,-11} {verdict,-7} {remark}".TrimEnd());
    }
}
