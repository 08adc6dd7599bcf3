/*
 * Holds the index of the page on show and redraws from it in SetupIconCity, which OnEnable and
 * TurnPage call once they have set the index. Page 0 is open while LockedUntilLevel is null; later
 * pages are never open. Taps on the picture and on the go button meet in OnClickBtnGoToCity, which
 * calls the host's OnGoToCity.
 */
namespace Kerbside.Game;

/// <summary>Pages through the cities. Only the first is open; its host decides what going there does.</summary>
public sealed partial class ScrollCity(List<IconCityData> _listCityDatas) : Component
{
    private const string ComingSoon = "Coming Soon";

    private int _indexCity;

    public Action? OnGoToCity { get; set; }

    /// <summary>Gets the page that is about to be shown.</summary>
    public Action<int>? OnSetup { get; set; }

    /// <summary>While off, the arrows do nothing.</summary>
    public bool IsEnable { get; set; } = true;

    /// <summary>The level that opens the first city, while the player is short of it.</summary>
    public int? LockedUntilLevel { get; set; }

    /// <summary>
    /// Decides between real city data and the coming-soon look, since the pages themselves may be
    /// identical records.
    /// </summary>
    private bool IsFirst => _indexCity == 0;

    private bool IsOpen => IsFirst && LockedUntilLevel is null;

    /// <summary>
    /// Needs at least one page. Changing LockedUntilLevel redraws nothing, so the new lock shows
    /// only after another call.
    /// </summary>
    public void SetupIconCity()
    {
        OnSetup?.Invoke(_indexCity);
        NotifyController.Ins.CheckNoti(NotifyController.Subject.BuildCityBuy);
        var page = _listCityDatas[_indexCity];
        _imgIconCity.Sprite = IsFirst ? page._iconCity : page._iconCityLock;
        _imgIconCity.SetNativeSize();
        padlock.SetActive(!IsOpen);
        CheckInteractableBtnCity();
        _txtNameCity.Text = IsFirst ? page._cityName : ComingSoon;
        bool isComplete = IsFirst && CitySaveData.Ins.CheckUnlockedAll();
        _btnGoToCity.Caption.Text = isComplete ? TextDefines.CITY_UNLOCK_ALL : TextDefines.CITY_NOT_UNLOCK_ALL;
        // With LockedUntilLevel at 5, page 0 gets the locked text with 5 as its argument; with
        // null it gets the invitation. Other pages hide the notice on the next line.
        notice.SetText(IsFirst && !IsOpen ? "TXT_CITY_LOCKED" : "TXT_CITY_INVITATION", LockedUntilLevel);
        notice.SceneObject.SetActive(IsFirst);
        _btnLeft.SceneObject.SetActive(_indexCity > 0);
        _btnRight.SceneObject.SetActive(_indexCity < _listCityDatas.Count - 1);
    }

    public void OnClickBtnLeft() => TurnPage(-1);

    public void OnClickBtnRight() => TurnPage(1);

    public void OnClickBtnGoToCity()
    {
        GameAudioController.PlayButtonAudio();
        // Checked here as well because the picture button also arrives here, and
        // CheckInteractableBtnCity does not touch that button.
        if (IsOpen)
            OnGoToCity?.Invoke();
    }

    public void CheckInteractableBtnCity() => _btnGoToCity.Interactable = IsOpen;

    protected override void OnEnable()
    {
        _indexCity = 0;
        SetupIconCity();
    }

    private void OnClickPicture()
    {
        if (!DialogMainMenu.IsInTutorialCity)
            OnClickBtnGoToCity();
    }

    private void TurnPage(int step)
    {
        if (!IsEnable)
            return;

        GameAudioController.PlayButtonAudio();
        // With three pages, a step of 1 from index 2 stays at 2.
        _indexCity = Math.Clamp(_indexCity + step, 0, _listCityDatas.Count - 1);
        SetupIconCity();
    }
}
