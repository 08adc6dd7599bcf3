/*
 * Plays the city tutorial through the real interface, from the menu's city tab to the first decor.
 * One test follows the intended path and tries to leave it, the other taps wildly, kills the game
 * and returns. Both begin with FirstVisit and follow progress through Step, which reads the
 * tutorial's current stage.
 */
using static Kerbside.Game.TutorialCityManager;

namespace Kerbside.Game.Tests;

public class CityTutorialTests
{
    private static TutorialFlow Step => BuildCityManager.Ins.GetTutorial().GetCurTutorialId();

    [Fact]
    public void The_tutorial_gives_a_house_and_a_decor_and_refuses_everything_else_on_the_way() => Playthrough.Run(game =>
    {
        FirstVisit(game);
        game.WaitForCity();
        game.WaitForCityCamera();
        // Another plot's build button and a drag of the city must both leave the tutorial at its
        // first step.
        game.Tap(game.Plot(5).uiShowHintBuyHouseBuyHouse.btnBuildHouse.RectObject.ScreenPosition);
        game.Drag(new Vector2(60, 700), new(900, 700));
        Assert.Equal(TutorialFlow.SelectBuildHouse, Step);
        Assert.Null(game.FindButton("Back"));
        Assert.True(game.Sees(Localization.Get("TXT_CITY_TUTORIAL")));

        game.TapPlot(0);
        Assert.Null(game.FindButton("Close"));
        game.Tap("TXT_CITY_BUILD");
        game.TapPlot(0);
        // Tapping the plot again opens no panel, because the coins have to be claimed first.
        Assert.Equal((TutorialFlow.ClaimCoin, false), (Step, UIBuildCityManager.Ins.CheckShowUI()));
        Assert.False(game.Sees("TXT_CITY_COLLECT_ALL"));

        game.Tap("Collect");
        game.WaitUntil(() => Step == TutorialFlow.OpenDecorInterface, seconds: 2.1f);
        game.TapPlot(0);
        game.TakeOffer(Assert.Single(game.Offers));

        Assert.Equal([DECOR_FORCE_UPGRADE], game.Plot(0).HouseDataInSave!.DecorHouseUnlocked);
        // The coins equal the house's base income, so neither the house nor the decor was charged
        // for, and no spending is reported.
        Assert.Equal((game.Plot(0).HouseDataSO.BaseCoinToCollect, 3), (UserProfileData.Ins.Coin, game.Offers.Count));
        Assert.DoesNotContain(game.AnalyticsEvents, sent => sent.Name == "coin_sinks");
        game.Tap("Close");
        game.WaitForCityCamera();
        Assert.Equal(CameraTouchMovement.ZOOM_OUT_LIMIT, CameraTouchMovement.Ins.Camera.OrthographicSize);
        game.LeaveCity();
    });

    [Fact]
    public void Impatient_taps_never_strand_the_tutorial_and_an_unfinished_one_is_not_offered_again()
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            FirstVisit(game);
            game.WaitUntil(() => BuildCityManager.Existing?.IsInTutorial == true);
            game.Frames(1);

            // The clouds would stop a finger, but the plot must refuse by itself while the camera flies.
            game.Plot(0).Build();
            Assert.Equal(TutorialFlow.SelectBuildHouse, Step);

            // Taps the plot and then whichever button is showing, or the middle of the screen.
            // Waiting 0, 1 or 2 frames in turn makes the taps fall at differing moments of the
            // animations.
            for (int taps = 0; Step != TutorialFlow.BuyDecor; taps++)
            {
                // A stranded tutorial fails here after 300 rounds and does not loop for ever.
                Assert.InRange(taps, 0, 300);
                game.Tap(game.ScreenPointOfPlot(0));
                game.Tap((game.FindButton("TXT_CITY_BUILD") ?? game.FindButton("Collect"))?.RectObject.ScreenPosition ?? Screen.Centre);
                game.Frames(taps % 3);
            }

            game.Kill();
        });
        Playthrough.Run(device, game =>
        {
            game.WaitForMenu();
            game.EnterCity();
            // The house given before the kill is kept, though the tutorial was never finished.
            Assert.Equal((false, true), (BuildCityManager.Ins.IsInTutorial, game.Plot(0).IsBought));
            game.LeaveCity();
        });
    }

    private static void FirstVisit(Driver game)
    {
        game.StartAtMenu(level: 20);
        // Has to be cleared before the city is entered for that entry to count as a first visit.
        UserProfileData.Ins.IsPlayedTutorialCity = false;
        game.OpenTab(DialogMainMenu.TAB_CITY);
        game.Tap("GoToCity");
    }
}
