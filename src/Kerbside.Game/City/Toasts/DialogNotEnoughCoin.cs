/*
 * Turns a status into a text and shows it on a single toast that later calls reuse. Create adds
 * this component to the toast's own object, so switching that object on or off switches the toast
 * itself. From Awake until OnDestroy it also listens for the event that hides the toast, which a
 * drag of the city camera raises.
 */
namespace Kerbside.Game;

/// <summary>The city's toast, which tells why a tap did nothing.</summary>
public sealed class DialogNotEnoughCoin(TimedToast toast) : Component
{
    public const string NotEnoughCoins = "Not enough coins";
    public const string NoInternet = "Please check your internet connection";

    public static DialogNotEnoughCoin Create(ISceneNode parent)
    {
        var toast = TimedToast.Create(parent, TextDefines.CITY_MESSAGE_FULLY_UPGRADED, 900, 144).At(Anchor.Bottom, 0, 480);
        return toast.SceneObject.Add(new DialogNotEnoughCoin(toast));
    }

    /// <summary>A status that it does not know keeps the present text.</summary>
    public void ShowDialog(string status)
    {
        // The first two statuses are exchanged for text keys, while the fully upgraded one is
        // shown as it stands.
        toast.Text.Text = status switch
        {
            NotEnoughCoins => "TXT_CITY_NOT_ENOUGH_COIN",
            NoInternet => "TXT_CHECK_INTERNET",
            TextDefines.CITY_MESSAGE_FULLY_UPGRADED => status,
            _ => toast.Text.Text,
        };
        SetChillDialogCompActive(true);
        toast.Show();
        if (status == TextDefines.CITY_MESSAGE_FULLY_UPGRADED)
            EventDispatch.RaiseEvent(Defines.Events.ShowAllHintBuyHouse, Defines.Events.ShowBtnBuild);
    }

    public void HideDialog() => toast.Hide();

    public void HideDialogFully() => toast.ForceHide();

    public void SetChillDialogCompActive(bool isActive) => SceneObject.SetActive(isActive);

    protected override void Awake() => EventDispatch.AddEvent(this, HideDialogFully, Defines.Events.HideDialogFully);

    protected override void OnDestroy() => EventDispatch.UnRegister(this);
}
