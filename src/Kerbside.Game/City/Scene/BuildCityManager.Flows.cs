/*
 * Carries a tap on a plot through to a saved purchase. An empty plot opens the build panel and a
 * bought one the upgrade panel; each panel is handed a callback, BuildHouse or AddDecor, that does
 * the work when the panel invokes it. Both callbacks update the save before raising their own
 * events, because listeners such as the buy hints read the saved state. When a decor leaves
 * nothing more to buy in the city, AddDecor goes on to CompleteCity.
 */
using static Kerbside.Game.TutorialCityManager;
using static Kerbside.Game.UIBuildCityManager;

namespace Kerbside.Game;

public sealed partial class BuildCityManager
{
    private const string BuildSink = "building_build";
    private const float OfferBounceDelay = 0.05f;
    private const float ComplimentDelay = 1;

    public void OnClick_BuildHouse(HouseContainer plot, HouseBuildEvent build)
    {
        // In the tutorial only the plot with the tutorial's HouseId responds, and only during the
        // SelectBuildHouse step. A true IsCanSelectToBuild blocks the tap as well.
        bool isForbidden = IsInTutorial && !(plot.HouseId == HouseId && _tutorialManager.IsInTutorial(TutorialFlow.SelectBuildHouse));
        if (View.IsCanSelectToBuild() || isForbidden)
            return;

        View.ZoomToHouse(plot);
        HideAllDialog();
        GameAudioController.PlayButtonAudio();
        if (build.HouseState == HouseContainer.HouseState.Empty)
        {
            var panel = Panels.Show<UIBuildHouse>(UICity.BuildHouse);
            panel.SetupUIBuildHouse(plot.HouseDataSO);
            EventDispatch.RaiseEvent(Defines.Events.DisableHintBuyHouse, Defines.Events.HideHint, Defines.Events.ShowHouseAnim);
            _uiDialog.HideDialogFully();
            // Set at each opening because the plots share one panel; an old callback would build
            // on the plot tapped before.
            panel.OnBuildHouse = () => BuildHouse(plot);
        }

        View.showingUI = true;
    }

    public void OnClick_SelectHouse(HouseContainer plot, HouseSelectEvent select)
    {
        bool isForbidden = IsInTutorial && !_tutorialManager.IsInTutorial(TutorialFlow.OpenDecorInterface);
        if (View.IsCanSelectToBuild() || isForbidden || touchCondition != TapCompleted
            || select.HouseContainer.HouseDataInSave is not { } house)
            return;

        GameAudioController.PlayButtonAudio();
        View.ZoomToHouse(plot);
        if (house.IsFullUnlock())
        {
            _uiDialog.ShowDialog(TextDefines.CITY_MESSAGE_FULLY_UPGRADED);
            return;
        }

        HideAllDialog();
        _uiDialog.HideDialogFully();
        var panel = Panels.Show<UIUpgradeHouse>(UICity.UpgradeHouse);
        panel.OnUpgradeHouse = decorId => AddDecor(plot, house, decorId);
        panel.SetHouseId(plot.HouseId);
        EventDispatch.RaiseEvent(Defines.Events.ShowDecorAnim);
        CheckDoneTutorial(TutorialFlow.OpenDecorInterface);
        View.showingUI = true;
        // Uses up the tap, so the next opening needs a fresh press and release.
        touchCondition = 0;
    }

    private void BuildHouse(HouseContainer plot)
    {
        var panel = Panels.buildHouseUI;
        int price = plot.HouseDataSO.PriceToUnlock;
        // A repeated confirmation ends here, before any coins are taken.
        if (City.IsHouseUnlocked(plot.HouseId))
            return;

        // The tutorial skips the balance check because Charge takes nothing then.
        if (UserProfileData.Ins.Coin < price && !IsInTutorial)
        {
            GameAudioController.PlayButtonAudio();
            panel.ShowDialogNotEnoughCoin();
            return;
        }

        GameAudioController.PlayBuildingHouseAudio();
        panel.SetupHouseAnimation(plot);
        // Payment and house are saved as one, so that neither is kept without the other.
        // UnlockHouse also sets the base income and draws the first decor offers.
        LocalData.SaveTogether(() =>
        {
            Charge(price, BuildSink);
            City.UnlockHouse(plot.HouseId);
        });
        plot.SetState(HouseContainer.HouseState.Bought);
        _housePathCreatorManager.ShowHousePath(plot);
        panel.HideDialogBuildHouse();

        EventDispatch.RaiseEvent(Defines.Events.ShowAllHintBuyHouse);
        CitySaveData.CheckNotiClaim();
        plot.RadialProgressBar.ShowHintBuyDecor();
        (View.zoomingOut, View.showingUI) = (true, false);
        FirebaseAnalyticsController.LogPlacementToBoth(
            TrackingUtils.TrackEvent.BUILD, plot.SceneObject.Name);
        EventDispatch.RaiseEvent(Defines.Events.ShowBtnBuild);
    }

    private void AddDecor(HouseContainer plot, HouseData house, int decorId)
    {
        var panel = Panels.upgradeHouseUI;
        City.UnlockDecorId(plot.HouseId, decorId);
        plot.HouseDecorContainer.UnlockDecorId(decorId);
        GameAudioController.PlayBuildingHouseAudio();
        // Unlocking has already removed this decor from the offers; a new draw happens here only
        // when the renewal is due.
        if (panel.GetTimeLeft() <= 0)
            City.RefreshDecorHouse(plot.HouseId);
        // Must follow the unlocking, since income is summed over owned decors. With a base of 100
        // and a new decor worth 20, a running period now pays 120, but an income already waiting
        // at 100 stays 100.
        house.RefreshCoinToCollect();
        City.Save();
        panel.Refresh();
        Tween.Delay(this, OfferBounceDelay, () => EventDispatch.RaiseEvent(Defines.Events.ShowDecorAnim));

        if (house.IsFullUnlock())
        {
            View.LeavePanel();
            panel.Hide();
            _uiDialog.ShowDialog(TextDefines.CITY_MESSAGE_FULLY_UPGRADED);
        }

        if (City.CheckUnlockedAll())
            CompleteCity();
        FirebaseAnalyticsController.LogPlacementToBoth(
            TrackingUtils.TrackEvent.BUILD, $"{plot.SceneObject.Name}_{plot.HouseDataSO.GetDecorData(decorId)?.itemName}");
    }

    /// <summary>
    /// Completion is saved before the delay, so leaving during it loses nothing. Taps are off
    /// meanwhile, and OnGoCity turns them on again once the compliment is closed.
    /// </summary>
    private void CompleteCity()
    {
        City.IsUnlockedAll = true;
        City.Save();
        (IsInteractable, CanDrag) = (false, false);
        Tween.Delay(this, ComplimentDelay, () =>
        {
            OnExitCity();
            EventDispatch.RaiseEvent(Defines.Events.HideDialogFully);
            UIDialogController.Instance.ShowDialog<DialogComplimentUnlockCity>().ListActionOnHide_Add(OnGoCity);
        });
    }
}
