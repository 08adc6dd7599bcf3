namespace Kerbside.Game;

/// <summary>
/// The one way to a dialog, by its type. A dialog class is its own template: its instance is made on first use and kept.
/// </summary>
public sealed partial class UIDialogController : SingletonMonoPersistent<UIDialogController>
{
    private const int HudFadeId = 1227;
    private const float OwedHudFadeSeconds = 0.25f;
    private const string BannerFault = "SOS !!!";

    private readonly Dictionary<Type, UIDialogBase> _activedDialogs = [];

    private BannerAdsHolder _bannerAdsHolder = null!;

    /// <summary>The last request was to bring the HUD back, and dialogs stood in the way.</summary>
    private bool isHudOwed;

    /// <summary>The full-screen canvas under which dialogs are made.</summary>
    public Canvas Container { get; private set; } = null!;

    /// <summary>The camera of the place behind the dialogs, through which they point at things in it.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>The level HUD's group, which the HUD hands in.</summary>
    public CanvasGroup? canvasGame { get; set; }

    public IEnumerable<UIDialogBase> ShownDialogs =>
        _activedDialogs.Values.Where(dialog => dialog is { IsShowed: true, IsDestroyed: false });

    public T GetDialog<T>() where T : UIDialogBase, new() => Find<T>() ?? Activation.Immediately(Make<T>);

    public T ShowDialog<T>(object? parameter = null) where T : UIDialogBase, new()
    {
        var dialog = GetDialog<T>();
        dialog.SetParameter(parameter);
        dialog.Show();
        return dialog;
    }

    /// <summary>Hides the dialog and forgets it, so that the next request makes a new one.</summary>
    public T? HideDialog<T>() where T : UIDialogBase
    {
        if (Find<T>() is not { } dialog)
            return null;

        dialog.Hide();
        _activedDialogs.Remove(typeof(T));
        if (dialog.IsShowed)
            dialog.ListActionOnHide_Add(() => Discard(dialog));
        else
            Discard(dialog);
        return dialog;
    }

    public bool IsShowed<T>() where T : UIDialogBase => Find<T>() is { IsShowed: true };

    /// <summary>The dialog of that type, if one has been made.</summary>
    public T? Find<T>() where T : UIDialogBase =>
        _activedDialogs.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } dialog ? dialog : null;

    public IEnumerator<Wait> IEShowDialog<T>(Func<bool> trigger, float extraDelay = 0) where T : UIDialogBase, new()
    {
        yield return Wait.Until(trigger);
        if (Math.Abs(extraDelay) > 1e-6f)
            yield return Wait.Seconds(extraDelay);
        ShowDialog<T>();
    }

    /// <summary>How long the level HUD takes to come back when a result or a prize has gone.</summary>
    public const float GameplayReturnSeconds = 0.5f;

    /// <summary>Fades the level HUD, unless that would bring it back behind a dialog or before a queued pop-up.</summary>
    public Tween? FadeGameplayUI(float value, float duration)
    {
        if (canvasGame is not { } hud)
            return null;

        hud.Interactable = false;

        var active = _activedDialogs.Values.Where(dialog => dialog is not DialogMainMenu && dialog.SceneObject.ActiveSelf).ToList();
        bool isCovered = value > 0 && active.Count >= 2 && !active.Exists(dialog => dialog is MessageDialog);
        isHudOwed = isCovered || (HasDialogInStack() && value == 1);
        if (isHudOwed)
            return null;

        hud.KillTweens(HudFadeId);
        return hud.FadeTo(value, duration).WithId(HudFadeId).OnComplete(() => hud.Interactable |= (int)value != 0);
    }

    public Tween FadeShowMainMenuUI(float duration) => GetDialog<DialogMainMenu>().DOFadeShowDialog(duration);

    public Tween FadeHideMainMenuUI(bool isIncludeBottom, float duration) =>
        GetDialog<DialogMainMenu>().DOFadeHideDialog(isIncludeBottom, duration);

    public void ShowGroupNoAds() => Log.Tolerate(BannerFault, _bannerAdsHolder.ShowGroupNoAds);

    public void HideGroupNoAds() => Log.Tolerate(BannerFault, _bannerAdsHolder.HideGroupNoAds);

    /// <summary>Not every dialog brings the HUD back as it closes, so the last one to go makes up for a fade that was skipped.</summary>
    internal void OnDialogHidden()
    {
        if (isHudOwed && ShownDialogs.All(dialog => dialog is MessageDialog))
            FadeGameplayUI(1, OwedHudFadeSeconds);
    }

    protected override void BuildLayout()
    {
        Container = Canvas.Create("Dialogs", CanvasLayerOrder.Default, this);
        _bannerAdsHolder = new SceneObject("BannerBand", SceneObject).Add<BannerAdsHolder>();
        SceneObject.Add<CurrencyCloudController>();
    }

    private T Make<T>() where T : UIDialogBase, new()
    {
        var dialog = new T();
        _activedDialogs[typeof(T)] = dialog;

        var root = Kit.FadeLayer(Container, typeof(T).Name).SceneObject;
        root.Add(new Canvas(dialog.SortingOrder));
        root.Add(dialog);
        root.SetActive(false);
        return dialog;
    }

    private void Discard(UIDialogBase dialog)
    {
        if (!dialog.IsShowed && !StackDialog.Contains(dialog))
            dialog.Destroy();
    }
}
