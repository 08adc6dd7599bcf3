namespace Kerbside.Game;

/// <summary>The registry of red dots: it knows each subject's dot and runs the checks again when asked.</summary>
public sealed class NotifyController : Component
{
    public enum Subject { Shop, Challenge, BuildCityBuy, BuildCityClaim, TaskNotiCollectTask, TaskNotiClaimReward, Gacha }

    /// <summary>Made on first use, and kept for the whole run.</summary>
    public static NotifyController Ins =>
        Existing ?? Activation.Immediately(() => new SceneObject(nameof(NotifyController)).Add<NotifyController>());

    public Dictionary<Subject, ReddotNotification> ReddotNotifications { get; } = [];

    private static NotifyController? Existing { get; set; }

    public void Register(Subject subject, ReddotNotification dot, Func<bool> check)
    {
        ReddotNotifications.Add(dot.Subject, dot);
        ReddotNotifications[subject].CheckNoti = check;
    }

    public void CheckNoti(Subject subject)
    {
        if (ReddotNotifications.TryGetValue(subject, out var dot))
            StartRoutine(dot.IEStartCheckNoti());
    }

    public void CheckAllNoti()
    {
        foreach (var subject in ReddotNotifications.Keys)
            CheckNoti(subject);
    }

    /// <param name="data">A subject's name, or nothing for all of them.</param>
    [EventListen(Defines.Events.CheckNoti)]
    public void CheckNoti(object? data)
    {
        if (data is null)
            CheckAllNoti();
        else if (Enum.TryParse(data as string, out Subject subject))
            CheckNoti(subject);
    }

    public void NotifyMessage(Subject subject) => ReddotNotifications.GetValueOrDefault(subject)?.Show();

    public void ReceiveMessage(Subject subject) => ReddotNotifications.GetValueOrDefault(subject)?.Hide();

    /// <summary>Also true while no dot is registered, which is until the main menu has been made.</summary>
    public bool HasAnyNotification() =>
        ReddotNotifications.Count == 0 || ReddotNotifications.Values.Any(dot => dot.CheckNoti?.Invoke() == true);

    protected override void Awake()
    {
        if (Existing is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Existing = this;
        SceneObject.KeepAcrossScenes();
        EventDispatch.Register(this);
    }

    protected override void OnDestroy()
    {
        EventDispatch.UnRegister(this);
        if (Existing == this)
            Existing = null;
    }
}
