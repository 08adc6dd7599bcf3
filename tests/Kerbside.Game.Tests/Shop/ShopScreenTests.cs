/*
 * Plays the shop as the player sees it: its cells, its tabs, its layout, and the skins that then
 * appear in a level. TapCell and Cell reach a skin by kind and id, and AssertBoardWears compares
 * the level with the catalogue entries of one id. That helper expects the car, trail, pedestrian
 * and environment to share the id, so tests bring all four to the same number before calling it.
 * Tests about saving run the game again on the same Device.
 */
namespace Kerbside.Game.Tests;

public class ShopScreenTests
{
    private const int LevelWithPedestrians = 12;
    private const int CarCells = 12;

    private static readonly ShopItemType[] Kinds = [ShopItemType.Car, ShopItemType.Trail, ShopItemType.Granny, ShopItemType.Environment];

    private static ShopSave Shop => ShopSave.Ins;

    [Fact]
    public void Each_kind_of_skin_goes_from_locked_to_in_use_and_is_on_the_board_after_a_restart()
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            game.StartInLevel(LevelWithPedestrians);
            AssertBoardWears(game, id: 0);
            OpenShop(game);
            foreach (var kind in Kinds)
            {
                // A cell locked by level must not react with a video, and its state stays as it
                // was.
                TapCell(game, kind, 1);
                Assert.Null(game.OpenAd);
                Assert.Equal(ShopStateTrail.LockedByLevel, Cell(kind, 1).State);
            }

            // The car is given outright but not put to use, while the other three only come within
            // reach of a video. That is why the loop below leaves out the car, which needs just a
            // tap.
            Shop.UnlockCar(1, "", isSelected: false);
            (Shop.TrailUnlockScreen, Shop.GrannyUnlockScreen) = (2, 2);
            Shop.AddEnviToUnlockWaitlist(1);

            TapCell(game, ShopItemType.Car, 1);
            foreach (var kind in Kinds[1..])
            {
                TapCell(game, kind, 1);
                // A video that is broken off earns nothing, so the cell still asks for one.
                game.CloseVideoEarly();
                Assert.Equal(ShopStateTrail.LockedByAds, Cell(kind, 1).State);

                TapCell(game, kind, 1);
                game.WatchVideo();
                game.PassNewSkinDialog();
                // Going back to the free skin shows that the new one stays owned when it is not in
                // use. The tap after the check selects it again, so that the board wears id 1
                // throughout.
                TapCell(game, kind, 0);
                Assert.Equal((ShopStateTrail.Selected, ShopStateTrail.Unlocked), (Cell(kind, 0).State, Cell(kind, 1).State));
                TapCell(game, kind, 1);
            }

            game.Tap("Close");
            game.PressPlay();
            AssertBoardWears(game, id: 1);
            game.Kill();
        });

        Playthrough.Run(device, game =>
        {
            game.StartInLevel(LevelWithPedestrians);
            AssertBoardWears(game, id: 1);
        });
    }

    [Fact]
    public void A_skin_in_use_that_the_record_does_not_own_gives_way_to_the_free_one_on_the_board_and_in_the_shop()
    {
        using var device = new Device();
        // Only cars 0 and 1 are owned, yet each selection names a skin outside its list. Board and
        // shop must both fall back to id 0.
        device.SetSave(new ShopSave
        {
            unlockedCarIds = [0, 1],
            CarSkinSelected = 5,
            TrailSkinIdSelected = 3,
            GrannySkinIdSelected = 2,
            EnvironmentSkinIdSelected = 4,
        });
        Playthrough.Run(device, game =>
        {
            game.StartInLevel(LevelWithPedestrians);
            AssertBoardWears(game, id: 0);
            OpenShop(game);
            foreach (var kind in Kinds)
            {
                game.Tap($"{kind}Tab");
                game.Frames();
                Assert.Equal(ShopStateTrail.Selected, Cell(kind, 0).State);
            }

            // The fallback takes the free car, not just any owned one: car 1 is still owned but
            // not in use.
            Assert.Equal(ShopStateTrail.Unlocked, Cell(ShopItemType.Car, 1).State);
        });
    }

    [Fact]
    public void The_seventh_challenge_offers_a_pedestrian_that_is_kept_from_the_moment_its_video_ends()
    {
        using var device = new Device();
        Playthrough.Run(device, game =>
        {
            game.StartAtMenu(level: 42);
            UserProfileData.Ins.Coin = 1000;
            // Six wins are put in place so that the level won below is the seventh, the one that
            // brings the offer.
            game.HaveWonChallenges(ChallengeDifficulty.Normal, 6);
            game.OpenChallenges();
            game.TapChallenge(7);
            game.TapChallenge(7);
            game.WaitForHud();
            game.WinLevel();
            game.PassWinDialog();
            game.PassPopUpsUntil(UIDialogController.Instance.IsShowed<UnlockNewSkinDialog>);
            game.Tap("TXT_UNLOCK_GET");
            game.WatchVideo();
            // Killed straight after the video, before the new skin is presented, so the next run
            // finds the pedestrian only if it was saved at once.
            game.Kill();
        });
        Playthrough.Run(device, _ => Assert.Equal((true, 1), (Shop.IsGrannyUnlocked(1), Shop.GrannySkinIdSelected)));
    }

    [Fact]
    public void The_shop_opens_on_what_is_on_offer_and_pays_coins_for_a_video() => Playthrough.Run(game =>
    {
        // Puts pedestrian 1 on offer while nothing else is, so the shop should open on that tab by
        // itself.
        Shop.GrannyUnlockScreen = 2;
        game.StartAtMenu();
        game.OpenTab(DialogMainMenu.TAB_SKIN);
        Assert.Equal(TabGroupShop.Tab.Granny, ShopPanel.Ins!.tabGroupShop.SelectedTab);
        Assert.Contains($"0/{ShopDatabase.Ins.GrannyUnlockLevel[2]}", game.VisibleTexts);

        game.Tap("CarTab");
        game.Tap("TXT_SHOP_FREE_COINS");
        game.WaitFor<RewardAdsDialog>();
        // The button is found by its video icon. Single fails the test if none or several carry
        // it.
        game.Tap(game.PressableButtons.OfType<KitButton>().Single(button => button.Icon?.Sprite == Icons.Video));
        game.WatchVideo();
        // The button can be found again once the reward dialog has made way, and the seconds after
        // that let the coins arrive.
        game.WaitUntil(() => game.FindButton("TXT_SHOP_FREE_COINS") is not null);
        game.Seconds(3);
        Assert.Equal(30, UserProfileData.Ins.Coin);
    });

    [Fact]
    public void The_cars_show_more_rows_on_a_tall_screen_and_stay_centred_and_usable_as_the_window_changes_shape() => Playthrough.Run(game =>
    {
        game.StartAtMenu();
        game.OpenTab(DialogMainMenu.TAB_SKIN);
        game.Tap("CarTab");
        int rows = WholeRows();

        game.Resize(9, 21);
        Assert.True(WholeRows() > rows, $"{WholeRows()} rows against {rows}");

        game.Resize(3, 4);
        Assert.Equal(rows, WholeRows());
        // The parent of a cell is the grid of cars, so this compares the middle of the grid with
        // the middle of the resized screen.
        var grid = Cell(ShopItemType.Car, 0).SceneObject.Parent!.RectObject.ScreenRect;
        Assert.Equal(Screen.Width / 2f, grid.Centre.X, 1);
        game.Tap("TXT_SHOP_FREE_COINS");
        game.WaitFor<RewardAdsDialog>();
    });

    /// <summary>How many rows of cars the list shows whole, as the player sees them now.</summary>
    private static int WholeRows()
    {
        var list = Cell(ShopItemType.Car, 0).SceneObject.GetComponentInParent<ScrollView>()!.RectObject.ScreenRect;
        return Enumerable.Range(0, CarCells).Select(id => Cell(ShopItemType.Car, id).RectObject.ScreenRect)
            .Where(cell => cell.Min.Y >= list.Min.Y && cell.Max.Y <= list.Max.Y)
            .Select(cell => MathF.Round(cell.Min.Y)).Distinct().Count();
    }

    private static void AssertBoardWears(Driver game, int id)
    {
        var catalogue = ShopDatabase.Ins;
        var car = game.CarsOnBoard[0];
        // The car's own shop index picks the model, because a skin has a different one for each
        // type of car.
        AssertMadeFrom(catalogue.DataCar[id].GetMovableObject(car.Data.MovableObject.ShopIndex), car);
        AssertMadeFrom(catalogue.DataGranny[id].TemplateGranny!, LevelObjectsSpawner.humans[0]);
        Assert.Equal(id, car.Trail.TrailID);
        Assert.Same(catalogue.DataEnvironment[id].SkinTemplate!.Target, LevelController.Environment.Scenery);

        // Builds a fresh model from the template and requires that each triangle count found in it
        // also occurs in the piece on the board. The piece may have more parts than the template.
        // The model is destroyed afterwards so that it does not stay in the scene.
        static void AssertMadeFrom(Func<SceneObject> template, Component piece)
        {
            var model = template();
            // A template without meshes would pass the next check whatever the board shows.
            Assert.NotEmpty(Shapes(model));
            Assert.Empty(Shapes(model).Except(Shapes(piece.SceneObject)));
            model.Destroy();
        }

        // Parts without a renderer or mesh give null, which OfType leaves out.
        static IEnumerable<int> Shapes(SceneObject model) => model.SelfAndDescendants()
            .Select(part => part.GetComponent<MeshRenderer>()?.Mesh?.Data.TriangleCount).OfType<int>();
    }

    private static void OpenShop(Driver game)
    {
        game.GoHome();
        game.OpenTab(DialogMainMenu.TAB_SKIN);
    }

    private static ShopItem Cell(ShopItemType kind, int id) => ShopPanel.Ins!.FindItem(kind, id)!;

    /// <summary>
    /// The tab comes first, and frames must pass before the cell is looked up, so that the page of
    /// that kind is there. The five frames afterwards let the tap take effect before a test reads
    /// the state.
    /// </summary>
    private static void TapCell(Driver game, ShopItemType kind, int id)
    {
        game.Tap($"{kind}Tab");
        game.Frames();
        game.Tap(Cell(kind, id).Button);
        game.Frames(5);
    }
}
