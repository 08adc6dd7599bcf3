/*
 * Checks the column of buttons that a classic level shows beside its board: which ones can be
 * pressed at a given level, where they lead, and that the level survives the visit. The tests
 * start a level through the driver, wait for the buttons to become pressable and compare their
 * names in the order of the HUD's own list. Level numbers given to the driver count from one,
 * while the profile's CurrentlevelClassic counts from zero.
 */
namespace Kerbside.Game.Tests;

/// <summary>The short cuts of a classic level to the menu's places.</summary>
public class SideButtonTests
{
    private static GameUIController Hud => GameUIController.Ins;

    /// <summary>
    /// Keeps the order of Hud.SideButtons, so a comparison with a list of names checks the order
    /// too. It asks the driver again at each call, which lets it serve as a wait condition while
    /// the buttons are still appearing.
    /// </summary>
    private static List<string> Pressable(Driver game) =>
        [.. Hud.SideButtons.Where(game.CanPress).Select(button => button.SceneObject.Name)];

    [Fact]
    public void Each_side_button_opens_its_screen_over_the_level_and_hands_the_level_back() => Playthrough.Run(game =>
    {
        UserProfileData.Ins.isUnlockCity = true;
        game.StartInLevel(19);
        game.WaitUntil(() => Pressable(game).Count == 6);

        Visit<ShopDialog>("Shop", "Close");
        Visit<TasksDialog>("Missions", "Back");
        Visit<ChallengeDialog>("Challenges", "Back");
        Visit<GachaDialog>("Gacha", "Back");

        game.Tap("NoAds");
        game.ConfirmPurchase();
        // The flag is awaited before the list is read, as the NoAds button is expected to leave
        // only once the purchase has been credited.
        game.WaitUntil(() => UserProfileData.Ins.IsNoAdsPermanent);
        game.WaitForHud();
        Assert.Equal(["Shop", "Challenges", "City", "Missions", "Gacha"], Pressable(game));

        // City goes last because it leaves the level for the main menu, and the other visits need
        // the level's HUD.
        game.Tap("City");
        game.WaitPastInterstitial(() => UIDialogController.Instance.IsShowed<DialogMainMenu>() && !SceneGameManager.IsInSceneTransition);

        void Visit<T>(string button, string close) where T : UIDialogBase
        {
            game.Tap(button);
            game.WaitFor<T>();
            game.Tap(close);
            game.WaitUntilHidden<T>();
            game.WaitForHud();
            // The stored index is 18 while level 19 is played, hence the added one. A visit that
            // advanced or restarted progress would change it.
            Assert.Equal(19, UserProfileData.Ins.CurrentlevelClassic + 1);
        }
    });

    [Fact]
    public void The_city_and_missions_buttons_wait_for_their_unlocks() => Playthrough.Run(game =>
    {
        game.StartInLevel(8);
        game.WaitUntil(() => Pressable(game).Count > 0);
        Assert.Equal(["Shop", "Challenges", "NoAds", "Gacha"], Pressable(game));

        // Winning level 8 moves the player to level 9, where Missions joins the column but City
        // does not.
        game.WinLevel();
        game.PassWinDialog();
        game.WaitForHud();
        game.WaitUntil(() => Pressable(game).Contains("Missions"));
        Assert.DoesNotContain("City", Pressable(game));

        UIDialogController.Instance.ShowDialog<UnlockCityDialog>();
        // Turning the city down here is still enough to unlock its button, since the dialog has
        // announced it.
        game.Tap("TXT_NO_THANKS");
        game.WaitForHud();
        game.WaitUntil(() => Pressable(game).Contains("City"));
    });

    [Fact]
    public void The_side_buttons_fade_while_a_car_is_dragged_and_come_back_with_a_replay() => Playthrough.Run(game =>
    {
        game.StartInLevel(19);
        game.WaitUntil(() => Pressable(game).Count > 0);
        // The group that fades sits two nodes above a button, so a change in how the HUD nests its
        // column breaks this lookup.
        var group = Hud.SideButtons[0].SceneObject.Parent!.Parent!.GetComponent<CanvasGroup>()!;
        Assert.Equal(1, group.Alpha);

        game.Drag(game.CarsOnBoard[0], game.CarsOnBoard[0].Data.MoveDirection);
        game.Frames(2);
        // The buttons must stop taking presses within two frames of the drag, well before the fade
        // is over; the alpha is checked only after another 1.1 seconds.
        Assert.Empty(Pressable(game));
        game.Seconds(1.1f);
        Assert.Equal(0, group.Alpha);

        game.WaitForCars();
        game.Replay();
        game.Seconds(1.1f);
        Assert.Equal((1, 6), (group.Alpha, Pressable(game).Count));
    });

    [Fact]
    public void A_car_or_a_street_chosen_in_the_shop_over_a_level_leaves_the_level_to_be_won() => Playthrough.Run(game =>
    {
        const int Taxi = 1, Park = 1;
        game.StartInLevel(19);
        // Remembered before the shop opens, so that the skin chosen there can be told apart from
        // the one on the board.
        var model = ModelOf(game.Car('a'));
        game.Tap("Shop");
        game.WaitFor<ShopDialog>();
        // Both skins are unlocked without being selected, so the change comes from the selecting
        // calls that follow, the ones under test.
        ShopSave.Ins.UnlockCar(Taxi, "test", isSelected: false);
        ShopController.Ins.TryToChangeCarSkin(null, Taxi);
        ShopSave.Ins.UnlockEnvironment(Park, isSelected: false, "test");
        ShopPanel.SelectEnvironmentSkin(Park);
        game.Tap("Close");
        game.WaitForHud();
        // The cars already on the board keep their mesh when the shop closes, and the camera is
        // back in its game state. Only the replay below, which sets the board up again, brings the
        // new mesh.
        Assert.Equal((CameraState.Game, model), (CameraController.CurrentCamState, ModelOf(game.Car('a'))));

        game.Replay();
        Assert.NotEqual(model, ModelOf(game.Car('a')));
        game.WinLevel();

        static Mesh? ModelOf(MovableController car) => car.SceneObject.GetComponentInChildren<MeshRenderer>()!.Mesh;
    });
}
