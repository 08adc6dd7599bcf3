namespace Kerbside.Game.Tests;

/// <summary>What a player met, in order. Its lines are of the base library's types, so that they outlast a run of the game.</summary>
internal sealed class Diary
{
    /// <summary>The last of the pop-ups that followed a win has closed.</summary>
    public const string CarriesOn = "carries on";

    /// <summary>A line's level is the number of classic levels won by then. Only the names of dialogs begin with a capital.</summary>
    public List<(DateTime When, int Level, int Coins, string What)> Lines { get; } = [];

    public void Note(string what) =>
        Lines.Add((Time.Now, UserProfileData.Ins.CurrentlevelClassic, UserProfileData.Ins.Coin, what));

    /// <summary>The level of each line that begins with these words.</summary>
    public List<int> LevelsOf(string what) =>
        [.. Lines.Where(line => line.What.StartsWith(what, StringComparison.Ordinal)).Select(line => line.Level)];

    /// <summary>For each win, the dialogs that asked for an answer before the player could carry on.</summary>
    public IEnumerable<string[]> PopUpsAfterWins()
    {
        string[] notQuestions = [nameof(DialogMainMenu), nameof(ChallengeDialog), nameof(ComplimentGetNewSkinDialog)];
        var words = Lines.ConvertAll(line => line.What);
        return words.Index().Where(line => line.Item.StartsWith("wins", StringComparison.Ordinal)).Select(win => words.Skip(win.Index)
            .TakeWhile(what => what != CarriesOn).Where(what => char.IsUpper(what[0])).Except(notQuestions).ToArray());
    }

    public override string ToString() =>
        string.Join('\n', Lines.Where(line => line.What != CarriesOn)
            .Select(line => $"{line.When:ddd HH:mm:ss} level {line.Level,2} {line.Coins,5} coins  {line.What}"));
}
