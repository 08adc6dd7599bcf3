namespace Kerbside.Game;

/// <summary>Greys a video button while no video can be had. It stays clickable, since the ads facade then says why.</summary>
/// <param name="btnAds">By default, the button on the same object.</param>
public class ButtonInternetStatus(Button? btnAds = null) : Component
{
    private MultiImageTargetGraphicsGrayscale greyscale = null!;

    protected override void Awake() => greyscale = (btnAds?.SceneObject ?? SceneObject).GetOrAdd<MultiImageTargetGraphicsGrayscale>();

    protected override void OnEnable()
    {
        AdsReloadInterrupt.OnCompleteCheckInternet += UpdateButtonLayout;
        UpdateButtonLayout(AdsReloadInterrupt.CanWatchAds);
    }

    protected override void OnDisable() => AdsReloadInterrupt.OnCompleteCheckInternet -= UpdateButtonLayout;

    protected void UpdateButtonLayout(bool isAvailable) => greyscale.Grayscale(!isAvailable);
}
