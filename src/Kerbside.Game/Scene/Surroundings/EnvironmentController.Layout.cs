/*
 * Builds the street's pieces once and hangs them where the fitting code can move them. The blocks
 * come first, because kerbs and the way out are their children, and the roads come before the way
 * out, whose barrier needs the top road's controller. Whatever hangs on the top block travels with
 * it when the board's height changes. Arrange comes last, since it places pieces from all the
 * earlier steps.
 */
using static Kerbside.Game.StreetPlan;

namespace Kerbside.Game;

public sealed partial class EnvironmentController
{
    /// <summary>
    /// AddTrigger centres its boxes at half this height, so they reach from the ground up to 3.
    /// </summary>
    private const float TriggerHeight = 3;

    /// <summary>How far before the barrier a car lifts it: at full speed the arm is up just in time.</summary>
    private const float BarrierLead = 14;

    // The way out, measured up the left road from the top block's origin, which it moves with.
    private const float BarrierAt = 0.6f;
    private const float ScannerAt = 3;

    /// <summary>How far the barrier's post stands from the far edge of the road.</summary>
    private const float PostClearance = 0.4f;

    /// <summary>How deep the scanner's trigger is along the road.</summary>
    private const float ScannerDepth = 1;
    /// <summary>
    /// Cars on the last road of the classic loop head for this point, 36 beyond the top block's
    /// origin, so it moves away with the block on higher boards.
    /// </summary>
    private const float OutOfSightAt = 36;

    /// <summary>
    /// BuildWayOut adds one on each side of the road, and PlayWinParticle restarts them together.
    /// </summary>
    private readonly List<ParticleSystem> winParticle = [];

    private SceneObject topEnvironment = null!, rightEnvironment = null!, bottomEnvironment = null!, leftEnvironment = null!;
    /// <summary>
    /// These have different parents: the left kerb hangs on the street itself, the top one on its
    /// block, the right and bottom ones on turned holders. Their local axes therefore differ.
    /// </summary>
    private SceneObject leftBorder = null!, topBorder = null!, rightBorder = null!, bottomBorder = null!;
    private SceneObject topRoad = null!, rightRoad = null!, bottomRoad = null!, leftRoad = null!, leftOutRoadMidPoint = null!;
    private SceneObject lotFloor = null!, bottomParking = null!, middleParking = null!, topParking = null!;
    private ChallengeExit challengeExit = null!;

    public ParkingLot topParkingLot { get; private set; } = null!;

    public ParkingLot bottomParkingLot { get; private set; } = null!;

    public ParkingPattern parkingPattern { get; private set; } = null!;

    protected override void BuildLayout()
    {
        BuildBlocks();
        BuildRoads();
        BuildLot();
        BuildWayOut();
        challengeExit = new SceneObject("Challenge exit", SceneObject).Add<ChallengeExit>();
        EnvironmentStartPanel = SceneObject.Add<EnvironmentStartPanel>();
        // BuildAdPlacements takes the posters by index, so they must be added before it runs, at
        // least three of them, in the order above, below, far left.
        Posters.AddRange(scenery.Furnish(topEnvironment, bottomEnvironment, leftEnvironment));
        BuildAdPlacements();
        Arrange(PlacesFor(HomeSide, HomeSide), LotSizeFor(HomeSide));
    }

    /// <summary>
    /// Replaces the whole rotation, not just the yaw, and returns the piece so that calls can be
    /// nested.
    /// </summary>
    private static SceneObject Turned(SceneObject piece, float yaw)
    {
        piece.LocalEulerAngles = new(0, yaw, 0);
        return piece;
    }

    private static SceneObject Flat(SceneObject parent, string name, Mesh mesh, Vector3 at = default, float yaw = 0)
    {
        var model = parent.AddModel(name, mesh, at: at);
        model.CastsShadows = false;
        return Turned(model.SceneObject, yaw);
    }

    /// <summary>
    /// The Y of the given middle is ignored.
    /// </summary>
    private static void AddTrigger(SceneObject owner, Vector3 middle, float width, float depth) => owner.Add(
        new BoxCollider { IsTrigger = true, Centre = middle with { Y = TriggerHeight / 2 }, Size = new(width, TriggerHeight, depth) });

    private void BuildBlocks()
    {
        topEnvironment = SceneObject.AddModel("Top block", scenery.TopBlock).SceneObject;
        rightEnvironment = SceneObject.AddModel("Right block", scenery.RightBlock).SceneObject;
        bottomEnvironment = SceneObject.AddModel("Bottom block", scenery.BottomBlock).SceneObject;
        // Placed here for good, as the board's left edge stays at x = 0.
        leftEnvironment = SceneObject.AddModel("Left block", scenery.LeftBlock, at: new(-BlockDistance, 0, 0)).SceneObject;
    }

    private void BuildAdPlacements()
    {
        var posters = Posters.ConvertAll(poster => poster.SceneObject.Add(new BillboardSurface(poster)).SceneObject);
        // The one above goes in on its own; the other two are shared out by size, and the far left
        // one is left out of the small layout.
        var (above, below, farLeft) = (posters[0], posters[1], posters[2]);
        AdvertyAdsInGame = SceneObject.Add(new AdvertyAdsInGame(new([above]), new Dictionary<SizeMap, AdIngameSceneObject>
        {
            [SizeMap.Small] = new([below]),
            [SizeMap.Medium] = new([below, farLeft]),
            [SizeMap.Large] = new([below, farLeft]),
        }));
    }

    /// <summary>
    /// Each road is turned 90 degrees further than the one before, which makes a loop around the
    /// board: right along the top, down, left along the bottom, then up the left side.
    /// </summary>
    private void BuildRoads()
    {
        topRoad = Road("Top road", yaw: 0);
        rightRoad = Road("Right road", yaw: 90);
        bottomRoad = Road("Bottom road", yaw: 180);
        leftRoad = Road("Left road", yaw: 270);
        // The only road whose start doesn't depend on the board's size, so PlacesFor leaves it
        // out.
        leftRoad.LocalPosition = new(-KerbWidth, 0, -KerbWidth);
    }

    /// <summary>A road runs along its own +x, and lies on its +z side.</summary>
    private SceneObject Road(string name, float yaw)
    {
        var road = Flat(SceneObject, name, scenery.Street.Road, yaw: yaw);
        road.Tag = Tags.Road;
        // A box is placed by its centre, so half the length and half the width make it cover the
        // road from its start to Reach, on its +z side.
        AddTrigger(road, new(Reach / 2, 0, RoadWidth / 2), Reach, RoadWidth);
        road.Add<RoadController>();
        return road;
    }

    private void BuildLot()
    {
        // A block's origin stands BlockDistance from the board's edge and the kerb's middle half a
        // KerbWidth from it, so this is the way back from block to kerb.
        const float ToKerb = BlockDistance - KerbWidth / 2;
        var street = scenery.Street;
        leftBorder = Flat(SceneObject, "Left kerb", street.Kerb, new(-KerbWidth / 2, 0, 0), yaw: 90);
        topBorder = Flat(topEnvironment, "Top kerb", street.Kerb, new(0, 0, -ToKerb));
        // The turned holder makes +x point from the block back to the board and +z run down the
        // right side, so a local Z of half the height is the middle of that side.
        rightBorder = Flat(Turned(new("Kerb", rightEnvironment), 180), "Right kerb", street.Kerb, new(ToKerb, 0, 0), yaw: 90);
        bottomBorder = Flat(Turned(new("Kerb", bottomEnvironment), 270), "Bottom kerb", street.Kerb, new(ToKerb, 0, 0), yaw: 90);

        lotFloor = Flat(SceneObject, "Lot", street.Lot);
        // Turned around, so PlacesFor places it from the right edge, and the top one from the
        // left.
        bottomParking = Flat(SceneObject, "Bottom parking", street.Apron, yaw: 180);
        topParking = Flat(SceneObject, "Top parking", street.Apron);
        middleParking = new("Middle parking", SceneObject);
        parkingPattern = middleParking.Add(new ParkingPattern(street.Stripes));
        bottomParkingLot = new SceneObject("Bottom bays", SceneObject).Add(new ParkingLot(street.Bays));
        // Bays open towards +z, so the top row is turned to open towards the board as well.
        topParkingLot = Turned(new("Top bays", SceneObject), 180).Add(new ParkingLot(street.Bays));
    }

    private void BuildWayOut()
    {
        // The left road covers x from -KerbWidth to -KerbWidth - RoadWidth; the post stands
        // PostClearance beyond that.
        const float FarSide = -KerbWidth - RoadWidth - PostClearance;
        leftOutRoadMidPoint = new("Out of sight", topEnvironment) { LocalPosition = new(-LaneDistance, 0, OutOfSightAt) };

        var barrier = topEnvironment.AddModel("Barrier", scenery.Street.BarrierPost, at: new(FarSide, 0, BarrierAt)).SceneObject;
        var arm = barrier.AddModel("Arm", scenery.Street.BarrierArm, at: StreetModels.BarrierHinge).SceneObject;
        // Subtracting FarSide cancels the barrier's own offset and centres the box on the lane. It
        // runs from the barrier back to 14 before it, on the side cars come from.
        AddTrigger(barrier, new(-LaneDistance - FarSide, 0, -BarrierLead / 2), RoadWidth, BarrierLead);
        barrier.Add(new BarrierController(arm, topRoad.GetComponent<RoadController>()));

        // Stands 2.4 past the barrier, so a car reaches it after the arm.
        var scanner = new SceneObject("Scanner", topEnvironment) { LocalPosition = new(-LaneDistance, 0, ScannerAt) };
        AddTrigger(scanner, Vector3.Zero, RoadWidth, ScannerDepth);
        scanner.Add<CarScanner>();

        foreach (float x in (float[])[FarSide, KerbWidth])
        {
            var cannon = new SceneObject("Confetti", topEnvironment) { LocalPosition = new(x, 1, BarrierAt) };
            // The cannon on the far side has a negative x and leans right, the other leans left,
            // so both fire over the road.
            winParticle.Add(cannon.Add(new ParticleSystem(scenery.Confetti with { Direction = new(x < 0 ? 0.25f : -0.1f, 1, -0.15f) })));
        }
    }
}
