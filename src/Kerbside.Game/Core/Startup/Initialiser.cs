/*
 * Runs the module list in two passes: Awake creates the components, and Start starts them and then
 * points the purchase manager's messages at a toast. The static members describe the instance that
 * woke first; one that wakes while it stands destroys its own object and touches nothing else. The
 * first ads are requested once an ads module reports that it is up.
 */
namespace Kerbside.Game;

/// <summary>Brings the services up, once, and hosts their components for the whole run.</summary>
public sealed class Initialiser(ProjectInitSettings initSettings) : Component
{
    public static Initialiser? Ins { get; private set; }

    /// <summary>
    /// Null until the first instance wakes, so SystemCanvas, which is built with it, belongs after
    /// that.
    /// </summary>
    public static SceneObject InitialiserSceneObject { get; private set; } = null!;

    public static bool IsInititalized { get; private set; }

    public static bool IsStartInitialized { get; private set; }

    /// <summary>A canvas over the whole game for system overlays, made on first use.</summary>
    public static Canvas SystemCanvas => field ??= Canvas.Create("System", SortingOrders.Service, InitialiserSceneObject);

    /// <summary>
    /// Looked up at each use, as the dialog controller may not exist yet; a message that finds no
    /// dialog is dropped.
    /// </summary>
    private static MessageDialog? Toast => UIDialogController.Existing?.GetDialog<MessageDialog>();

    protected override void Awake()
    {
        if (IsInititalized)
        {
            Log.Info("[Initialiser]: Game is already initialized!");
            SceneObject.Destroy();
            return;
        }

        (Ins, InitialiserSceneObject, IsInititalized) = (this, SceneObject, true);
        // Subscribed before the modules are created, so that one reporting during Init is still
        // heard.
        AdsManager.OnAdsModuleInitializedEvent += OnAdsInitializedEvent;
        SceneObject.KeepAcrossScenes();
        initSettings.Init(this);
    }

    protected override void Start()
    {
        // Keeps a duplicate, should its Start still run, from starting the modules a second time.
        if (Ins != this)
            return;

        initSettings.StartInit(this);
        IsStartInitialized = true;
        IAPManager.OnShowMessage = ShowToast;
        IAPManager.OnHideMessage = ConcludeToast;
    }

    /// <summary>
    /// For the instance in Ins the comparison is false and clears the flag; a duplicate's is true
    /// and leaves the flag as it was.
    /// </summary>
    protected override void OnDestroy() => IsInititalized &= Ins != this;

    private static void OnAdsInitializedEvent(AdvertisingModules module)
    {
        // Leaves at the first report, so further modules do not request the first ads again.
        AdsManager.OnAdsModuleInitializedEvent -= OnAdsInitializedEvent;
        AdsManager.TryToLoadFirstAds();
    }

    /// <summary>Without a duration the message stays until it is concluded.</summary>
    private static void ShowToast(string message, float duration)
    {
        if (duration > 0)
            Toast?.ShowWithParams(message, duration);
        else
            Toast?.ShowUntilHidden(message);
    }

    private static void ConcludeToast(string message, float duration)
    {
        if (Toast is not { } toast)
            return;

        // If the earlier message has closed or was never shown, the dialog is opened first, so
        // that the closing text is still seen.
        if (!toast.IsOpen)
            toast.ShowUntilHidden(message);
        toast.ChangeText(message);
        toast.HideWithDuration(duration);
    }
}
