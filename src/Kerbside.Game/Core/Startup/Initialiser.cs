namespace Kerbside.Game;

/// <summary>Brings the services up, once, and hosts their components for the whole run.</summary>
public sealed class Initialiser(ProjectInitSettings initSettings) : Component
{
    public static Initialiser? Ins { get; private set; }

    public static SceneObject InitialiserSceneObject { get; private set; } = null!;

    public static bool IsInititalized { get; private set; }

    public static bool IsStartInitialized { get; private set; }

    protected override void Awake()
    {
        if (IsInititalized)
        {
            Log.Info("[Initialiser]: Game is already initialized!");
            SceneObject.Destroy();
            return;
        }

        (Ins, InitialiserSceneObject, IsInititalized) = (this, SceneObject, true);
        AdsManager.OnAdsModuleInitializedEvent += OnAdsInitializedEvent;
        SceneObject.KeepAcrossScenes();
        initSettings.Init(this);
    }

    protected override void Start()
    {
        if (Ins != this)
            return;

        initSettings.StartInit(this);
        IsStartInitialized = true;
        IAPManager.OnShowMessage = MessageDialog.Toast;
        IAPManager.OnHideMessage = ConcludeToast;
    }

    protected override void OnDestroy() => IsInititalized &= Ins != this;

    private static void OnAdsInitializedEvent(AdvertisingModules module)
    {
        AdsManager.OnAdsModuleInitializedEvent -= OnAdsInitializedEvent;
        AdsManager.TryToLoadFirstAds();
    }

    private static void ConcludeToast(string message, float duration)
    {
        var toast = UIDialogController.Instance.GetDialog<MessageDialog>();
        if (!toast.IsShowed)
            toast.ShowWithParams(message, duration);
        toast.ChangeText(message);
        toast.HideWithDuration(duration);
    }
}
