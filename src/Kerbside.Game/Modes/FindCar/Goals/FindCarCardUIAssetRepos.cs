namespace Kerbside.Game;

/// <summary>The pictures on the goal cards: a car of each colour.</summary>
public sealed class FindCarCardUIAssetRepos
{
    public static FindCarCardUIAssetRepos BuiltIn { get; } = new()
    {
        CardIcons = Enumerable.Range(0, CarColors.Count).Select(CarColors.FromIndex).ToDictionary(color => color, ModePictures.GoalCar),
    };

    public Dictionary<ECarColor, Sprite> CardIcons { get; init; } = [];

    public Sprite? GetIconByCardId(ECarColor id) => CardIcons.GetValueOrDefault(id);
}
