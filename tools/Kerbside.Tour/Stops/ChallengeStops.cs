/*
 * Pictures the challenge ladders from locked to nearly finished, the tutorial that introduces
 * them, and a race that is won and then one that is lost. The stops write progress and coins
 * straight into the save singletons instead of playing, then go through the menu like a player.
 * Saves are therefore set before the screen that shows them is opened. RunRace holds the steps
 * that the race's three stretches have in common.
 */
using static Kerbside.Game.ChallengeDifficulty;

namespace Kerbside.Tours;

/// <summary>The challenge ladders, their tutorials, and the race.</summary>
internal static class ChallengeStops
{
    [Stop]
    public static void Locks(Tour tour)
    {
        var game = tour.StartGame();
        game.StartAtMenu(level: 14);
        game.OpenChallenges();
        tour.Shot("challenge-locked");
        game.Tap("HardTab");
        game.Seconds(0.3f);
        tour.Shot("challenge-locked-hard");
    }

    [Stop]
    public static void Ladders(Tour tour)
    {
        var game = tour.StartGame();
        game.HaveWonChallenges(Normal, 10);
        game.HaveWonChallenges(Hard, 4);
        // Adds a lost and an unplayed challenge to the won ones, so that one picture shows the
        // ladder's different states.
        ChallengeSave.Ins.Save(Challenge.State.Lose, Normal, 10);
        ChallengeSave.Ins.Save(Challenge.State.UnlockedNotPlay, Normal, 11);
        UserProfileData.Ins.Coin = 102;
        game.StartAtMenu(level: 49);
        game.OpenChallenges();
        tour.Shot("challenge-normal");

        // The normal ladder is pictured with 102 coins. The added 2000 make 2102 before the hard
        // challenge is tapped.
        UserProfileData.Ins.AddCoins(2000);
        game.TapChallenge(8, Hard);
        game.Seconds(1);
        tour.Shot("challenge-hard");
        // The first tap leaves the ladder up for its picture, and this second one leads on to the
        // board.
        game.TapChallenge(8, Hard);
        game.WaitForHud();
        tour.Shot("challenge-board-hard");
    }

    [Stop]
    public static void LadderEnd(Tour tour)
    {
        var game = tour.StartGame();
        // Wins one less than a page holds on both ladders, so that each still has its last
        // challenge ahead.
        game.HaveWonChallenges(Normal, ChallengeController.AMOUNT_ITEM_PER_PAGE - 1);
        game.HaveWonChallenges(Hard, ChallengeController.AMOUNT_ITEM_PER_PAGE - 1);
        game.StartAtMenu(level: 400);
        game.OpenChallenges();
        game.Seconds(2);
        tour.Shot("challenge-end");
        game.Tap("HardTab");
        game.Seconds(2);
        tour.Shot("challenge-end-hard");
    }

    [Stop]
    public static void Deal(Tour tour)
    {
        var game = tour.StartGame();
        game.HaveWonChallenges(Normal, 10);
        UserProfileData.Ins.Coin = 1000;
        game.StartAtMenu(level: 100);
        game.OpenChallenges();
        game.Tap("BuySpecialDeal");
        game.ConfirmPurchase();
        game.Seconds(3);
        tour.Shot("challenge-deal");
    }

    [Stop]
    public static void Tutorials(Tour tour)
    {
        var game = tour.StartGame();
        game.StartAtMenu(level: 22);
        // The ladder has to count as just unlocked, and its tutorial as unseen, before Play is
        // tapped, or the guide would not come up.
        ChallengeSave.Ins._ChallengeTutorial = ChallengeTutorial.Unlocked;
        (UserProfileData.Ins.Coin, UserProfileData.Ins.IsPlayedTutorialChallenge) = (100, false);
        game.Tap("Play");
        game.Seconds(5);
        tour.Shot("challenge-guide");

        game.Tap("Challenges");
        game.TapChallenge(1);
        game.TapChallenge(1);
        game.WaitFor<TutorialChallengeDialog>();
        game.Seconds(4.5f);
        tour.Shot("challenge-rules");
        game.Tap("TXT_TAP_TO_PLAY");
        game.WaitForHud();
        tour.Shot("challenge-board");
    }

    /// <summary>
    /// The first race is won with 2 + 3 = 5 levels in 8 + 1 = 9 minutes. The second is lost with 4
    /// levels in 31 minutes. A day passes between them before a race is offered again.
    /// </summary>
    [Stop]
    public static void Race(Tour tour)
    {
        var game = tour.StartGame();
        game.StartAtMenu(level: 30);
        game.HaveRaceOffered();
        tour.Shot("race-offer");
        game.JoinRace();

        RunRace(game, minutes: 8, levels: 2);
        tour.Shot("race-standings");
        game.Tap("TXT_CONTINUE");
        game.PressPlay();
        tour.Shot("race-hud");
        game.GoHome();

        RunRace(game, minutes: 1, levels: 3);
        tour.Shot("race-won");
        game.Tap("TXT_RACE_AWESOME");
        game.WaitUntilHidden<RaceDialogManager>();

        game.StayAway(TimeSpan.FromDays(1));
        game.HaveRaceOffered();
        game.JoinRace();
        RunRace(game, minutes: 31, levels: 4);
        tour.Shot("race-lost");
    }

    /// <summary>
    /// Stands in for playing: raises the saved classic level, lets the minutes pass and only then
    /// opens the race, so that the standings already count the new levels.
    /// </summary>
    private static void RunRace(Driver game, int minutes, int levels)
    {
        UserProfileData.Ins.CurrentlevelClassic += levels;
        game.StayAway(TimeSpan.FromMinutes(minutes));
        game.Tap("Race");
        game.Seconds(2);
    }
}
