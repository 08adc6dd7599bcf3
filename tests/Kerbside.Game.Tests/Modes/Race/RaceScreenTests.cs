/*
 * Plays races through the screens: the offer after a won level or from the menu, the standings
 * opened during a level, and the result with its prize. Driver taps buttons by their text key or
 * name and waits for dialogs, while Race and Profile are read to confirm what the screens show.
 * Tests that cross a restart keep one Device, kill the game, and start another playthrough on it.
 * WinAndSee and CloseResult hold the waits that the tests share.
 */
using static Kerbside.Game.RacingProgressData.RacingType;

namespace Kerbside.Game.Tests;

public sealed class RaceScreenTests
{
    private const string NoPrize = "TXT_RACE_NO_PRIZE";

    private static RacingProgressData Race => RacingProgressData.Ins;

    private static UserProfileData Profile => UserProfileData.Ins;

    /// <summary>
    /// Seconds are rounded up to a whole minute, so 30 gives 00h 01m, and whole days are dropped,
    /// so 26 hours show as 02h 00m.
    /// </summary>
    [Theory]
    [InlineData(90 * 60, "01h 30m")]
    [InlineData(30, "00h 01m")]
    [InlineData(26 * 3600, "02h 00m")]
    public void The_offer_writes_its_duration_in_hours_and_minutes(int seconds, string text) =>
        Assert.Equal(text, UIStartRace.ConvertToTextHour(seconds));

    [Fact]
    public void A_declined_race_is_offered_the_next_day_and_then_won()
    {
        // One level wins under this rule, so the first level won after joining ends the race in
        // first place.
        using var device = OneLevelRaces();
        Playthrough.Run(device, game =>
        {
            game.StartInLevel(30);
            WinAndSee(game, "TXT_RACE_GO");
            game.Tap("TXT_NO_THANKS");
            game.ReturnToMenu();
            Assert.True(game.FindButton("Race") is null && !Race.CheckShowRacingToday());

            game.StayAway(TimeSpan.FromDays(1));
            game.PressPlay();
            WinAndSee(game, "TXT_RACE_GO");
            game.JoinRace();
            game.ReturnToMenu();
            game.PressPlay();
            game.Tap("Standings");
            game.WaitFor<RaceDialogManager>();
            Assert.True(game.Sees("You") && Race.ListRacingData.TrueForAll(opponent => game.Sees(opponent.racingName)));
            game.Tap("TXT_CONTINUE");
            game.WaitForHud();

            WinAndSee(game, "Congratulations!\nYou reached the 1st place!");
            // The prize is already in the profile while the result is on show, so closing it must
            // leave the coins as they are.
            int credited = Profile.Coin;
            CloseResult(game, "TXT_RACE_AWESOME");
            Assert.Equal((credited, Start), (Profile.Coin, Race.CheckRacingType));
            // The two offers, one declined and one joined, each send a show event. Looking at the
            // standings sends none.
            Assert.Equal(
                ["tournament_show", "tournament_show", "tournament_join", "tournament_complete"],
                game.AnalyticsEvents.Select(sent => sent.Name).Where(name => name.StartsWith("tournament", StringComparison.Ordinal)));
            game.ReturnToMenu();
            Assert.Null(game.FindButton("Race"));
        });
    }

    [Fact]
    public void Each_place_pays_its_prize_once() => Playthrough.Run(game =>
    {
        (int Minutes, int Levels, string Words, int Prize)[] races =
        [
            (5, 5, "Congratulations!\nYou reached the 1st place!", 250), (15, 5, "Congratulations!\nYou reached the 2nd place!", 100),
            (25, 5, "Congratulations!\nYou reached the 3rd place!", 50), (31, 4, NoPrize, 0),
        ];
        game.StartAtMenu(level: 32);
        // Opponents finish one after another, so the same five levels are worth less the later
        // they are seen: nobody is ahead after 5 minutes, one is after 15 and two are after 25.
        // After 31 minutes the time is up with only four levels won.
        foreach (var (minutes, levels, words, prize) in races)
        {
            game.HaveRaceOffered();
            game.JoinRace();
            (Profile.Coin, Profile.CurrentlevelClassic) = (0, Profile.CurrentlevelClassic + levels);
            // The levels are added before the absence, so the place is worked out on return, from
            // the time that has passed by then.
            game.StayAway(TimeSpan.FromMinutes(minutes));
            game.Tap("Race");
            game.WaitFor<RaceDialogManager>();
            Assert.True(game.Sees(words));
            CloseResult(game, prize > 0 ? "TXT_RACE_AWESOME" : "TXT_TAP_TO_CONTINUE");
            Assert.Equal((prize, null), (Profile.Coin, game.FindButton("Race")));
            // A race is offered once a day, so the next row needs a new day.
            game.StayAway(TimeSpan.FromDays(1));
        }
    });

    [Fact]
    public void Races_that_end_while_the_game_is_closed_show_their_result_once()
    {
        using var device = new Device();
        device.SetRemoteConfig("""{ "RaceRewardAds": true }""");
        Playthrough.Run(device, game =>
        {
            game.StartAtMenu(level: 32);
            game.Seconds(8);
            game.HaveRaceOffered();
            game.Tap("TXT_RACE_GO");
            // With RaceRewardAds on, joining costs a whole video. Closing it early leaves the race
            // at Start with the offer still open, so the same button can be tapped again.
            game.CloseVideoEarly();
            Assert.Equal(Start, Race.CheckRacingType);
            game.Tap("TXT_RACE_GO");
            game.WatchVideo();
            Assert.Equal(Progress, Race.CheckRacingType);
            game.Kill();
        });

        device.Clock.Advance(TimeSpan.FromDays(1));
        Playthrough.Run(device, game =>
        {
            game.WaitFor<RaceDialogManager>();
            Assert.True(game.Sees(NoPrize));
            CloseResult(game, "TXT_TAP_TO_CONTINUE");

            game.StayAway(TimeSpan.FromDays(1));
            // Joins through the data, which passes over the offer's screen and its video.
            Race.OpenOffer();
            Race.Join();
            (Profile.Coin, Profile.CurrentlevelClassic) = (0, Profile.CurrentlevelClassic + 5);
            // The fields were set directly and the game is about to be killed, so they are saved
            // by hand. The rank update then ends the race as won before the day passes.
            Profile.Save();
            RacingContainer.UpdateRacingRank();
            game.Kill();
        });

        device.Clock.Advance(TimeSpan.FromDays(1));
        Playthrough.Run(device, game =>
        {
            // Killed with the result on show and not yet closed. Having been shown is enough: the
            // next start pays nothing more and goes to the menu without the dialog.
            game.WaitFor<RaceDialogManager>();
            game.Kill();
        });
        Playthrough.Run(device, game =>
        {
            game.WaitForMenu();
            Assert.Equal((250, false), (Profile.Coin, UIDialogController.Instance.IsShowed<RaceDialogManager>()));
        });
    }

    [Fact]
    public void A_result_closed_over_a_level_hands_the_level_back() => Playthrough.Run(game =>
    {
        game.StartAtMenu(level: 32);
        game.HaveRaceOffered();
        game.JoinRace();
        game.PressPlay();
        game.Tap("Standings");
        game.WaitFor<RaceDialogManager>();
        // The race runs out behind the open standings, so Continue leads to the result instead of
        // straight back to the level.
        game.StayAway(TimeSpan.FromHours(1));
        game.Tap("TXT_CONTINUE");
        CloseResult(game, "TXT_TAP_TO_CONTINUE");
        game.WaitForHud();
        Assert.Empty(UIDialogController.Instance.ShownDialogs);
        Assert.True(game.FindButton("Standings") is null && game.FindButton("Home") is not null && game.FindButton("Replay") is not null);
        // Winning proves that the level still takes input after both dialogs have gone.
        game.WinLevel();
    });

    /// <summary>
    /// Waits for the button first, since the dialog can be up before it. The double tap shows that
    /// a second tap neither pays again nor reaches what lies beneath.
    /// </summary>
    private static void CloseResult(Driver game, string button)
    {
        game.WaitUntil(() => game.FindButton(button) is not null);
        game.DoubleTap(game.FindButton(button)!);
        game.WaitUntilHidden<RaceDialogManager>();
    }

    /// <summary>
    /// The caller owns the device and disposes of it. The rule is set before a game starts on it,
    /// so the first offer already uses it.
    /// </summary>
    private static Device OneLevelRaces()
    {
        var device = new Device();
        device.SetRemoteConfig("""{ "RaceRule": { "numberLevelToWin": 1, "timeEnd": 30, "levelStartRacing": 30 } }""");
        return device;
    }

    /// <summary>Wins the level, and passes the pop-ups that come before the race's.</summary>
    private static void WinAndSee(Driver game, string text)
    {
        // The order follows the screens after a win: the win dialog, then other pop-ups, then the
        // race's dialog, whose text may appear later than the dialog itself.
        game.WinLevel();
        game.PassWinDialog();
        game.PassPopUpsUntil(UIDialogController.Instance.IsShowed<RaceDialogManager>);
        game.WaitFor<RaceDialogManager>();
        game.WaitUntil(() => game.Sees(text));
    }
}
