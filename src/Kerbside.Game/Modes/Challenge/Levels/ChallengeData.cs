namespace Kerbside.Game;

/// <summary>One designed challenge: its number on the ladder and its board.</summary>
public sealed class ChallengeData(int level, Level data)
{
    public string nameToShowOnInspector = $"Challenge {level + 1}";
    public Level data = data;
    public int level = level;
}
