namespace Kerbside.Game;

// What the buses of a free-the-bus level carry.
public sealed partial class MovableController
{
    public CountDownBus? countDownBus { get; private set; }

    public void FitAsMainCar()
    {
        countDownBus = new SceneObject("Moves", SceneObject) { LocalPosition = new(0, 2, 0) }.Add<CountDownBus>();
    }
}
