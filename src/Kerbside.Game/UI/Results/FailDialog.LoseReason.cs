/*
 * Names the reasons for losing a level, numbered from 0 to 2.
 */
namespace Kerbside.Game;

public sealed partial class FailDialog
{
    public enum LoseReason
    {
        HitHuman = 0,
        TimeOut = 1,
        OutOfMove = 2,
    }
}
