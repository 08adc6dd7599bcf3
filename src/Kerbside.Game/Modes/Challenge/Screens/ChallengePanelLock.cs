namespace Kerbside.Game;

/// <summary>The views that stand in for the ladders until they open.</summary>
/// <param name="normalSide">Holds the normal ladder's lock view, and <paramref name="_panelNormalUnLocked"/>.</param>
public sealed partial class ChallengePanelLock(
    RectObject normalSide, RectObject hardSide, RectObject _panelNormalUnLocked, RectObject _panelHardUnLocked) : Component
{
    private ChallengeLockView _panelNormalLocked = null!;
    private ChallengeLockView _panelHardLocked = null!;

    /// <summary>Shows either the ladder or what it takes to open it, and says whether it is locked.</summary>
    public bool CheckLockPanel(ChallengeDifficulty difficulty)
    {
        bool isLocked = IsPanelLocked(difficulty, out int target);
        var (ladder, lockView, reached) = difficulty == ChallengeDifficulty.Hard
            ? (_panelHardUnLocked, _panelHardLocked, ChallengeSave.Ins.NormalWins())
            : (_panelNormalUnLocked, _panelNormalLocked, UserProfileData.Ins.CurrentlevelClassic);
        ladder.SetActive(!isLocked);
        lockView.SceneObject.SetActive(isLocked);
        lockView.ShowProgress(reached, target);
        return isLocked;
    }

    protected override void BuildLayout()
    {
        _panelNormalLocked = Kit.Layer(normalSide, "Locked").Add(new ChallengeLockView("TXT_CHALLENGE_DESC_LOCKED", Hue.Purple));
        _panelHardLocked = Kit.Layer(hardSide, "Locked").Add(new ChallengeLockView("TXT_CHALLENGE_DESC_LOCKED_HARD", Hue.Red));
    }
}
