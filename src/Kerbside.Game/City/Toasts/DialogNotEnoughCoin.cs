namespace Kerbside.Game;

/// <summary>The city's toast, which tells why a tap did nothing.</summary>
public sealed class DialogNotEnoughCoin(Label _txtDialog) : TimedToast
{
    public const string NotEnoughCoins = "Not enough coins";
    public const string NoInternet = "Please check your internet connection";

    public static DialogNotEnoughCoin Create(ISceneNode parent)
    {
        var body = Kit.Card(parent, 900, 168).At(Anchor.Bottom, 0, 540).Named("Toast");
        Kit.Icon(body, Icons.Star, size: 132).At(Anchor.Left, 96, 9);
        var text = Kit.Text(body, TextDefines.CITY_MESSAGE_FULLY_UPGRADED, size: 46, lines: 2).Stretch(174, 12, 48, 24);
        var toast = body.SceneObject.Add(new DialogNotEnoughCoin(text));
        Kit.TapArea(body).OnClick(() => toast.HideDialog());
        return toast;
    }

    /// <summary>A status that it does not know keeps the present text.</summary>
    public void ShowDialog(string status)
    {
        _txtDialog.Text = status switch
        {
            NotEnoughCoins => "TXT_CITY_NOT_ENOUGH_COIN",
            NoInternet => "TXT_CHECK_INTERNET",
            TextDefines.CITY_MESSAGE_FULLY_UPGRADED => status,
            _ => _txtDialog.Text,
        };
        Show();
        if (status == TextDefines.CITY_MESSAGE_FULLY_UPGRADED)
            EventDispatch.RaiseEvent(Defines.Events.ShowAllHintBuyHouse, Defines.Events.ShowBtnBuild);
    }

    public void SetChillDialogCompActive(bool isActive) => SceneObject.SetActive(isActive);

    protected override void Awake() => EventDispatch.AddEvent(this, HideDialogFully, Defines.Events.HideDialogFully);

    protected override void OnDestroy() => EventDispatch.UnRegister(this);
}
