namespace Kerbside.Game;

// The two guided touches, which lead the player to the city and to the challenges. Nothing else answers meanwhile.
public sealed partial class DialogMainMenu
{
    public const string ChallengeLesson = "Try to beat challenges\nwith increased difficulty";

    /// <summary>The last classic level counter before the city opens: the win past it opens the city.</summary>
    public const int LastLevelBeforeCity = 14;

    private const string CityLesson = "Tap here to start building\nyour city";

    public static bool IsInTutorialCity { get; set; }
    public bool IsInTutorialChallenge { get; private set; }
    public bool IsInTutorial => IsInTutorialCity || IsInTutorialChallenge;
    public bool CanShowTutorialCity => !Profile.IsShowedTutorialTouchCity && !IsInTutorial && HasReachedCity;

    /// <summary>The level, as the player reads it, from which the city is open.</summary>
    public static int CityLevel => LastLevelBeforeCity + 2;

    public static bool IsCityLocked => !HasReachedCity && !Profile.isUnlockCity;

    public static bool HasReachedCity => Profile.CurrentlevelClassic > LastLevelBeforeCity;

    /// <summary>Starts the guided touch that is due, the city's first.</summary>
    public void CheckTutorial()
    {
        if (CanShowTutorialCity)
            StartTutorialCity();
        else if (!IsInTutorial && ChallengeSave.Ins.CheckUnlockTutorial())
            StartTutorialChallenge();

        UpdateBtnRace();
    }

    private void StartTutorialCity()
    {
        IsInTutorialCity = true;
        _btnGoCity.SceneObject.SetActive(true);
        AllowOnly(_btnGoCity);
        _markerTouchCity.Play(CityLesson, startScale: 8);
    }

    private void StartTutorialChallenge()
    {
        IsInTutorialChallenge = true;
        AllowOnly(TabNamed(TAB_CHALLENGE).Button);
        _markerTouchChallenge.Play(ChallengeLesson, startScale: 10);
    }

    private void EndTutorial()
    {
        if (IsInTutorialCity)
        {
            Profile.IsShowedTutorialTouchCity = true;
            Profile.Save();
        }

        if (IsInTutorialChallenge)
            ChallengeSave.Ins.CheckDoneTutorial();

        IsInTutorialCity = IsInTutorialChallenge = false;
        _markerTouchCity.Hidden();
        _markerTouchChallenge.Hidden();
        AllowOnly(null);
    }

    /// <param name="target">The one button that answers, or null for all of them.</param>
    private void AllowOnly(Button? target)
    {
        Button[] buttons = [_btnGameplay, _btnGacha, _btnNoAds, _btnSetting, _btnRace, _btnGoCity];
        foreach (var button in buttons.Concat(_tabSystem.ListTab.Select(tab => tab.Button)))
            button.Interactable = target is null || button == target;
    }
}
