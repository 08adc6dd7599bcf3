/*
 * Directs the figures on the main cars. PrepareFigures dresses the drivers and picks a car for the
 * hint, DriversAppear raises the drivers, and OnFirstMove swaps drivers for rings.
 */
namespace Kerbside.Game;

// The rings, drivers and hints that the main cars carry.
public sealed partial class GameControllerFTEC
{
    private const float DriverStagger = 0.25f;
    private const float RingDelay = 0.4f;

    /// <summary>
    /// Outside classic free-the-bus levels this is empty, so the methods that loop over it do
    /// nothing.
    /// </summary>
    private List<MovableController> CarsInPlay => GameController.IsClassicFTEC ? MainCars : [];

    public void UpdateMainCarCountdown() => CarsInPlay.ForEach(car => car.countDownBus!.UpdateProgress());

    public void EnableMainCarCountdown(bool enable, bool withAnimation) =>
        CarsInPlay.ForEach(enable ? car => car.countDownBus!.Show(withAnimation) : car => car.countDownBus!.Hide(withAnimation));

    public void DriversAppear(bool status)
    {
        float offset = 0;
        foreach (var car in CarsInPlay)
        {
            // Set before the driver appears, because an instant appearance starts the waving at
            // once. The offsets run 0, 0.25, 0.5, 0.75, 1 and then 0.25 again.
            car.Driver!.SetDriverAnimDifference(offset);
            car.Driver.SetDriverApppearBehavior(status, withAnimation: false);
            offset = offset % 1 + DriverStagger;
        }
    }

    public void ShowBubble(bool show) => CarsInPlay.ForEach(car => car.Driver!.ShowBubble(show));

    /// <summary>At the first move the drivers duck inside, and the rings take their place.</summary>
    public void OnFirstMove()
    {
        GameController.instance.EventBeginMoveCarInLevel?.Invoke();
        GameUIController.Ins.HideTutorialFtec();
        Tween.Delay(this, RingDelay, () => EnableMainCarCountdown(true, true)).IgnoreTimeScale();
    }

    /// <summary>The drivers keep their looks for as long as the player stays on one level.</summary>
    private void PrepareFigures()
    {
        var profile = UserProfileData.Ins;
        // The count is checked too, because skins are matched to cars by their place in the list.
        if (profile.lastLevelFTEC != profile.CurrentlevelClassic || profile.listDriverSkinIndex.Count != MainCars.Count)
            profile.listDriverSkinIndex = MainCars.ConvertAll(car => car.Driver!.SkinDriverGenarate());
        profile.lastLevelFTEC = profile.CurrentlevelClassic;
        foreach (var (car, skin) in MainCars.Zip(profile.listDriverSkinIndex))
            car.Driver!.SetSkinForDriver(skin);

        // Also keeps GetRandomItem from being asked for a car when there are none.
        if (profile.HasPlayedFtecBefore || MainCars.Count == 0)
            return;

        var hint = MainCars.GetRandomItem().Hint!;
        hint.IsShowHint();
        hint.ShowHintAndStartAnim();
    }
}
