/*
 * Fits the street to a board by working out a place for each movable piece from the board's width
 * and height, in one table that PlacesFor returns. Both Init methods apply such a table at once
 * through Arrange, while the two transitions tween towards it through Slide. BuildLayout must have
 * made the pieces first, since the table starts from where some of them already stand.
 */
using static Kerbside.Game.StreetPlan;

namespace Kerbside.Game;

// How the pieces of the street slide and stretch to a board.
public sealed partial class EnvironmentController
{
    /// <summary>What each kerb leaves to the corner pieces.</summary>
    private const float _cornerOffsetScale = 1;
    private const float QuickSeconds = 0.5f;
    private const float SlowSeconds = 0.75f;
    /// <summary>
    /// Boards up to and including this width slide in 0.5 seconds, wider ones in 0.75.
    /// </summary>
    private const int WidestQuickBoard = 15;
    private const int LeastHeightForBottomLot = 9;
    private const int LeastHeightForTopLot = 14;
    private const int CellsPerStripe = 3;
    private const float ApronDepth = 5;

    // The markings lie just above the lot, the bays above the stripes, so that none of them flickers through another.
    private const float StripesLift = 0.01f;
    private const float BaysLift = 0.011f;

    /// <summary>Lays the street out for the level at once.</summary>
    /// <param name="clear">Sets the start panel up too.</param>
    public void Init(Level level, bool clear)
    {
        var (width, height) = (level.Size.X, level.Size.Y);
        Arrange(PlacesFor(width, height), LotSizeFor(width));
        // Must follow Arrange, which writes this scale too. A board 12 high gets 3.5 here.
        middleParking.LocalScale = middleParking.LocalScale with { Z = height > 9 ? height - 8.5f : 8.5f };
        // Moves the top road to the right side of the board, where the challenge's cars leave.
        // MathF.Round takes halves to the even number, so a height of 12 gives 3.5 and then 4, and
        // a height of 10 gives 2.5 and then 2.
        if (gameMode == EGameMode.Escapse)
            topRoad.Position = new(width + 0.5f, 0, MathF.Round((height - 5) / 2f));

        DisplayParkingLot(level);
        if (clear)
            EnvironmentStartPanel.Init(level);
    }

    /// <summary>Takes over the layout of the environment that this one replaces.</summary>
    public void Init(EnvironmentController reference)
    {
        // The sizes passed here don't matter: the tables only list the pieces, and Zip pairs them
        // by index, which works because both come from the same method in the same order.
        var places = PlacesFor(0, 0).Zip(
            reference.PlacesFor(0, 0), (own, other) => new Place(own.Piece, other.Piece.LocalPosition, other.Piece.LocalScale));
        Arrange([.. places], reference.topParkingLot.Size);
        // Arrange doesn't touch the tiling, so it is copied separately.
        parkingPattern.Tiling = reference.parkingPattern.Tiling;
    }

    public void NewLevelTransition(Level level)
    {
        Slide(level.Size.X, level.Size.Y, level.Size.X <= WidestQuickBoard ? QuickSeconds : SlowSeconds);
        DisplayParkingLot(level);
        challengeExit.Mark(GameController.IsEscapeMode ? level : null);
    }

    public void HomeLevelTransition()
    {
        Slide(HomeSide, HomeSide, QuickSeconds);
        challengeExit.Mark(null);
    }

    /// <summary>
    /// The cast drops the fraction: a board 4.5 bay depths wide gives 4, less one, so 3 bays. Below
    /// two depths the result is zero or negative, which ParkingLot draws as a row of no width.
    /// </summary>
    private static Vector2 LotSizeFor(int width) => new(BayWidth * ((int)(width / BayDepth) - 1), BayDepth);

    /// <summary>
    /// Both limits are inclusive: a board 9 high shows the bottom bays only, one 14 high shows both
    /// rows. Escape mode leaves the bays as they are.
    /// </summary>
    private void DisplayParkingLot(Level level)
    {
        if (GameController.IsEscapeMode)
            return;

        bottomParkingLot.Fade(level.Size.Y >= LeastHeightForBottomLot);
        topParkingLot.Fade(level.Size.Y >= LeastHeightForTopLot);
    }

    /// <summary>
    /// The board's near left corner is the origin, so the left block and left road never move and
    /// are not listed. Kerbs keep the local coordinates that BuildLot gave them, apart from the one
    /// that runs along their side. The bottom kerb's is Z although it depends on the width, because
    /// its holder is turned by 270 degrees.
    /// </summary>
    private Place[] PlacesFor(float w, float h) =>
    [
        new(topEnvironment, new(0, 0, h + BlockDistance)),
        new(rightEnvironment, new(w + BlockDistance, 0, h)),
        new(bottomEnvironment, new(w, 0, -BlockDistance)),
        new(leftBorder, leftBorder.LocalPosition with { Z = h / 2 }, new(h - _cornerOffsetScale, 1, 1)),
        new(rightBorder, rightBorder.LocalPosition with { Z = h / 2 }, new(h - _cornerOffsetScale, 1, 1)),
        new(topBorder, topBorder.LocalPosition with { X = w / 2 }, new(w - _cornerOffsetScale, 1, 1)),
        new(bottomBorder, bottomBorder.LocalPosition with { Z = w / 2 }, new(w - _cornerOffsetScale, 1, 1)),
        new(topRoad, new(-KerbWidth, 0, h + KerbWidth)),
        new(rightRoad, new(w + KerbWidth, 0, h + KerbWidth)),
        new(bottomRoad, new(w + KerbWidth, 0, -KerbWidth)),
        new(lotFloor, new(-KerbWidth, 0, -KerbWidth), new(w + 2 * KerbWidth, 1, h + 2 * KerbWidth)),
        new(bottomParking, new(w + KerbWidth, 0, ApronDepth - KerbWidth), new(w + 2 * KerbWidth, 1, ApronDepth)),
        new(middleParking, new(-KerbWidth, StripesLift, 0.73f), new(w + 2 * KerbWidth, 1, h - 1.5f)),
        new(topParking, new(-KerbWidth, 0, h - ApronDepth + KerbWidth), new(w + 2 * KerbWidth, 1, ApronDepth)),
        new(bottomParkingLot.SceneObject, new(w / 2, BaysLift, -KerbWidth)),
        new(topParkingLot.SceneObject, new(w / 2, BaysLift, h - 0.3f)),
    ];

    private void Arrange(Place[] places, Vector2 lotSize)
    {
        // A slide still running would overwrite these places on its next step.
        this.KillTweens();
        foreach (var (piece, position, scale) in places)
            (piece.LocalPosition, piece.LocalScale) = (position, scale);
        bottomParkingLot.Size = topParkingLot.Size = lotSize;
    }

    /// <summary>One tween moves every piece, so that no gap opens between them on the way.</summary>
    private void Slide(int width, int height, float seconds)
    {
        // The start is read from the pieces themselves, so a slide that interrupts another goes on
        // from where they stand.
        var to = PlacesFor(width, height);
        var from = Array.ConvertAll(to, place => new Place(place.Piece, place.Piece.LocalPosition, place.Piece.LocalScale));
        var (lotFrom, lotTo) = (topParkingLot.Size, LotSizeFor(width));
        // Integer division keeps the count whole: 10 cells give 3. It is set at once, not tweened.
        parkingPattern.Tiling = new(width / CellsPerStripe, 1, 0, 0);
        // Comes before the streams are stopped below, because the old slide's kill callback plays
        // its streams again.
        this.KillTweens();
        if (from.SequenceEqual(to))
            return;

        // Smoke and spray would be left hanging over the board.
        var streams = topEnvironment.GetComponentsInChildren<Effect>().FindAll(effect => effect.PlaysOnEnable);
        streams.ForEach(stream => stream.Stop(clear: true));
        Tween.Float(this, 0, 1, seconds, t =>
        {
            for (int i = 0; i < to.Length; i++)
            {
                to[i].Piece.LocalPosition = Vector3.Lerp(from[i].Position, to[i].Position, t);
                to[i].Piece.LocalScale = Vector3.Lerp(from[i].Scale, to[i].Scale, t);
            }

            // Setting the size also picks the number of bays, so bays are added or removed during
            // the slide. A row 3.4 bays wide shows 3, each stretched by about 1.13.
            bottomParkingLot.Size = topParkingLot.Size = Vector2.Lerp(lotFrom, lotTo, t);
        }).WithEase(Ease.InOutSine).OnKill(() => streams.ForEach(stream => stream.Play()));
    }

    /// <summary>Where a piece of the street stands, and how far it is stretched.</summary>
    private readonly record struct Place(SceneObject Piece, Vector3 Position, Vector3 Scale)
    {
        /// <summary>
        /// For pieces that only move. Arrange and Slide write the scale as well, so it has to be
        /// one and not the default zero.
        /// </summary>
        public Place(SceneObject piece, Vector3 position) : this(piece, position, Vector3.One) { }
    }
}
