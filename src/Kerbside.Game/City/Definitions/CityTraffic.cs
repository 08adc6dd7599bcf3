namespace Kerbside.Game;

/// <summary>How the island's cars and pedestrians move, and how large their models are beside the houses.</summary>
public sealed class CityTraffic
{
    /// <summary>The cars that circle the island from the start, spaced evenly along the coast road.</summary>
    public int CoastCars = 2;

    /// <summary>In island units a second.</summary>
    public float CarSpeed = 3.6f;

    /// <summary>The scale of a car skin's model.</summary>
    public float CarScale = 0.56f;

    public float WalkingSpeed = 1.1f;

    public float PedestrianScale = 0.8f;
}
