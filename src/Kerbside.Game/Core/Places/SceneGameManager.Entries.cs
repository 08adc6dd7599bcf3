/*
 * Holds the routines that move the player into gameplay, the main menu or a city, and back out of
 * a city. Each prepares its place, adjusts input and dialogs, and calls MoveCloudOut itself, so
 * the caller need not open the clouds. Work done before a yield takes effect before the routine
 * waits, so the order of steps decides what is ready when the clouds part.
 */
namespace Kerbside.Game;

public sealed partial class SceneGameManager
{
    private const float HudFadeSeconds = 0.25f;
    private const float SettleSeconds = 1;
    private const float ChallengeSettleSeconds = 1.5f;

    private static UIDialogController Dialogs => UIDialogController.Instance;

    /// <summary>The HUD is switched off meanwhile, so that no closing pop-up brings it back behind the menu.</summary>
    public static void ShowMainMenu()
    {
        GameUIController.Ins.Canvas.Enabled = false;
        Dialogs.ShowDialog<DialogMainMenu>();
    }

    /// <summary>
    /// Reuses the scene if it is already loaded, and loads it only otherwise.
    /// </summary>
    private static void Activate(string sceneName) => Scenes.Active = Scenes.Find(sceneName) ?? Scenes.Load(sceneName);

    /// <summary>
    /// Can run when no city has been opened: the Existing lookups may be null and are then skipped.
    /// IEEnterCity turns multi-touch on again.
    /// </summary>
    private static void PutCityAway()
    {
        Input.MultiTouchEnabled = false;
        CameraTouchMovement.Existing?.Park();
        UIBuildCityManager.Existing?.HideOpenPanels();
    }

    private IEnumerator<Wait> IEEnterGameplay(EGameMode mode, EGameType? type)
    {
        // Hides the HUD at once. It fades back in only near the end of this routine, after the
        // settling wait.
        Dialogs.FadeGameplayUI(0, 0);
        Lighting.ShadowDistance = Defines.SHADOW_DISTANCE_GAME;
        PutCityAway();
        BuildCityManager.Existing?.ScheduleClaimReminder();
        Activate(GameScene.Name);
        yield return Wait.Frame;

        GameController.SetGameMode(mode);
        if (type is { } variant)
            GameController.SetGameMode(mode, variant);
        Dialogs.GetDialog<DialogMainMenu>().HideWithFade(out float fadeSeconds);
        // Undoes the switch-off in ShowMainMenu. The HUD stays faded out for now.
        GameUIController.Ins.Canvas.Enabled = true;
        // These dialogs are looked up with Find and may be missing, for instance when the mode was
        // not started from its own dialog.
        if (mode == EGameMode.Escapse)
            Dialogs.Find<ChallengeDialog>()?.HideWithFade(fadeSeconds);
        else if (mode == EGameMode.Boss)
            Dialogs.Find<BossDialog>()?.Hide();
        else if (mode == EGameMode.FindCar)
            Dialogs.Find<FindCarDialog>()?.Hide();
        // One wait covers the menu and the challenge dialog, since both fade for the same time.
        yield return Wait.Seconds(fadeSeconds);

        // The camera and then the game must finish their set-up before the clouds part below.
        yield return Wait.For(CameraController.InitializeIE(0));
        yield return Wait.For(GameController.instance.Initialize());

        MoveCloudOut();
        SetCameraForUIDialogManager(SceneEnum.Gameplay);
        GameControllerFTEC.Ins.DriversAppear(true);
        // MoveCloudOut returns while the banks still take a second to part. This wait is at least
        // as long, so the tutorial and the HUD appear on an uncovered screen.
        yield return Wait.Seconds(mode == EGameMode.Escapse ? ChallengeSettleSeconds : SettleSeconds);

        if (mode == EGameMode.Escapse)
            TutorialChallengeDialog.ShowOnce();
        Dialogs.ShowGroupNoAds();
        FirebaseAnalyticsController.LogEventLevelStart();
        Dialogs.FadeGameplayUI(1, HudFadeSeconds);
        HandleShowAudioAds(mode);
        AdvertyAds.AddLooper(CameraController.MainCamera);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> IEEnterMainMenu()
    {
        OdeeoAds.HideAd();
        LevelController.Environment.HideAllAdIngame();
        Log.Info("Go to MM");

        Lighting.ShadowDistance = Defines.SHADOW_DISTANCE_CITY;
        PutCityAway();
        ShowMainMenu();
        MoveCloudOut();
        // Nothing here waits, but an iterator method needs a yield, so this one ends the routine.
        yield break;
    }

    private IEnumerator<Wait> IEEnterCity(string sceneName)
    {
        Lighting.ShadowDistance = Defines.SHADOW_DISTANCE_CITY;
        Dialogs.GetDialog<DialogMainMenu>().Hide();
        SceneMainMenu?.SetVisibleScene(false);
        var city = Scenes.Find(sceneName) ?? Scenes.Load(sceneName);
        EventDispatch.RaiseEvent(Defines.Events.ShowAllHintBuyHouse);
        yield return Wait.Frame;

        var managers = city.Roots.FirstOrDefault(root => root.Name == "Managers");
        // The search includes inactive objects, so a hidden record is found as well. The Contains
        // test keeps a second visit to the same city from adding its record twice.
        if (managers?.GetComponentInChildren<SceneGame>(includeInactive: true) is { } record && !ListSceneCity.Contains(record))
            ListSceneCity.Add(record);
        SceneCurrentCity = ListSceneCity.FirstOrDefault();

        Scenes.Active = city;
        ShowScene(SceneEnum.City);
        BuildCityManager.Ins.OnEnterCityScene();
        CameraTouchMovement.Ins.ZoomAllOut();
        BuildCityManager.Ins.OnGoCity();
        // Reverses PutCityAway, which switches multi-touch off outside the city.
        Input.MultiTouchEnabled = true;
        EventDispatch.RaiseEventWithData(sceneName, Defines.Events.SetCityAccessible);
        UserProfileData.Ins.currentCity = sceneName;
        // Holds the clouds for two more frames after the city is shown and the camera zoomed out.
        yield return Wait.Frames(2);

        MoveCloudOut();
        GameAudioController.PlayCloudTransitionAudio();
    }

    private IEnumerator<Wait> IELeaveCity()
    {
        Log.Info("Back from City");
        Activate(GameScene.Name);
        PutCityAway();
        // The clouds only start to part here. No wait follows, so the gameplay scene and the menu
        // are in place within the same step.
        MoveCloudOut();
        GameAudioController.PlayCloudTransitionAudio();
        BuildCityManager.Existing?.OnExitCity();
        ShowScene(SceneEnum.Gameplay);
        ShowMainMenu();
        yield break;
    }
}
