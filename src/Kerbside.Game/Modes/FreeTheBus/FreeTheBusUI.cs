/*
 * Keeps the free-the-bus HUD in step with the game. Setup fills it for a level, and from then on
 * events drive it: a released car updates the moves and the bar, while a released main car or a
 * finished board updates the bus count. The bar takes its colour and mood from the values that
 * CountDownBus shares.
 */
namespace Kerbside.Game;

/// <summary>The HUD's group in a free-the-bus level: the main cars still to free, the moves left, and the driver's mood.</summary>
public sealed partial class FreeTheBusUI : Component
{
    private const string FireTruckMesh = "fire_truck_mesh";

    private static GameControllerFTEC Buses => GameControllerFTEC.Ins;

    public void Setup(int level, float timeLeft, int moveLeft)
    {
        GameController.instance.isUseMovesLevel = true;
        UpdateProgressBarFreeTheBus();
        UpdateTextMoveLeft(moveLeft);
        if (UserProfileData.Ins.HasPlayedFtecBefore)
            TutorialUiFETC.Hidden();
        else
            TutorialUiFETC.Show();
        UpdateTextMainCarCountDown();
    }

    public void UpdateTextMainCarCountDown()
    {
        _textCurrentAmountMainCar.Text = $"{Buses.MainCars.Count}/{Buses.MainCarAmount}";
        // Once the last main car has gone there is no first one, and the icon stays as it was.
        if (Buses.MainCars is [var first, ..])
            _imgMainCar.Sprite = first.GetMeshName() == FireTruckMesh ? ModePictures.FireTruck : ModePictures.Bus;
    }

    public void UpdateTextMoveLeft(int moves) => GetTxtMoveLeft.ShowMoves(moves);

    public void UpdateProgressBarFreeTheBus()
    {
        // Must come first, since the rings write the colour and band read below. With no main cars
        // left no ring is refreshed, and the last values stand.
        Buses.UpdateMainCarCountdown();
        _sliderTime.Value = CountDownBus.Progress;
        _imgHandle.Sprite = ModePictures.Moods[(int)CountDownBus.CurrentProgressColor];
        _sliderTime.Fill!.Color = CountDownBus.CurrentColor32;
    }

    public void UpdateLevelTxt() => GetTxtLevel.ShowLevel(UserProfileData.Ins.CurrentlevelClassic);

    public void SetupForDisable() => EventDispatch.UnRegister(this);

    protected override void OnEnable()
    {
        EventDispatch.AddEvent(this, UpdateTextMainCarCountDown, Defines.Events.ReleaseMainCarDETC, Defines.Events.ConpleteGenerateCar);
        EventDispatch.AddEvent(this, OnMove, Defines.Events.ReleaseCarInDETC);
        UpdateLevelTxt();
    }

    protected override void OnDisable() => SetupForDisable();

    private void OnMove()
    {
        UpdateTextMoveLeft(GameController.instance.moveLeft);
        UpdateProgressBarFreeTheBus();
    }
}
