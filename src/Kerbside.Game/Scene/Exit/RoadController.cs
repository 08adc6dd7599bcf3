namespace Kerbside.Game;

/// <summary>Beside a road's trigger: knows which cars are on that road.</summary>
public sealed class RoadController : Component, ITriggerHandler
{
    public List<MovableController> MovableList { get; } = [];

    public void OnTriggerEnter(BoxCollider other)
    {
        if (other.GetComponent<MovableController>() is { } car)
            MovableList.Add(car);
    }

    public void OnTriggerExit(BoxCollider other)
    {
        if (other.GetComponent<MovableController>() is { } car)
            MovableList.Remove(car);
    }
}
