namespace Kerbside.Game;

public sealed partial class RaceProgress
{
    /// <summary>Moves the leaderboard's button to the bottom row when no hint button needs that room.</summary>
    public void SetupProgressBarHasHint(bool hasHint)
    {
        // It joins the mark rather than copying where the mark stands, so that it follows the mark when the screen changes shape.
        var button = _racingContainer._btnShowAllProgress;
        button.SceneObject.SetParent(_listMark[hasHint ? 0 : 1]);
        button.At(0, 0);
    }
}
