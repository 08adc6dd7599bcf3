/*
 * Keeps the home billboards and the board layouts apart. Setting up a level turns the board's
 * width into a size, hides all layouts and shows the matching one. The home group follows
 * AdvertyAds.IsInitialized, checked on enabling or once the remote settings have answered.
 */
namespace Kerbside.Game;

/// <summary>Switches an environment's billboards: one group for the home view, and one of three layouts around a board.</summary>
public sealed class AdvertyAdsInGame(
    AdIngameSceneObject _adIngameSceneObject_home, IReadOnlyDictionary<SizeMap, AdIngameSceneObject> billboardAd_sceneObjects) : Component
{
    private const float WidestSmallBoard = 18;
    private const float WidestMediumBoard = 26;

    /// <summary>
    /// One flat group of all layouts; Distinct keeps a billboard shared by several layouts from
    /// being listed twice.
    /// </summary>
    private readonly AdIngameSceneObject _adIngameSceneObject_gameplay =
        new([.. billboardAd_sceneObjects.Values.SelectMany(group => group.sceneObjects).Distinct()]);

    /// <summary>
    /// Upper bounds are inclusive: 18 is Small, 18.5 and 26 are Medium, 26.5 is Large.
    /// </summary>
    public static SizeMap GetSize(float width) => width switch
    {
        <= WidestSmallBoard => SizeMap.Small,
        <= WidestMediumBoard => SizeMap.Medium,
        _ => SizeMap.Large,
    };

    public void SetupAdIngame(EGameMode mode, EGameType type, float width) => ShowAllAds_Gameplay(mode, type, GetSize(width));

    public void ShowAllAds_Gameplay(EGameMode mode, EGameType type, SizeMap size)
    {
        // Hiding first clears the previous layout, and in Escapse mode nothing is shown
        // afterwards.
        HideAllAds_Gameplay();
        if (mode != EGameMode.Escapse)
            Show(size);
    }

    /// <summary>
    /// A size without a layout shows nothing.
    /// </summary>
    public void Show(SizeMap size) => billboardAd_sceneObjects.GetValueOrDefault(size)?.Show();

    public void HideAllAds_Gameplay() => _adIngameSceneObject_gameplay.Hide();

    public void CheckShowAdHome()
    {
        if (AdvertyAds.IsInitialized)
            _adIngameSceneObject_home.Show();
        else
            _adIngameSceneObject_home.Hide();
    }

    protected override void OnEnable()
    {
        AdvertyAds.OnRemoveAds += HideAllAds_Gameplay;
        if (AdvertyAds.IsFirebaseFetched)
            CheckShowAdHome();
        else
            AdvertyAds.OnFetchFirebase_Completed += CheckShowAdHome;
    }

    protected override void OnDisable()
    {
        AdvertyAds.OnRemoveAds -= HideAllAds_Gameplay;
        // Harmless if OnEnable never subscribed, since removing an absent handler does nothing.
        AdvertyAds.OnFetchFirebase_Completed -= CheckShowAdHome;
    }
}
