namespace Kerbside.Game;

/// <summary>How cars drive and bounce, how things tilt when struck, and how many levels of a mode are designed.</summary>
public sealed class GameConfigurations
{
    /// <summary>The first levels, the ones before the pack's.</summary>
    private const int DesignedClassicLevels = LevelClassicSystem.FirstLevel;

    public int escapseDesignedLevel;
    public int coinEarnInGiftProcess;
    public int coinEarnInBossLevel;

    public static GameConfigurations BuiltIn => field ??= GameAssets.ReadJson<GameConfigurations>("GameConfigurations.json");

    /// <summary>Cells per second.</summary>
    public float MaxSpeed { get; init; }

    public float Acceleration { get; init; }

    /// <summary>What a car's top speed is multiplied by once it has passed the exit scanner.</summary>
    public float ExitSpeedUp { get; init; }

    /// <summary>How far a car that strikes something lurches on before it settles back, in cells.</summary>
    public float BounceDistance { get; init; }

    /// <summary>The seconds of the lurch, and again of the way back.</summary>
    public float BounceSeconds { get; init; }

    public CollisionData[] CollisionData { get; init; } = [];

    public int NumberOfDesignedLevel(EGameMode mode) => mode switch
    {
        EGameMode.Classic => DesignedClassicLevels,
        EGameMode.Escapse => escapseDesignedLevel,
        EGameMode.Boss => int.MaxValue,
        _ => 0,
    };
}
