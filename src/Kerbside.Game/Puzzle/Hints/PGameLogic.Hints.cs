namespace Kerbside.Game;

public sealed partial class PGameLogic
{
    /// <summary>Searches the board in play and hands over the steps found, which may be none.</summary>
    public IEnumerator<Wait> CheckHint(IEnumerable<LiveCar> cars, Action<List<PHintLogic.HintInfo>> checkHintAction)
    {
        List<PHintLogic.HintInfo> hints = [];
        yield return Wait.For(IEGetHint(cars, result => hints = result.carHints, isIgnoreHint: false));
        checkHintAction(hints);
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> IEGetHint(IEnumerable<LiveCar> cars, Action<HintResult> hintResult, bool isIgnoreHint)
    {
        var found = new HintResult([], success: false, ctaCount: 0);
        yield return Wait.For(PHintLogic.For(Map, cars).GetCtaCountAndHint(result => found = result, isIgnoreHint));
        hintResult(found);
        yield return Wait.Frame;
    }

    /// <summary>The outcome of a search. Without a solution the steps are just the exits that are open now.</summary>
    /// <param name="ctaCount">The number of steps, whether or not they were asked for.</param>
    public sealed record HintResult(List<PHintLogic.HintInfo> carHints, bool success, int ctaCount);
}
