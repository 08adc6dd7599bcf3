namespace Kerbside.Game;

public sealed partial class ATTController
{
    private const string Question = "TXT_TRACKING_QUESTION";

    /// <summary>All of the prompt, hidden at first.</summary>
    public SceneObject Prompt { get; private set; } = null!;

    /// <summary>For a player whom the system has yet to ask.</summary>
    public SceneObject AskingShowNativePart { get; private set; } = null!;

    /// <summary>For a player who has refused once, and can change that only in the system's settings.</summary>
    public SceneObject NotAskingShowNativePart { get; private set; } = null!;

    public SceneObject PopupAskingShowNative { get; private set; } = null!;

    public Button Background { get; private set; } = null!;

    protected override void BuildLayout()
    {
        Prompt = Canvas.Create(nameof(ATTController), SortingOrders.Service).Hidden().SceneObject;
        Prompt.KeepAcrossScenes();
        Kit.Dim(Prompt);
        Background = Kit.TapArea(Prompt).OnClick(OnBackgroundClicked);
        Background.Interactable = false;

        AskingShowNativePart = Kit.Layer(Prompt, "Asking");
        PopupAskingShowNative = PrivacyCard.Build(
            AskingShowNativePart, Question, ("TXT_ALLOW", OnAllowclicked), ("TXT_TRACKING_REFUSE", OnAskAppNotToTrackClicked));
        NotAskingShowNativePart = Kit.Layer(Prompt, "NotAsking").Hidden();
        PrivacyCard.Build(
            NotAskingShowNativePart, Question, ("TXT_TRACKING_SETTINGS", OnGoToSettingClicked), ("TXT_NOT_NOW", OnNotNowClicked));
    }
}
