namespace Kerbside.Game;

public enum AdQualityLogLevel
{
    NONE,
    ERROR,
    WARNING,
    INFO,
    DEBUG,
    VERBOSE,
}
