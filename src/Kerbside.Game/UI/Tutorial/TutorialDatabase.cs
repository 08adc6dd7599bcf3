namespace Kerbside.Game;

/// <summary>Which levels are guided, and how.</summary>
public sealed class TutorialDatabase : SingletonScriptObject<TutorialDatabase>
{
    public List<TutorialInfo> tutorials = [];

    /// <summary>Only that very record has the tutorial; a board made while the game runs never has one.</summary>
    public TutorialInfo? GetTutorial(Level level) => tutorials.Find(tutorial => ReferenceEquals(tutorial.Level, level));
}
