namespace Kerbside.Game;

/// <summary>The race's settings: the names that its opponents are drawn from, and its trophies.</summary>
public sealed class RaceSO
{
    private const string NamesAsset = "RaceNames.csv";
    private const string Header = "Number,Name";

    public List<string> listNamePlayer = ["Maya", "Oscar", "Priya", "Felix", "Hana", "Diego", "Nora"];

    /// <summary>Lines of "number,name" that replace the built-in names.</summary>
    public string? csvData = GameAssets.ReadText(NamesAsset);

    /// <summary>The picture of each place, from the first.</summary>
    public static Sprite[] listTrophy => Icons.Awards;

    public void OverrideDefaultNameList()
    {
        if (csvData is null)
            return;

        listNamePlayer =
        [
            .. from line in csvData.Split('\n')
               where !line.Contains(Header, StringComparison.Ordinal)
               select line.Split(',', StringSplitOptions.TrimEntries).ElementAtOrDefault(1) into name
               where !string.IsNullOrEmpty(name)
               select name,
        ];
    }
}
