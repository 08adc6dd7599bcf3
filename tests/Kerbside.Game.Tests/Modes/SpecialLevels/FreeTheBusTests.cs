/*
 * Plays bus levels, which are won when the last bus has left, whatever other cars remain. On the
 * shared four lanes 'a' and 'd' are the buses; other tests bring their own board or enter a level
 * of the game. They check the counters and colours against the moves spent, what a revive puts
 * back, and the tutorial, drivers and hourglass. Animations run on game time, so the tests let
 * some seconds or frames pass before they look.
 */
using static Kerbside.Game.CountDownBus;
using static Kerbside.Game.DriverFreeBusBehavior;
using static Kerbside.Game.EMoveDirection;
using static Kerbside.Testing.Driver;

namespace Kerbside.Game.Tests;

public class FreeTheBusTests
{
    [Fact]
    public void The_rings_drain_with_the_moves_and_only_the_last_bus_wins() => Playthrough.Run(game =>
    {
        game.EnterFourLanes(Special.Bus, "moves 4");
        Assert.Equal((true, ProgressColor.Green), (game.Sees("2/2"), CurrentProgressColor));

        game.DriveOut("ab");
        game.Seconds(2);
        // Two of the four moves are spent and one of the two buses is out, which turns the colour
        // yellow and puts the slider at half.
        Assert.Equal((true, true, ProgressColor.Yellow), (game.Sees("1/2"), game.Sees("2 Moves"), CurrentProgressColor));
        Assert.Single(game.VisibleTexts, "2");
        Assert.Equal(0.5f, GameUIController.Ins.freeTheBusUi.SceneObject.GetComponentInChildren<Slider>()!.Value);

        // Both moves bump the fence, which uses up the last two without freeing a bus.
        game.Move('c', Right);
        game.Move('c', Right);
        Assert.Equal((ProgressColor.Red, ColorRed), (CurrentProgressColor, CurrentColor32));
        game.ReviveWith("+5 Moves");
        Assert.True(game.Sees("5 Moves") && game.Sees("5"));

        // The last bus wins with 'c' still on the board.
        game.DriveOut("d");
        game.WaitFor<WinDialog>();
        Assert.Equal((10, 1), (UserProfileData.Ins.CurrentlevelClassic, UserProfileData.Ins.CurrentLevelFreeTheBus));
    });

    [Fact]
    public void A_revive_brings_back_a_bus_that_hit_a_pedestrian_or_left_during_a_hit() => Playthrough.Run(game =>
    {
        game.EnterFourLanes(Special.Bus, "moves 20");

        game.Drag('a', Right);
        game.ReviveWith("Revive");
        // Unlike an ordinary car, a bus that hits a pedestrian is put back, and so is the
        // pedestrian, since the level needs every bus to leave.
        Assert.Equal(("abcd", 2, true), (game.Letters, LevelObjectsSpawner.humans.Count, game.Sees("2/2")));

        game.DriveOut("a");
        game.Drag('b', Right);
        game.Drag('d', Left);
        game.ReviveWith("Revive");
        // Bus 'a' left before the hit and stays out. 'd' left during it and returns, while 'b' and
        // the pedestrian it hit are gone.
        Assert.Equal(("cd", 1, true), (game.Letters, LevelObjectsSpawner.humans.Count, game.Sees("1/2")));

        game.DriveOut("d");
        game.WaitFor<WinDialog>();
    });

    [Fact]
    public void A_bus_put_back_never_lands_on_a_car_that_slid_into_its_place() => Playthrough.Run(game =>
    {
        game.StartAtMenu();
        game.Enter(Special.Bus);
        game.StartLevel("""
            moves 20
            walk 14,1 14,2
            board
            ################
            #aaaaa..........
            #aaaaa..........
            #bb#############
            #bb#############
            #bb#############
            #..#############
            """);
        game.WaitForHud();

        game.Drag('a', Right);
        // 'b' stands in columns 1 and 2, so the tail of 'a' has to be past them before 'b' can
        // slide up into its place.
        game.WaitUntil(() => game.Car('a').PositionInGridLevel2D.X > 3);
        game.Drag('b', Up);
        game.WaitUntil(() => game.Car('b').PositionInGridLevel2D.Y == 1);
        game.ReviveWith("Revive");

        // Putting 'a' back at 1,1 alone would lay it over 'b', so 'b' has to return to 1,3 as
        // well.
        Assert.Equal([new(1, 1), new(1, 3)], "ab".Select(letter => game.Car(letter).PositionInGridLevel2D));
    });

    [Fact]
    public void The_first_bus_level_teaches_once_and_its_drivers_duck_at_the_first_move() => Playthrough.Run(game =>
    {
        game.StartAtMenu();
        var profile = UserProfileData.Ins;
        // Cleared before entering, because entering the level sets it and shows the tutorial only
        // if it was not set.
        profile.HasPlayedFtecBefore = false;
        game.Enter(Special.Bus, index: 29);
        var buses = GameControllerFTEC.Ins.MainCars;
        Assert.True(profile.HasPlayedFtecBefore && game.Sees(TutorialUiFETC.Instruction));
        Assert.Equal((3, 1), (game.VisibleTexts.Count(text => text == "Help!"), Hands()));
        // A copy, so that a later change to the profile's list would show in the comparison.
        int[] skins = [.. profile.listDriverSkinIndex];

        game.GoHome();
        game.PressPlay();
        Assert.Equal((false, 0), (game.Sees(TutorialUiFETC.Instruction), Hands()));
        Assert.Equal(skins, profile.listDriverSkinIndex);
        Assert.All(buses, bus => Assert.Equal(eFreebusBehaviorStauts.driverAppear, bus.Driver!.DriverStauts));

        var mouth = Part(buses[0], "Mouth").GetComponent<MeshRenderer>()!.Material;
        HashSet<Vector2> mouths = [];
        // Looks at every step of the animation for 70 frames. The set keeps each texture offset
        // once, so the count is that of the different mouth shapes.
        for (int frame = 0; frame < 70; frame++, game.Frames())
            mouths.Add(mouth.TextureOffset);
        Assert.Equal(5, mouths.Count);

        // The first step of the level's own solution is a move that is sure to be possible here.
        var (car, direction) = LevelController.CurrentLevel.Solution[0];
        game.Move(car, direction);
        game.Seconds(1.5f);
        Assert.False(game.Sees("Help!"));
        Assert.All(buses, bus => Assert.Equal((false, 180), (Part(bus, "Driver").ActiveSelf, Part(bus, "Lid").LocalEulerAngles.X)));

        // Single fails if the bus has no part of that name or more than one.
        static SceneObject Part(MovableController bus, string name) =>
            bus.SceneObject.SelfAndDescendants().Single(part => part.Name == name);

        static int Hands() => UIRenderer.VisibleGraphics().OfType<Image>().Count(image => image.Sprite == Icons.Hand);
    });

    [Fact]
    public void The_offer_out_of_turn_leads_to_a_bus_level_or_back_to_the_classic_one() => Playthrough.Run(game =>
    {
        game.StartInLevel(8);
        // The second offer is shown over the bus level that the first one started, so declining
        // has to lead from there to the classic level.
        foreach (var (answer, isBus) in ((string, bool)[])[("PlayOffer", true), ("TXT_NO_THANKS", false)])
        {
            UIDialogController.Instance.ShowDialog<FTECDialog>();
            game.Tap(answer);
            game.WaitForHud();
            Assert.Equal(isBus, GameController.IsClassicFTEC);
            // Equal counts mean that no cars of the previous level were left on the board.
            Assert.Equal(
                LevelController.CurrentLevel.MovableObjects.Length,
                LevelController.Instance.Board.GetComponentsInChildren<MovableController>().Count());
        }

        game.WinLevel();
    });

    [Fact]
    public void A_driver_can_call_out_the_moves_and_the_hourglass_comes_to_rest_after_any_shaking() => Playthrough.Run(game =>
    {
        game.EnterFourLanes(Special.Bus, "moves 9");
        game.Car('a').Driver!.AnimPopupMoveleft(show: true, delay: 0);
        game.DriveOut("b");
        game.Seconds(1);
        // Nine moves less one, shown by the counter and by the driver's call.
        Assert.Equal(2, game.VisibleTexts.Count(text => text == "8 Moves"));
        game.DriveOut("a");
        game.Seconds(0.4f);
        // The driver left with its bus, so only the counter still shows the moves.
        Assert.Single(game.VisibleTexts, "7 Moves");

        var hud = GameUIController.Ins.freeTheBusUi;
        var hourglass = hud.SceneObject.GetComponentsInChildren<Image>().Single(image => image.Sprite == Icons.Hourglass).SceneObject;
        // The second shake starts while the hourglass is still tilted, and must not take that tilt
        // for its resting position.
        for (int shake = 0; shake < 2; shake++)
        {
            hud.ShakeHourglass();
            game.Seconds(0.12f);
            Assert.True(game.Sees("+1s") && hourglass.LocalEulerAngles != Vector3.Zero);
        }

        game.Seconds(1);
        Assert.Equal((false, Vector3.Zero), (game.Sees("+1s"), hourglass.LocalEulerAngles));
    });
}
