/*
 * Builds one row of the standings and refills it whenever the ranks change. BuildLayout makes the
 * widgets and settles what belongs to the place itself, its trophy and its prize.
 * SetupParkingTournament then writes in whoever holds the place now, so it can run only once the
 * layout exists. Rows stay where they are while racers move between them, and each setup
 * overwrites the name, colours, progress and car of the previous holder.
 */
namespace Kerbside.Game;

/// <summary>One place of the standings: who holds it, and how far along the road to the finish their car is.</summary>
public sealed class RacingManager(int place) : Component
{
    public const string Player = "you";

    private static readonly Color PlayerColour = new(0, 1, 0);
    private static readonly Hue PlayerCard = Hue.Of(Color.Hex(0x5230A8));

    private Image card = null!;
    private Image _imgArrow = null!;
    private Label _txtName = null!;
    private Slider _racingProgress = null!;
    private Image car = null!;
    private Label _txtLevel = null!;

    /// <param name="place">Counted from 0.</param>
    public static RacingManager Create(ISceneNode parent, int place) =>
        Kit.Group(parent, 864, 165).Named("Racer").Add(new RacingManager(place));

    /// <param name="nb"><see cref="Player"/>, or an opponent's index in the race's list.</param>
    public void SetupParkingTournament(string nb)
    {
        var race = RacingProgressData.Ins;
        // The player has no entry in the list, so null stands for the player in the rest of the
        // method. Any other text has to be a whole number within the list, as "2" for the third
        // opponent, or this throws.
        var opponent = nb == Player ? null : race.ListRacingData[int.Parse(nb, System.Globalization.CultureInfo.InvariantCulture)];
        int level = opponent?.racingLevel ?? race.racingLevel;

        _imgArrow.SceneObject.SetActive(opponent is null);
        (_txtName.Text, _txtName.Color) = opponent is null ? ("You", PlayerColour) : (opponent.racingName, Color.White);
        card.Sprite = Backings.Card(opponent is null ? PlayerCard : Hue.Blue);
        // The end of the bar is the number of levels that wins the race, so the car's position
        // shows levels won out of levels needed.
        _racingProgress.MaxValue = GameConfig.GetNumberLevelToWin();
        _racingProgress.Value = level;
        _txtLevel.Text = $"{level}";

        // By name and not by index, or the paint would give the opponent's pace away.
        car.Sprite = opponent is null
            ? Icons.Car
            : Icons.RivalCars[race.ListRacingData.Count(other => string.CompareOrdinal(other.racingName, opponent.racingName) < 0)];
    }

    protected override void BuildLayout()
    {
        card = Kit.Picture(this, null).Stretch();
        // The place is used directly as an index, so there must be a trophy for each row that is
        // created.
        Kit.Icon(this, RaceSO.listTrophy[place], 132).At(Anchor.Left, 87, 6);
        _imgArrow = Kit.Icon(this, Icons.Play, 84).At(Anchor.Left, -6, 6).Pulsing(0.1f);
        _txtName = Kit.Title(this, "", size: 44, width: 330).Aligned(Anchor.Left).Against(Anchor.Left, 171, 45);
        if (RacingProgressData.PrizeFor(place) is > 0 and var prize)
            Kit.Amount(this, Icons.Coin, $"{prize}", size: 38).SceneObject.Parent!.Against(Anchor.Right, -144, 45);

        _racingProgress = Kit.ProgressBar(this, 552, 48).Against(Anchor.Left, 168, -30);
        Kit.Icon(_racingProgress, Icons.Flag, 66).At(Anchor.Right, -6, 9);
        // The lane is inset by 42 at both ends of the 552 wide bar, which leaves 468 for the
        // handle to travel and keeps the car nearer the bar at either extreme.
        var carriage = Kit.Group(Kit.Layer(_racingProgress, "Lane").Stretch(left: 42, right: 42));
        car = Kit.Icon(carriage, null, 102).At(0, 6);
        // The car is a child of the handle, so setting the slider's value is enough to move it.
        _racingProgress.Handle = carriage;

        var score = Kit.Picture(this, Backings.Flat(Palette.Ink.WithAlpha(0.55f), radius: 27), 96, 108).Against(Anchor.Right, -21, 6);
        _txtLevel = Kit.Title(score, "", size: 64, width: 84).At(0, 3);
    }
}
