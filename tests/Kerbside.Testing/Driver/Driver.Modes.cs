namespace Kerbside.Testing;

// The special levels. Each is entered from the menu as a player enters it, once the save has been moved to where it is due.
public sealed partial class Driver
{
    /// <summary>The special modes that the menu leads into.</summary>
    public enum Special { Find, Bus, Stages, Boss }

    /// <summary>A count of classic levels won after which the built-in rules bring the mode round.</summary>
    private static readonly Dictionary<Special, int> DueAfter = new()
    {
        [Special.Find] = 6,
        [Special.Bus] = 9,
        [Special.Stages] = 24,
        [Special.Boss] = 18,
    };

    /// <summary>On the menu: makes the level with that index among the mode's levels the next to be played.</summary>
    public void MakeDue(Special mode, int index = 0)
    {
        WaitForMenu();
        var profile = UserProfileData.Ins;
        profile.IsPlayedCurrentBonusLevel = mode is Special.Bus or Special.Stages;
        profile.CurrentlevelClassic = DueAfter[mode];

        // The counters of find-the-colours and boss levels go up as their offer shows, so they are set one short.
        switch (mode)
        {
            case Special.Find: profile.CurrentLevelFindCar = index - 1; break;
            case Special.Bus: profile.CurrentLevelFreeTheBus = index; break;
            case Special.Stages: profile.CurrentLevelMSL = index; break;
            case Special.Boss: profile.CurrentLevelBoss = index - 1; break;
        }
    }

    /// <summary>From the menu into that level, ready to be played.</summary>
    public void Enter(Special mode, int index = 0)
    {
        MakeDue(mode, index);
        Tap("Play");
        if (mode is Special.Find or Special.Boss)
            Tap("PlayOffer");
        WaitForHud();
    }

    /// <summary>Clears the stage on the board by its stored solution, and waits for the next.</summary>
    public void ClearStage()
    {
        int stage = GameControllerMSL.StageCurrent;
        PlaySolution();
        WaitUntil(() => GameControllerMSL.StageCurrent > stage);
        WaitForHud();
    }

    /// <summary>Wins the level on the board, through all its stages if it has any.</summary>
    public void WinEveryStage()
    {
        while (GameControllerMSL.Ins.HasNextStage)
            ClearStage();
        WinLevel();
    }

    /// <summary>After the win dialog: gets past the pop-ups, and leaves the next level if one has begun.</summary>
    public void ReturnToMenu() =>
        PassPopUpsUntil(() => UIDialogController.Instance.ShownDialogs.ToList() is [DialogMainMenu { canvasGroup.Alpha: 1 }]);

    /// <summary>Takes the quickest way out of whatever comes up, until the condition holds.</summary>
    public void PassPopUpsUntil(Func<bool> condition)
    {
        string[] ways = ["ClaimDailyReward", "TXT_NO_THANKS", "Later", "Close", "Home"];
        WaitUntil(() =>
        {
            SkipInterstitial();
            if (condition())
                return true;

            if (!SceneGameManager.IsInSceneTransition && ways.Select(FindButton).FirstOrDefault(way => way is not null) is { } way)
                Tap(way.RectObject.ScreenPosition);
            return false;
        }, seconds: 60, "the pop-ups to end");
    }
}
