namespace Kerbside.Game;

/// <summary>How much the ad-quality service logs.</summary>
public enum AdQualityLogLevel
{
    NONE,
    ERROR,
    WARNING,
    INFO,
    DEBUG,
    VERBOSE,
}
