/*
 * Lists what each tutorial step does and holds the helpers that the steps share. The actions are
 * lambdas, so plots and panels are looked up only when a step is entered. A hand that one step
 * shows is hidden on entering the next. Only the last step has an exit action, End, which clears
 * up what is left and gives the controls back.
 */
namespace Kerbside.Game;

public sealed partial class TutorialCityManager
{
    private const float CoinFlightSeconds = 2;
    private const int MovableBubble = 0;
    private const int FixedBubble = 1;

    private static HouseContainer Plot => BuildCityManager.Ins.GetHouseContainer(HouseId)!;

    private static UIBuildCityManager Panels => UIBuildCityManager.Ins;

    private static UIMainCity MainPanel => Panels.Get<UIMainCity>(UIBuildCityManager.UICity.UIMainCity);

    /// <summary>
    /// The list must stay in the order of play, because CheckDoneTask goes on by list position and
    /// not by id.
    /// </summary>
    private List<TutorialAction> Steps() =>
    [
        new(TutorialFlow.SelectBuildHouse, () =>
        {
            MainPanel.SetVisibleCollectAll(false);
            MainPanel.SetEnableTouchForTutorial(false);
            Say("TXT_CITY_TUTORIAL");
            CameraTouchMovement.Ins.ZoomToHouse(Plot);
            Plot.SetVisibleHandTutorial(true);
        }),
        new(TutorialFlow.TabToBuild, () =>
        {
            Plot.SetVisibleHandTutorial(false);
            Panels.buildHouseUI.SetContentTutorial(true);
            Say("TXT_CITY_TUTORIAL_2", over: Panels.buildHouseUI.positionForTutorialBubble);
        }),
        new(TutorialFlow.ClaimCoin, () =>
        {
            Plot.RadialProgressBar.SetVisibleHandTutorial(true);
            Say("TXT_CITY_TUTORIAL_3");
        }),
        new(TutorialFlow.WaitCoinFly, () =>
        {
            HideMessage();
            Plot.RadialProgressBar.SetVisibleHandTutorial(false);
            // A timer reports this step done after 2 seconds; CheckDoneTask ignores the call if
            // the tutorial is at another step by then.
            Tween.Delay(this, CoinFlightSeconds, () => CheckDoneTask(TutorialFlow.WaitCoinFly));
        }),
        new(TutorialFlow.OpenDecorInterface, () =>
        {
            Plot.SetVisibleHandUpdateHouse(true);
            Say("TXT_CITY_TUTORIAL_4");
        }),
        new(TutorialFlow.BuyDecor, () =>
        {
            Plot.SetVisibleHandUpdateHouse(false);
            Say("TXT_CITY_TUTORIAL_5", over: Panels.upgradeHouseUI.positionForTutorialBubble);
        }, End),
    ];

    private static void Say(string term, RectObject? over = null)
    {
        var dialog = UIDialogController.Instance.GetDialog<TutorialDialog>();
        dialog.ShowMessage(Localization.Get(term), over is null ? FixedBubble : MovableBubble);
        // Only the movable bubble is placed, at the given element's screen position with its depth
        // set to zero.
        if (over is not null)
            dialog.GetRectTransformBubble(MovableBubble).Position = over.ScreenPosition.WithZ(0);
    }

    private static void HideMessage() => UIDialogController.Instance.HideDialog<TutorialDialog>();

    /// <summary>
    /// Runs as the last step's exit, when CheckDoneTask has already moved _curState past the list,
    /// so IsDone is true here.
    /// </summary>
    private void End()
    {
        IsEnabled = false;
        HideMessage();
        Panels.buildHouseUI.SetContentTutorial(false);
        Panels.upgradeHouseUI.CheckInternetToUpdateButtonsLayout();
        MainPanel.SetEnableTouchForTutorial(true);

        // All of the tutorial was close up; closing this panel shows the whole island.
        CameraTouchMovement.Ins.previousOrthographicSize = CameraTouchMovement.ZOOM_OUT_LIMIT;
    }
}
