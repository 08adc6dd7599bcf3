namespace Kerbside.Game;

/// <summary>The object layers of the gameplay scene.</summary>
public static class Layers
{
    public const int IgnoreRaycast = 2;

    /// <summary>Everything in the city scene.</summary>
    public const int City = 6;

    public const int Cars = 8;

    /// <summary>Obstacles and pedestrians.</summary>
    public const int Obstacles = 9;

    /// <summary>Things in the surroundings that answer a tap.</summary>
    public const int Props = 13;

    /// <summary>The capsule machine, which only its own camera sees.</summary>
    public const int Gacha = 15;
}
