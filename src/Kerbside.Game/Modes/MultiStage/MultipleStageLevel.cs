/*
 * Accepts a level index only while IsEnable holds and FiresAt agrees.
 */
namespace Kerbside.Game;

/// <summary>Which classic levels are multi-stage levels.</summary>
public sealed class MultipleStageLevel : ClassicVariantRule
{
    protected override int EarliestLevel => 5;

    public bool IsMultipleStageLevel(int levelIndex) => IsEnable && FiresAt(levelIndex);

    /// <summary>
    /// Max keeps a last below first from giving Range a negative count, which throws.
    /// </summary>
    public void LogToTest(int first, int last) =>
        Log.Info(string.Concat(Enumerable.Range(first, Math.Max(0, last - first + 1)).Where(IsMultipleStageLevel).Select(i => $"{i}, ")));
}
