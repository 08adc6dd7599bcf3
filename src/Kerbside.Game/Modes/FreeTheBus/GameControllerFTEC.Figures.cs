namespace Kerbside.Game;

// The rings, drivers and hints that the main cars carry.
public sealed partial class GameControllerFTEC
{
    private IEnumerable<MovableController> CarsInPlay => GameController.IsClassicFTEC ? MainCars : [];

    public void UpdateMainCarCountdown()
    {
        foreach (var car in CarsInPlay)
            car.countDownBus!.UpdateProgress();
    }

    public void EnableMainCarCountdown(bool enable, bool withAnimation)
    {
        foreach (var car in CarsInPlay)
        {
            if (enable)
                car.countDownBus!.Show(withAnimation);
            else
                car.countDownBus!.Hide(withAnimation);
        }
    }

    public void DriversAppear(bool status)
    {
        // TODO(#6): the drivers.
    }

    public void ShowBubble(bool show)
    {
        // TODO(#6): the drivers.
    }

    private void PrepareFigures()
    {
        // TODO(#6): the drivers.
        UserProfileData.Ins.lastLevelFTEC = UserProfileData.Ins.CurrentlevelClassic;
    }
}
