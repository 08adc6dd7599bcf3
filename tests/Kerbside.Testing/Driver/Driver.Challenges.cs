namespace Kerbside.Testing;

// The challenge ladders and the race. Challenge numbers are those the player reads, from 1.
public sealed partial class Driver
{
    /// <summary>The list scrolls itself to its place for about a second after it is shown.</summary>
    private const float ScrollSeconds = 1.1f;

    /// <summary>So far one drag of the list goes at most, which keeps the finger on the list.</summary>
    private const float LongestListDrag = 600;

    /// <summary>How long the finger rests before it lets go, and after; a finger at rest leaves the list nothing to fling.</summary>
    private const float ListDragRestSeconds = 0.5f;

    /// <summary>Where a drag of the list starts.</summary>
    private static readonly Vector2 ListMiddle = new(Screen.Width / 2f, 780);

    /// <summary>Makes the save that of a player who has won the ladder's challenges up to this number.</summary>
    public void HaveWonChallenges(ChallengeDifficulty ladder, int count)
    {
        var entries = ChallengeSave.Ins.GetChallengeSaveList(ladder);
        for (int level = 0; level < count; level++)
            entries[level] = new() { Level = level, difficulty = ladder, state = Challenge.State.Win, NumOfWins = 1 };
        ChallengeSave.Ins.Save();
    }

    public void OpenChallenges()
    {
        OpenTab(DialogMainMenu.TAB_CHALLENGE);
        WaitForChallenges();
    }

    /// <summary>Waits until the list is shown and has scrolled to its place.</summary>
    public void WaitForChallenges()
    {
        WaitFor<ChallengeDialog>();
        Seconds(ScrollSeconds);
    }

    public ChallengeItem ChallengeAt(int number, ChallengeDifficulty ladder = ChallengeDifficulty.Normal) =>
        ChallengePanel.GetChallengeItem(ladder, number - 1) ?? throw new InvalidOperationException($"{number} is not on the page.");

    /// <summary>Turns to the ladder's tab, drags its list until the challenge is in reach, and taps the challenge's button.</summary>
    public void TapChallenge(int number, ChallengeDifficulty ladder = ChallengeDifficulty.Normal)
    {
        if ((int)ChallengePanel.selectedTab != (int)ladder)
        {
            Tap($"{ladder}Tab");
            WaitForChallenges();
        }

        var button = ChallengeAt(number, ladder).SceneObject.GetComponentsInChildren<Button>().Single();
        for (int drags = 0; !CanPress(button) && drags < ChallengeController.AMOUNT_ITEM_PER_PAGE; drags++)
        {
            float way = ListMiddle.Y - button.RectObject.ScreenPosition.Y;
            var end = ListMiddle + Vector2.UnitY * Math.Clamp(way, -LongestListDrag, LongestListDrag);
            Press(ListMiddle);
            MoveTo(Vector2.Lerp(ListMiddle, end, 0.2f));
            MoveTo(end);
            Seconds(ListDragRestSeconds);
            Release(end);
            Seconds(ListDragRestSeconds);
        }

        Tap(button);
    }

    /// <summary>From a won challenge back to the list, past the win dialog and whatever follows it.</summary>
    public void ReturnToChallenges()
    {
        PassWinDialog();
        WaitUntil(() => UIDialogController.Instance.IsShowed<DialogMainMenu>() && !SceneGameManager.IsInSceneTransition);
        Frames(2);
        if (!UIDialogController.Instance.IsShowed<ChallengeDialog>())
        {
            ReturnToMenu();
            OpenTab(DialogMainMenu.TAB_CHALLENGE);
        }

        WaitForChallenges();
    }

    /// <summary>On the menu: has the day's race offered, as a win does, and waits until its buttons are there.</summary>
    public void HaveRaceOffered()
    {
        RacingProgressData.Ins.CheckShowRacingToday();
        UIDialogController.Instance.ShowDialogsInStack();
        WaitUntil(() => FindButton("TXT_NO_THANKS") is not null, what: "the race's offer");
    }

    /// <summary>Takes the offer on the screen, and closes the standings that follow.</summary>
    public void JoinRace()
    {
        Tap("TXT_RACE_GO");
        Tap("TXT_CONTINUE");
        WaitUntilHidden<RaceDialogManager>();
    }
}
