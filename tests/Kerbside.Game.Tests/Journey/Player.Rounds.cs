/*
 * Covers the time between levels: looking round the tabs and the shop, and the rounds that
 * collect, spend and play whatever the menu has to give. DoTheRounds is the centre, and runs when
 * the way to a board leads by the menu. Its steps pass control through the dialogs, so a step must
 * close what it opened before the next begins. Decisions are read from the saves and the state of
 * the dialogs, and the actions go through taps.
 */
using static Kerbside.Game.DialogMainMenu;

namespace Kerbside.Game.Tests;

// What the player does on the menu between levels.
internal sealed partial class Player
{
    public void LookAtEveryTab()
    {
        GoHome();
        foreach (string tab in (string[])[TAB_SKIN, TAB_MISSION, TAB_CHALLENGE, TAB_CITY, TAB_HOME])
        {
            game.OpenTab(tab);
            game.Seconds(1);
        }

        game.Tap("Settings");
        Close<SettingDialog>();
    }

    /// <summary>Looks at everything that is for sale, and buys none of it.</summary>
    public void GoWindowShopping()
    {
        GoHome();
        game.OpenTab(TAB_SKIN);
        game.Tap("CarTab");
        game.Tap("TXT_SHOP_FREE_COINS");
        Close<RewardAdsDialog>("No, thanks");
        game.OpenTab(TAB_HOME);

        // Wins board after board until one has humans on it. The booster and the offers are tried
        // on that board, which is then won as well.
        for (ReachABoard(); LevelObjectsSpawner.humans.Count == 0; ReachABoard())
            Win();
        game.UseBooster();
        game.Tap("AddBooster");
        Close<RewardAdsBoosterDialog>();
        game.Tap("RemoveAds");
        Close<SpecialOfferDialog>();
        game.WaitForHud();
        Win();
    }

    /// <summary>
    /// Pop-ups are answered first, since one lying over the menu would hide whether the menu is
    /// really where the player stands.
    /// </summary>
    private void GoHome()
    {
        AnswerPopUps();
        if (!IsAtMenu)
            game.GoHome();
        game.WaitForMenu();
    }

    /// <summary>
    /// Gives the dialog a second on the screen before the tap, and returns when it is hidden, so
    /// the next tap cannot land on a dialog that is still leaving.
    /// </summary>
    private void Close<T>(string button = "Close") where T : UIDialogBase
    {
        game.WaitFor<T>();
        game.Seconds(1);
        game.Tap(button);
        game.WaitUntilHidden<T>();
    }

    /// <summary>
    /// The city comes last and so spends what the challenges have left and the missions have added.
    /// </summary>
    private void DoTheRounds()
    {
        if (IsInTutorialCity)
            LearnTheCity();
        PlayChallenges();
        if (DailyTaskController.IsNotiMission())
            CollectMissions();
        if (ShopSave.Ins.GachaTickets > 0)
            SpendTickets();
        if (!IsCityLocked)
            TendTheCity();
    }

    private void CollectMissions()
    {
        var screen = game.OpenMissions();
        foreach (var tab in Enum.GetValues<TaskType>())
        {
            game.Tap($"{tab}");
            game.Seconds(1);
            // The button is looked up afresh on each pass, as collecting one mission can leave
            // another to collect. The loop ends when none is found.
            while (game.FindButton("ButtonCollect") is { } collect)
            {
                game.Tap(collect);
                diary.Note($"collects {tab} mission");
                game.Seconds(2.5f);
            }

            foreach (var box in screen.BoxesOf(tab).Where(box => box._isHighlight))
            {
                game.Tap(box.OpenButton);
                diary.Note($"opens {tab} box");
                // A box that holds a skin opens the skin dialog, and other boxes wait for a tap to
                // collect. Either way the panel must be gone before the next box is tapped.
                if (Dialogs.IsShowed<UnlockNewSkinDialog>())
                    game.AcceptSkin();
                else
                    game.Tap("TapToCollect");
                game.WaitUntil(() => !UnBoxPanelController.IsShowing);
            }
        }

        game.OpenTab(TAB_HOME);
        AnswerPopUps();
    }

    private void SpendTickets()
    {
        game.Tap("Gacha");
        while (ShopSave.Ins.GachaTickets > 0)
        {
            // The prize is told by comparing the number of cars before and after the spin, once
            // the coin animation has ended.
            int cars = ShopSave.Ins.GetNumOfCarsUnlock;
            game.Tap("TXT_GACHA_SPIN");
            game.PassNewSkinDialog();
            game.WaitUntil(() => !game.WaitFor<GachaDialog>().IsAnimCoinPlaying);
            diary.Note(ShopSave.Ins.GetNumOfCarsUnlock > cars ? "spins a car" : "spins coins");
        }

        Close<GachaDialog>("Back");
    }

    /// <summary>Buys and wins each challenge that is on sale.</summary>
    private void PlayChallenges()
    {
        if (Dialogs.Find<DialogMainMenu>()!.IsInTutorialChallenge)
            game.OpenChallenges();
        foreach (var ladder in Enum.GetValues<ChallengeDifficulty>())
        {
            // A win raises the count that NextChallengeOnSale reads, so the loop moves up the
            // ladder by itself. Too few coins break off this ladder alone, and the next one is
            // still tried.
            while (NextChallengeOnSale(ladder) is { } index)
            {
                if (Profile.Coin < ChallengeController.GetCost(ladder, index))
                {
                    diary.Note($"cannot afford {ladder} challenge");
                    break;
                }

                if (!Dialogs.IsShowed<ChallengeDialog>())
                    game.OpenTab(TAB_CHALLENGE);
                game.WaitForChallenges();
                // Cards count from 1 and the save from 0. The first tap buys the challenge and the
                // second starts it.
                game.TapChallenge(index + 1, ladder);
                game.TapChallenge(index + 1, ladder);
                game.WaitUntil(() => !IsAtMenu);
                AnswerPopUps();
                game.WaitForHud();
                Win();
            }
        }

        if (Dialogs.IsShowed<ChallengeDialog>())
            game.OpenTab(TAB_HOME);
        AnswerPopUps();
    }

    /// <summary>
    /// The number of wins serves as the index of the next challenge, which holds while a ladder is
    /// won in order: after 3 wins it is index 3, the card numbered 4. A locked panel, or any state
    /// but LockedByCoin, gives null.
    /// </summary>
    private static int? NextChallengeOnSale(ChallengeDifficulty ladder)
    {
        int next = ChallengeSave.Ins.NumOfGames(ladder, Challenge.State.Win);
        return !ChallengePanelLock.IsPanelLocked(ladder, out _)
            && ChallengeController.Ins.CheckConditionToUnlockByLevel(ladder, next) == Challenge.State.LockedByCoin ? next : null;
    }
}
