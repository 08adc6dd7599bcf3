namespace Kerbside.Game;

/// <summary>The tab that a mission, a box set or a reward set belongs to.</summary>
public enum TaskType
{
    Daily = 0,
    Weekly = 1,
}
