namespace Kerbside.Game;

/// <summary>The only way between the three places: the main menu over the street, the board, and the city.</summary>
public sealed partial class SceneGameManager : SingletonMonoPersistent<SceneGameManager>
{
    public const string CitySceneName = "City";

    public enum SceneEnum { MainMenu, Gameplay, City }

    public static bool IsInSceneTransition { get; private set; }

    /// <summary>The menu must leave the player where they are: a switch is under way, or the answer to an ad may bring one.</summary>
    public static bool IsBusy => IsInSceneTransition || AdsManager.IsAnswerPending;

    /// <summary>After the start-up and after the city this is the gameplay place, although the main menu is shown over it.</summary>
    public SceneEnum CurrentSceneEnum { get; private set; }

    public SceneGame? SceneGameplay { get; set; }

    public SceneGame? SceneMainMenu { get; set; }

    public SceneGame? SceneCurrentCity { get; private set; }

    public List<SceneGame> ListSceneCity { get; } = [];

    public SceneGame? GetCurrentScene => GetSceneGame(CurrentSceneEnum);

    public bool IsInGameplay => CurrentSceneEnum == SceneEnum.Gameplay;

    public bool IsInCity => CurrentSceneEnum == SceneEnum.City;

    public bool IsInMainMenu => CurrentSceneEnum == SceneEnum.MainMenu;

    public static void HandleShowAudioAds(EGameMode mode)
    {
        if (AdsManager.IsForcedAdEnabled() && OdeeoAds.CanShow(mode, GameController.GameType) && !BlackHoleBooster.IsTutorialBooster())
            OdeeoAds.ShowAd();
    }

    public static void HandleShowAudioAds(EGameMode mode, float delay) => Tween.Delay(Instance, delay, () => HandleShowAudioAds(mode));

    /// <param name="type">The variant to play, in place of the one that the mode's rules choose.</param>
    public void GoToGameplay(EGameMode mode, EGameType? type = null)
    {
        if (mode is EGameMode.FindCar or EGameMode.Boss)
            UserProfileData.Ins.IsPlayedCurrentBonusLevel = true;
        StartRoutine(IESwitch(SceneEnum.Gameplay, IEEnterGameplay(mode, type), withClouds: false));
    }

    public void GoToMainMenu() => StartRoutine(IESwitch(SceneEnum.MainMenu, IEEnterMainMenu(), withClouds: false));

    public void GoToCity(string sceneName)
    {
        IslandArt.BuildAhead();
        StartRoutine(IESwitch(SceneEnum.City, IEEnterCity(sceneName), withClouds: true));
    }

    public void BackFromCity() => StartRoutine(IESwitch(SceneEnum.MainMenu, IELeaveCity(), withClouds: true));

    public SceneGame? GetSceneGame(SceneEnum place) => place switch
    {
        SceneEnum.MainMenu => SceneMainMenu,
        SceneEnum.Gameplay => SceneGameplay,
        _ => SceneCurrentCity,
    };

    public void ShowScene(SceneEnum place)
    {
        if (GetSceneGame(place) is not { } shown)
        {
            Log.Error($"[Scene] {place} NULL");
            return;
        }

        if (GameUIController.Exists)
            GameUIController.Ins.changingScene = false;
        CurrentSceneEnum = place;
        foreach (var other in Enum.GetValues<SceneEnum>().Where(other => other != place))
            GetSceneGame(other)?.SetVisibleScene(false);
        shown.SetVisibleScene(true);
        SetCameraForUIDialogManager(place);
    }

    public void SetCameraForUIDialogManager(SceneEnum place) =>
        UIDialogController.Instance.WorldCamera = (place == SceneEnum.City ? SceneMainMenu : SceneGameplay)?.MainCamera;

    private IEnumerator<Wait> IESwitch(SceneEnum place, IEnumerator<Wait> entry, bool withClouds)
    {
        IsInSceneTransition = true;
        if (place == SceneEnum.City || IsInCity)
            AudioManager.StopAll();
        CurrentSceneEnum = place;

        if (withClouds)
        {
            GameAudioController.PlayCloudTransitionAudio();
            MoveCloudIn(out float duration);
            yield return Wait.Seconds(duration);
        }

        yield return Wait.For(entry);
        IsInSceneTransition = false;
        EventDispatch.RaiseEvent(Defines.Events.SwitchScene);
    }
}
