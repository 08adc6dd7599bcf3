namespace Kerbside.Game;

/// <summary>Walks the player through the city's loop on the first plot: select, build, collect and decorate.</summary>
public sealed partial class TutorialCityManager : Component
{
    /// <summary>The plot that the tutorial plays on.</summary>
    public const string HouseId = "0";

    /// <summary>The decor that it gives away.</summary>
    public const int DECOR_FORCE_UPGRADE = 5;

    private List<TutorialAction> _listAction = [];
    private int _curState;

    /// <summary>The steps, in the order they are played; <see cref="None"/> once they are done.</summary>
    public enum TutorialFlow { None = -1, SelectBuildHouse, TabToBuild, ClaimCoin, WaitCoinFly, OpenDecorInterface, BuyDecor }

    public bool IsEnabled { get; set; }

    public void Init()
    {
        IsEnabled = true;
        _listAction = Steps();
        SetTaskId(0);
    }

    public void SetTaskId(int position) => _listAction[_curState = position].CallActionEnter();

    /// <summary>Goes on to the next step, if this is the present one.</summary>
    public void CheckDoneTask(TutorialFlow step)
    {
        if (!IsInTutorial(step))
            return;

        _listAction[_curState++].CallActionExit();
        if (!IsDone())
            SetTaskId(_curState);
    }

    public bool IsDone() => _curState >= _listAction.Count;

    public bool IsInTutorial(TutorialFlow step) => IsEnabled && !IsDone() && GetCurTutorialId() == step;

    public TutorialFlow GetCurTutorialId() => IsDone() ? TutorialFlow.None : _listAction[_curState].TutorialID;
}
