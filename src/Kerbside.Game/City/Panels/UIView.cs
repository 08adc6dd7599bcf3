namespace Kerbside.Game;

/// <summary>A panel of the city. Showing or hiding one makes the collect buttons look again.</summary>
public abstract class UIView : Component
{
    /// <summary>It is always there, and does not count as an open panel.</summary>
    public virtual bool IsShowOnAwake => false;

    protected static BuildCityManager City => BuildCityManager.Ins;

    public void Show()
    {
        SceneObject.SetActive(true);
        EventDispatch.RaiseEvent(Defines.Events.CoinToCollect);
        OnShow();
    }

    public void Hide()
    {
        OnHide();
        SceneObject.SetActive(false);
        EventDispatch.RaiseEvent(Defines.Events.CoinToCollect);
    }

    public bool IsShowing() => SceneObject.ActiveSelf;

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    /// <summary>What a panel's close button does, except during the tutorial.</summary>
    protected void Close()
    {
        if (City.IsInTutorial)
            return;

        GameAudioController.PlayButtonAudio();
        Hide();
        CameraTouchMovement.Ins.LeavePanel();
        EventDispatch.RaiseEvent(Defines.Events.ShowAllHintBuyHouse, Defines.Events.ShowBtnBuild);
    }
}
