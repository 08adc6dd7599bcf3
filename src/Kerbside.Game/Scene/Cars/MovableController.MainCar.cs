namespace Kerbside.Game;

// What the buses of a free-the-bus level carry. Other cars have none of it.
public sealed partial class MovableController
{
    private static readonly Vector3 RingPlace = new(0, 2.2f, -0.6f);

    public CountDownBus? countDownBus { get; private set; }

    public DriverFreeBusBehavior? Driver { get; private set; }

    public TutorialMainCarFETC? Hint { get; private set; }

    public void FitAsMainCar()
    {
        countDownBus = new SceneObject("Moves", SceneObject) { LocalPosition = RingPlace }.Add<CountDownBus>();
        Driver = SceneObject.Add<DriverFreeBusBehavior>();
        Hint = SceneObject.Add<TutorialMainCarFETC>();
    }
}
