namespace Kerbside.Game;

/// <summary>A red dot on the corner of the object it is added to, shown while something waits behind it.</summary>
public sealed class ReddotNotification(NotifyController.Subject subject) : Component
{
    private const float Patience = 5;

    public NotifyController.Subject Subject => subject;

    public RectObject reddot { get; private set; } = null!;

    public Func<bool>? CheckNoti { get; set; }

    public bool IsNoti => reddot.ActiveInHierarchy;

    public void Show() => reddot.SetActive(true);

    public void Hide() => reddot.SetActive(false);

    /// <summary>Checks as soon as there is a check, for which it waits a while.</summary>
    public IEnumerator<Wait> IEStartCheckNoti()
    {
        for (float waited = 0; CheckNoti is null; waited += Time.DeltaTime)
        {
            if (waited > Patience)
            {
                Log.Error($"SOS !!! Check function is null! Assign something to {Subject}!");
                yield break;
            }

            yield return Wait.Frame;
        }

        StartCheckNoti();
    }

    public void StartCheckNoti()
    {
        if (CheckNoti is null)
            return;

        if (CheckNoti())
            NotifyController.Ins.NotifyMessage(Subject);
        else
            NotifyController.Ins.ReceiveMessage(Subject);
    }

    protected override void BuildLayout() => reddot = Kit.RedDot(this).RectObject;
}
