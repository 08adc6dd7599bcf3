namespace Kerbside.Game;

/// <summary>The game's entry point, for whichever host runs it.</summary>
public static class KerbsideGame
{
    /// <summary>The records that are read before the first frame or during the splash.</summary>
    private static Type[] EarlyRecords =>
    [
        typeof(ServiceSettings), typeof(AdsData), typeof(IAPSettings), typeof(StoreListing[]), typeof(UserProfileData),
        typeof(ShopSave), typeof(ShopDatabase), typeof(GameDefinesData), typeof(DailyWeeklyTaskSave), typeof(UITaskSetup),
        typeof(ChallengeSave), typeof(CitySaveData), typeof(CityDefinesData), typeof(GameConfigurations),
        typeof(TessaryBiddingConfig), typeof(TessaryBiddingData),
    ];

    /// <summary>Has other cores get ready for <see cref="Start"/> while the host opens its window. It changes no state.</summary>
    public static void WarmUp()
    {
        Task.Run(() => GameTexts.Read(LanguageDefines.LANG_EN));
        Task.Run(() => Parallel.ForEach(EarlyRecords, new() { MaxDegreeOfParallelism = 2 }, Json.Prepare));
    }

    /// <summary>Loads the first scene. The host has started the <see cref="Application"/> and steps the frames from here on.</summary>
    public static void Start()
    {
        GameTexts.Install();
        Scenes.Register(BootScene.Name, BootScene.Build);
        Scenes.Register(GameScene.Name, GameScene.Build);
        Scenes.Register(SceneGameManager.CitySceneName, CityScene.Build);
        Scenes.Active = Scenes.Load(BootScene.Name);
    }
}
