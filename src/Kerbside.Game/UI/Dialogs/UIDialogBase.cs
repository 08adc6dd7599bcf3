namespace Kerbside.Game;

/// <summary>
/// The life of every dialog: set up, shown by a sequence, interactable only after it, hidden by a sequence, and then its
/// follow-ups. A dialog builds <see cref="seqShow"/> or <see cref="seqHide"/> and then calls the base method.
/// </summary>
public abstract partial class UIDialogBase : Component
{
    /// <summary>How long a dialog takes to fade in or out unless it says otherwise.</summary>
    protected const float QuickFadeSeconds = 0.25f;

    private readonly List<Action?> _listActionOnHide = [];

    /// <summary>The sequences that already report their end, so that a kept one is not told to twice.</summary>
    private Tween? awaitedShow, awaitedHide;

    /// <summary>Runs every time a show completes.</summary>
    public Action? actionOnShow { get; set; }

    /// <summary>Runs once, when the next hide completes.</summary>
    public Action? actionOnHideOne { get; set; }

    /// <summary>The stack's hand-over to the next pop-up.</summary>
    public Action? actionShowNextDialog { get; set; }

    public object? Parameter { get; private set; }

    /// <summary>True from the start of a show until the hide completes.</summary>
    public bool IsShowed { get; protected set; }

    /// <summary>True while the hide sequence plays.</summary>
    public bool IsHiding { get; protected set; }

    /// <summary>On show, and not yet on its way out.</summary>
    public bool IsOpen => IsShowed && !IsHiding;

    public Canvas canvas => field ??= GetComponent<Canvas>()!;

    /// <summary>Its interactable switch gates all input to the dialog.</summary>
    public CanvasGroup canvasGroup => field ??= GetComponent<CanvasGroup>()!;

    /// <summary>Where its canvas lies at first.</summary>
    protected internal virtual int SortingOrder => CanvasLayerOrder.Highest;

    protected static UserProfileData Profile => UserProfileData.Ins;

    protected static UIDialogController Dialogs => UIDialogController.Instance;

    protected Sequence? seqShow { get; set; }

    protected Sequence? seqHide { get; set; }

    public virtual void Show()
    {
        if (IsShowed)
            return;

        Init();
        PlayThen(seqShow, ref awaitedShow, FinishShow);
    }

    public virtual void Hide()
    {
        if (!IsShowed)
            return;

        IsHiding = true;
        canvasGroup.Interactable = false;
        PlayThen(seqHide, ref awaitedHide, FinishHide);
        Parameter = null;
    }

    public void SetParameter(object? parameter) => Parameter = parameter ?? Parameter;

    public void SetVisible(bool visible) => SceneObject.SetActive(visible);

    public void Destroy() => SceneObject.Destroy();

    public void ListActionOnHide_Add(Action? action) => _listActionOnHide.Add(action);

    public void ListActionOnHide_Remove(Action? action) => _listActionOnHide.RemoveAll(entry => action is not null && entry == action);

    /// <summary>Runs the dialog's own follow-ups, and only then hands over to the next pop-up.</summary>
    public void ListActionOnHide_Invoke()
    {
        // Each is taken out before it runs, as one of them may show and hide this dialog again.
        while (_listActionOnHide.Count > 0)
        {
            var action = _listActionOnHide[0];
            _listActionOnHide.RemoveAt(0);
            Log.Guard(action);
        }

        (var once, actionOnHideOne) = (actionOnHideOne, null);
        Log.Guard(once);
        (var showNext, actionShowNextDialog) = (actionShowNextDialog, null);
        showNext?.Invoke();
        UIDialogController.Instance.OnDialogHidden();
    }

    protected void Init()
    {
        SceneObject.SetAsLastSibling();
        canvasGroup.Interactable = false;
        Setup();
        SceneObject.SetActive(true);
        (IsShowed, IsHiding) = (true, false);
    }

    /// <summary>Fills the dialog with its content, just before it appears.</summary>
    protected virtual void Setup()
    {
        SetCurrency(UserProfileData.Ins.Coin);
        SetTicket(ShopSave.Ins.GachaTickets);
        EventDispatch.RaiseEvent(Defines.Events.CoinChange);
    }

    protected virtual void OnShowAction()
    {
        canvasGroup.Interactable = true;
        actionOnShow?.Invoke();
    }

    protected virtual void OnHideAction()
    {
        if (RacingProgressData.Ins.IsOver)
            Dialogs.IsShowingEndRace = true;

        (IsShowed, IsHiding) = (false, false);
        SceneObject.SetActive(false);

        if (Dialogs.IsShowingEndRace && RaceDialogManager.Queue())
            Dialogs.ShowDialogsInStack();
        Dialogs.IsShowingEndRace = false;
        ListActionOnHide_Invoke();
    }

    protected override void OnEnable() => EventDispatch.Register(this);

    protected override void OnDisable() => EventDispatch.UnRegister(this);

    /// <summary>The usual start of a show sequence: the dialog fades in, and its panel pops up beside the fade.</summary>
    protected Sequence FadeIn(float duration = QuickFadeSeconds, Ease ease = Ease.OutQuad, ISceneNode? panel = null)
    {
        if (!IsShowed)
            canvasGroup.Alpha = 0;
        return Tween.Sequence(this).Append(canvasGroup.FadeTo(1, duration).WithEase(ease)).Join(IsShowed ? null : panel?.PopIn(duration));
    }

    /// <summary>The usual hide sequence.</summary>
    protected Sequence FadeOut(float duration = QuickFadeSeconds, Ease ease = Ease.OutQuad, ISceneNode? panel = null) => IsShowed
        ? Tween.Sequence(this).Append(canvasGroup.FadeTo(0, duration).WithEase(ease)).Join(panel?.PopOut(duration))
        : Tween.Sequence(this);

    private static void PlayThen(Sequence? sequence, ref Tween? awaited, Action finish)
    {
        if (sequence is not { IsAlive: true })
        {
            finish();
            return;
        }

        if (sequence != awaited)
            awaited = sequence.OnComplete(finish);
        if (sequence.IsComplete)
            sequence.Rewind();
        sequence.Play();
    }

    private void FinishShow()
    {
        if (IsOpen)
            OnShowAction();
    }

    private void FinishHide()
    {
        if (IsHiding)
            OnHideAction();
    }
}
