namespace Kerbside.Game;

// The hint beside the bubble shows a decor that the player can have now.
public sealed partial class RadialProgressBar
{
    private bool CanHint => _houseData?.IsFullUnlock() == false && !UIBuildCityManager.Ins.CheckShowUI();

    public void SetVisibleHintDecor(bool isShown) => _btnPopupHint.SceneObject.SetActive(isShown && !City.IsInTutorial);

    public void HideHintBuyDecor() => SetVisibleHintDecor(false);

    /// <summary>Shows the decor with that id, or no hint for -1.</summary>
    public void SetupHintCanBuyDecor(int index) => ShowHintBuyDecor(_houseContainer.HouseDataSO.GetDecorData(index));

    /// <summary>Shows a hint where there is none yet.</summary>
    public void ShowHintDecorFollowHouseContainer(HouseContainer plot, int index)
    {
        if (plot == _houseContainer && !_btnPopupHint.SceneObject.ActiveSelf)
            SetupHintCanBuyDecor(index);
    }

    public void ShowHintBuyDecor(DecorData? decor)
    {
        _imgDecor.Sprite = decor?.imgItem;
        SetVisibleHintDecor(decor is not null && CanHint);
    }

    public void ShowHintBuyDecor() => ShowHintBuyDecor(_houseData?.RandomDecorCanUnlock);

    public void HintBuyDecorAnimation() => CityKit.Sway(_btnPopupHint);

    private void OpenOffers()
    {
        if (!City.IsInteractable)
            return;

        City.touchCondition = BuildCityManager.TapCompleted;
        _houseContainer.Select();
    }
}
