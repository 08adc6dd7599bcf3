namespace Kerbside.Game;

/// <summary>Sets up the ads facade at start-up, with the components that keep it in step with the life of the game.</summary>
public sealed class AdsManagerInitModule() : InitModule("Ads Manager")
{
    public AdsData? Settings { get; init; } = AdsData.Load();

    public override void CreateComponent(Initialiser initialiser)
    {
        AdsManager.Init(this);
        initialiser.SceneObject.Add<SplashAdCallback>();
        initialiser.SceneObject.Add<AdsReloadInterrupt>();
        initialiser.SceneObject.Add<AdQualityManager>();
    }
}
