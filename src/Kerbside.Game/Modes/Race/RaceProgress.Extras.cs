namespace Kerbside.Game;

public sealed partial class RaceProgress
{
    /// <summary>Moves the leaderboard's button to the bottom row when no hint button needs that room.</summary>
    public void SetupProgressBarHasHint(bool hasHint) =>
        _racingContainer._btnShowAllProgress.SceneObject.Position = _listMark[hasHint ? 0 : 1].Position;
}
