namespace Kerbside.Game;

/// <summary>
/// Announces that the city is open, and offers to go there now. The win that first reaches the city makes it due, and it is shown
/// once, after that win's pop-ups or else at the next menu: the profile remembers that it was shown, and from then on the level's
/// side row has its city button.
/// </summary>
public sealed class UnlockCityDialog : UIDialogBase
{
    private PrizeStage stage = null!;
    private KitButton _btnGoCity = null!;
    private KitButton _btnNo = null!;

    /// <summary>The player has come to the city and not yet been told, nor is about to be.</summary>
    public static bool IsDue => Profile.IsCityNewsDue is true && !Dialogs.IsDialogContainInStack<UnlockCityDialog>();

    /// <summary>Part of a classic win's save: the win that reaches the city makes its news due, in that same save.</summary>
    public static void MarkDueOnReaching()
    {
        if (DialogMainMenu.HasReachedCity && !Profile.isUnlockCity)
            Profile.IsCityNewsDue = true;
    }

    /// <summary>Queues the news for a menu that opens while it is due, as after a restart that came before it showed.</summary>
    public static void QueueIfDue()
    {
        if (IsDue)
            Dialogs.AddToStack<UnlockCityDialog>();
    }

    public override void Show()
    {
        GameAudioController.PlayFireworkAudio();
        seqShow = FadeIn(QuickFadeSeconds, panel: stage.Prize);
        Dialogs.FadeGameplayUI(0, QuickFadeSeconds);
        _btnGoCity.Interactable = _btnNo.Interactable = true;
        (Profile.isUnlockCity, Profile.IsCityNewsDue) = (true, false);
        Profile.Save();
        GameUIController.Ins.CheckVisibleBtnCity();
        base.Show();
    }

    public override void Hide()
    {
        seqHide = FadeOut(QuickFadeSeconds).Append(Dialogs.FadeGameplayUI(1, QuickFadeSeconds));
        base.Hide();
    }

    protected override void BuildLayout()
    {
        stage = new(this, "TXT_CONGRATULATIONS", Hue.Green);
        stage.Present("", Icons.City, "TXT_CITY_UNLOCKED");
        Kit.Confetti(this);
        _btnGoCity = Kit.Button(this, "TXT_CITY_GO", Hue.Green, width: 636, height: 180).At(0, -468).Named("Go").OnClick(OnClick_GoCity);
        _btnNo = Kit.TextButton(this, "TXT_NO_THANKS").At(0, -660).Named("Later").OnClick(OnClick_No);
    }

    /// <summary>
    /// From the menu straight into the city, whose own lesson starts there, so the menu's pointing hand is no longer wanted. Any
    /// pop-ups still queued wait for the menu's return.
    /// </summary>
    private void OnClick_GoCity()
    {
        if (SceneGameManager.Instance.IsInMainMenu)
        {
            // Or else the menu would come back over the city, or the next pop-up show there.
            var menu = Dialogs.GetDialog<DialogMainMenu>();
            actionShowNextDialog = null;
            Dialogs.ActionOnEndStackDialog -= menu.ActionOnEndStackDialog;
            Profile.IsShowedTutorialTouchCity = true;
            ListActionOnHide_Add(menu.EnterCity);
        }
        else
        {
            ListActionOnHide_Add(GameUIController.Ins.OnClick_BtnGoToCity);
        }

        OnClick_NoThanks();
    }

    /// <summary>Back where the player was. Shown from the queue, the queue hands on by itself as this one goes.</summary>
    private void OnClick_No()
    {
        if (actionShowNextDialog is null)
            Dialogs.ShowDialogsInStack();
        OnClick_NoThanks();
    }

    private void OnClick_NoThanks()
    {
        GameAudioController.PlayButtonAudio();
        _btnGoCity.Interactable = _btnNo.Interactable = false;
        Hide();
    }
}
