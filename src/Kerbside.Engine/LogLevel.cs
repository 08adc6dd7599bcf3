/*
 * Grades each line for Log.Written's handlers; Log itself filters none by level.
 */
namespace Kerbside.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
