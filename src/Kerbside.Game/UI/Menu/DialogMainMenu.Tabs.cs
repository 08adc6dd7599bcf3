namespace Kerbside.Game;

public sealed partial class DialogMainMenu
{
    public const string TAB_HOME = "Home";
    public const string TAB_MISSION = "Mission";
    public const string TAB_CHALLENGE = "Challenge";
    public const string TAB_CITY = "City";
    public const string TAB_SKIN = "Skin";

    public string CurrentTab => _tabSystem.CurTabSelected;

    /// <summary>The page that a tab opens. Home has none.</summary>
    public static UIDialogBase? PageOf(string tabName) => tabName switch
    {
        TAB_SKIN => ShopController.GetDialogShop,

        TAB_CHALLENGE => Dialogs.GetDialog<ChallengeDialog>(),

        TAB_MISSION => DailyTaskController.GetDialogTask,

        TAB_CITY => Dialogs.GetDialog<ChangeCityDialog>(),
        _ => null,
    };

    public static void ReportChallengesSeen()
    {
        FirebaseAnalyticsController.LogEventToBoth(TrackingUtils.TrackEvent.CHALLENGE_SHOW);
        NotifyController.Ins.ReceiveMessage(NotifyController.Subject.Challenge);
    }

    /// <summary>Shows a tab as the selected one; it opens no page.</summary>
    public void ShowTab(string tabName) => _tabSystem.SetTab(tabName);

    public void ShowTabHome()
    {
        ShowTab(TAB_HOME);
        PageOf(TAB_CHALLENGE)?.Hide();
        OnClick_BtnHome();
    }

    /// <summary>The page of the tab that the player has just left.</summary>
    public UIDialogBase? GetCurrentDialog() => PageOf(_tabSystem.LastTabSelected);

    public void OnClick_BtnCity()
    {
        CameraTouchMovement.Existing?.showingUI = true;
        OpenPage(TAB_CITY);
    }

    public void OnClick_BtnSkin()
    {
        GameUIController.Ins.HideTutorialFtec();
        OpenPage(TAB_SKIN);
    }

    public void OnClick_BtnMission()
    {
        GameUIController.Ins.HideTutorialFtec();
        OpenPage(TAB_MISSION);
    }

    public void OnClick_BtnChallenge()
    {
        ReportChallengesSeen();
        OpenPage(TAB_CHALLENGE);
    }

    private void OnClick_BtnHome()
    {
        DOFadeShowDialog(0);
        UpdateBtnRace();
    }

    /// <summary>A page that is still on its way out cannot be shown, so a quick return to its tab waits for it.</summary>
    private void OpenPage(string tabName)
    {
        if (PageOf(tabName) is not { } page)
            return;

        if (!page.IsHiding)
        {
            page.Show();
            return;
        }

        page.ListActionOnHide_Add(() =>
        {
            if (CurrentTab == tabName && !page.IsShowed)
                page.Show();
        });
    }

    private UITab TabNamed(string tabName) => _tabSystem.ListTab.Single(tab => tab.TabName == tabName);

    private void OnTabSelected(UITab tab)
    {
        if (SceneGameManager.IsBusy
            || (IsInTutorialCity && tab.TabName != TAB_CITY) || (IsInTutorialChallenge && tab.TabName != TAB_CHALLENGE))
        {
            ShowTab(_tabSystem.LastTabSelected);
            return;
        }

        Dialogs.HideGroupNoAds();
        GameAudioController.PlayButtonAudio();
        GetCurrentDialog()?.Hide();
        EndTutorial();
        Action open = tab.TabName switch
        {
            TAB_CITY => OnClick_BtnCity,
            TAB_SKIN => OnClick_BtnSkin,
            TAB_CHALLENGE => OnClick_BtnChallenge,
            TAB_MISSION => OnClick_BtnMission,
            _ => OnClick_BtnHome,
        };
        open();
    }

    /// <summary>Returns to the challenges after one of them, and otherwise leaves no tab selected whose page has gone.</summary>
    private void RestoreTab()
    {
        bool wantsChallenges = IsBackFromChallenge && Dialogs.IsEmptyStack() && !CanShowTutorialCity;
        IsBackFromChallenge = false;
        if (wantsChallenges)
        {
            ShowTab(TAB_CHALLENGE);
            Dialogs.GetDialog<ChallengeDialog>().ShowWithFade();
        }
        else if (PageOf(CurrentTab) is not { IsShowed: true })
        {
            ShowTab(TAB_HOME);
        }
    }

    /// <summary>A locked tab still opens: its page says what it takes.</summary>
    private void UpdateTabLocks()
    {
        tabLocks[TAB_MISSION].SetActive(!GameConfig.IsDailyTaskUnlock());
        tabLocks[TAB_CHALLENGE].SetActive(ChallengePanelLock.IsPanelLocked(ChallengeDifficulty.Normal, out _));
        tabLocks[TAB_CITY].SetActive(IsCityLocked);
    }
}
