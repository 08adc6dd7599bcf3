/*
 * Drives the running game and compares the street with what the board, the camera and the player's
 * taps demand of it. A test starts a level or the menu, changes the board or the environment, lets
 * game time pass and then reads positions, bounds and states from the scene. Street looks up the
 * current environment at each use, so a test that changes environment has to keep the old object
 * itself to compare the two.
 */
namespace Kerbside.Game.Tests;

/// <summary>The street around the board: its roads, its fit to each board, and its props.</summary>
public class SurroundingsTests
{
    /// <summary>
    /// Leaves room for a to go left, b up and c either way. The raw literal ends without a line
    /// break, which is why Parked starts with one.
    /// </summary>
    private const string Corners = """
        aaa....bb.
        aaa....bb.
        .......bb.
        ..........
        ..........
        ..ccccc...
        ..ccccc...
        """;

    /// <summary>
    /// Three more rows bring the board to 10 by 10, with a full row of # between the cars that
    /// leave and z.
    /// </summary>
    private const string Parked = "\n##########\nzzz.......\nzzz.......";

    private static EnvironmentController Street => LevelController.Environment;

    [Fact]
    public void The_start_panel_stands_over_a_new_players_first_board_until_a_tap_but_never_behind_the_menu()
    {
        Playthrough.Run(game =>
        {
            game.WaitForHud();
            game.Seconds(2);
            // The tutorial waits its turn: its canvas stays disabled while the panel is up and
            // comes on only after the tap.
            Assert.True(Street.EnvironmentStartPanel.IsWaiting && game.Sees("TXT_TAP_TO_PLAY"));
            Assert.False(TutorialController.TutorialCanvas.Enabled);

            game.Tap(Screen.Centre);
            game.Seconds(0.6f);
            Assert.False(game.Sees("TXT_TAP_TO_PLAY"));
            Assert.True(TutorialController.TutorialCanvas.Enabled);
            game.WaitUntil(() => TutorialController.TutorialHandOb.IsSeen);
        });
        Playthrough.Run(game =>
        {
            game.StartAtMenu();
            Assert.False(Street.EnvironmentStartPanel.IsWaiting || game.Sees("TXT_TAP_TO_PLAY"));
            game.PressPlay();
            Assert.False(Street.EnvironmentStartPanel.IsWaiting || game.Sees("TXT_TAP_TO_PLAY"));
        });
    }

    [Fact]
    public void Cars_keep_to_the_roads_and_leave_under_the_lifted_barrier() => Playthrough.Run(game =>
    {
        game.StartInLevel();
        var arm = Street.SceneObject.Find("Top block/Barrier/Arm")!;
        (char Car, EMoveDirection Way)[] exits =
            [('a', EMoveDirection.Left), ('b', EMoveDirection.Up), ('c', EMoveDirection.Right), ('c', EMoveDirection.Left)];
        foreach (var (letter, way) in exits)
        {
            // Each exit gets a fresh level, because the car of the previous round has driven off
            // and c is needed twice. Waiting for the barrier to come down ties the angle checked
            // later to this car.
            game.StartLevel(Corners + Parked);
            game.WaitUntil(() => BarrierController.Instance!.lastState == BarrierController.State.Down);
            var car = game.Car(letter);
            game.Drag(car, way);
            game.WaitUntil(() => car.IsFinishing);

            // Inside this area, the board grown by the road width less 0.5, the car may be
            // anywhere. Outside it, only the lane at x = -LaneDistance is accepted, give or take
            // 0.6.
            var kerbs = new Rect(0, 0, BoardSpace.Size.X, BoardSpace.Size.Y).Inflated(StreetPlan.RoadWidth - 0.5f);
            // Steps frame by frame until the front of the collider, not its centre, reaches the
            // arm, so the angle is read when a lowered arm would be in the way.
            for (; car.boxCollider.Bounds.Max.Z < arm.Position.Z; game.Frames())
            {
                var at = car.SceneObject.Position;
                Assert.True(kerbs.Contains(at.XZ) || MathF.Abs(at.X + StreetPlan.LaneDistance) < 0.6f, $"{letter} {way} is at {at}");
            }

            Assert.InRange(arm.LocalEulerAngles.Z, 60, 110);
            // The car may be switched off only once it is past the top edge of the screen, or the
            // player would see it vanish.
            game.WaitUntil(() => !car.IsActiveAndEnabled);
            Assert.True(Driver.ScreenPointOf(car.SceneObject.Position).Y > Screen.Size.Y);
        }
    });

    [Fact]
    public void No_environment_hides_a_cell_or_outgrows_its_triangles() => Playthrough.Run(game =>
    {
        const int MostTriangles = 75_000;
        game.StartInLevel();
        foreach (var (id, skin) in ShopDatabase.Ins.DataEnvironment.Index())
        {
            GameController.instance.ChangeEnvironment(id);
            Assert.Equal(skin.IsBloom, CameraController.MainCamera.Bloom);
            // Gathered again after each change of environment, but once for all four sizes, which
            // relies on Init moving these renderers. The lower limit of 1 triangle keeps the
            // hiding check from passing on an empty list.
            var models = Street.SceneObject.GetComponentsInChildren<MeshRenderer>().FindAll(model => model.Mesh is not null);
            Assert.InRange(models.Sum(model => model.Mesh!.Data.TriangleCount), 1, MostTriangles);

            foreach (var size in (Vector2Int[])[new(6, 6), new(23, 10), new(12, 23), new(23, 23)])
            {
                var level = new Level { Size = size };
                Street.Init(level, false);
                var (eye, board) = (CameraController.PositionGameplay(level, EGameMode.Classic), new Rect(0, 0, size.X, size.Y));
                Assert.DoesNotContain(models, model => Hides(model, eye, board));
            }
        }

        static bool Hides(MeshRenderer model, Vector3 eye, Rect board)
        {
            foreach (var vertex in model.Mesh!.Data.Vertices)
            {
                // Follows the line of sight from the eye through the vertex to the ground at
                // height 0. With the eye at 20 and the vertex at 5, the factor is 20 / 15 = 1.33,
                // so the line lands a third further on than the vertex. Landing inside the board
                // means that the vertex covers a cell.
                var point = model.SceneObject.TransformPoint(vertex.Position);
                if (point.Y > 0.2f && board.Contains(Vector3.Lerp(eye, point, eye.Y / (eye.Y - point.Y)).XZ))
                    return true;
            }

            return false;
        }
    });

    [Fact]
    public void The_street_follows_the_board_and_a_new_environment_takes_over_its_layout() => Playthrough.Run(game =>
    {
        game.StartInLevel();
        // The order makes the bottom lot go and come back, while the top lot stays away at 13. The
        // width is 10 throughout, so the lot's width and the pattern's tiling must not change.
        foreach (var (height, hasBottomBays, hasTopBays) in new[] { (14, true, true), (8, false, false), (13, true, false) })
        {
            Street.NewLevelTransition(new() { Size = new(10, height) });
            game.Seconds(0.6f);
            Assert.Equal(hasBottomBays, Street.bottomParkingLot.IsActiveAndEnabled);
            Assert.Equal(hasTopBays, Street.topParkingLot.IsActiveAndEnabled);
            Assert.Equal(7.32f, Street.topParkingLot.Size.X, 0.001f);
            Assert.Equal(3, Street.parkingPattern.Tiling.X);
        }

        // This corner belongs to the last layout, 10 by 13, which the new environment must take
        // over without being given the level again.
        var (old, corner) = (Street, Street.GetTopRightPosition());
        Assert.True(corner.FuzzyEquals(new(10.2f, 0, 14.7f), 0.001f));
        GameController.WinStage = true;
        GameController.instance.ChangeEnvironment(3);
        Assert.NotSame(old, Street);
        Assert.Equal(corner, Street.GetTopRightPosition());
    });

    [Fact]
    public void An_environment_left_behind_lets_go_of_its_blocks_and_has_them_again_once_it_is_chosen_again() => Playthrough.Run(game =>
    {
        game.StartInLevel();
        int first = ShopSave.Ins.EnvironmentSkinIdSelected, other = first == 0 ? 1 : 0;
        var left = BlocksInUse();

        GameController.instance.ChangeEnvironment(other);
        Assert.All(left, data => Assert.True(data.IsReleased));
        var chosen = BlocksInUse();
        Assert.DoesNotContain(chosen, data => data.IsReleased);

        // Laying out the same environment again keeps its blocks.
        GameController.instance.ChangeEnvironment(other);
        Assert.Equal(chosen, BlocksInUse());
        Assert.DoesNotContain(chosen, data => data.IsReleased);

        GameController.instance.ChangeEnvironment(first);
        // Only triangle counts are compared, so the blocks may come back as new objects.
        var again = BlocksInUse();
        Assert.Equal(left.Select(data => data.TriangleCount), again.Select(data => data.TriangleCount));
        Assert.DoesNotContain(again, data => data.IsReleased);
        game.PlaySolution();
        game.WaitFor<WinDialog>();

        // Also asserts that the street draws each block of the environment in use, so the release
        // checks concern meshes that are really in the scene.
        static MeshData[] BlocksInUse()
        {
            var blocks = ShopDatabase.Ins.GetCurEnvironmentUsing().Blocks;
            var drawn = Street.SceneObject.GetComponentsInChildren<MeshRenderer>().Select(model => model.Mesh).ToHashSet();
            Assert.All(blocks, block => Assert.Contains(block, drawn));
            return [.. blocks.Select(block => block.Data)];
        }
    });

    [Fact]
    public void A_street_made_for_challenges_ends_the_drive_on_its_top_road() => Playthrough.Run(game =>
    {
        game.StartInLevel();
        // The mode is set in the initializer, so it is already in place when Init lays out the
        // roads.
        var street = new SceneObject("Street").Add(new EnvironmentController(new TownScenery()) { gameMode = EGameMode.Escapse });
        street.Init(new() { Size = new(12, 14) }, clear: false);

        var (top, left) = (street.SceneObject.Find("Top road")!, street.SceneObject.Find("Left road")!);
        Assert.Equal(new(12.5f, 0, 4), top.Position);
        Assert.Equal((true, false), (street.IsFinishRoad(top), street.IsFinishRoad(left)));
        Assert.Null(street.GetNextRoad(top));
    });

    [Fact]
    public void Fences_reach_only_the_sides_where_another_fence_stands() => Playthrough.Run(game =>
    {
        game.StartInLevel();
        game.StartLevel("###.#\n#...!\n#....\n.aaa.\n.aaa.");
        var fences = LevelObjectsSpawner.obstacles.FindAll(obstacle => obstacle.IsConcreteFence);
        foreach (var fence in fences)
        {
            var bounds = fence.SceneObject.GetComponentInChildren<MeshRenderer>()!.Bounds;
            foreach (var step in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
            {
                var centre = fence.SceneObject.Position;
                // The larger product is the distance from the centre to the box's face on the side
                // of step. For -X and a box from -0.3 to 0.5 the products are 0.3 and -0.5, giving
                // 0.3, which falls short of the cell's edge at 0.5.
                float reach = MathF.Max(Vector3.Dot(bounds.Min - centre, step), Vector3.Dot(bounds.Max - centre, step));
                Assert.Equal(fences.Exists(other => other.SceneObject.Position == centre + step), reach > 0.49f);
            }
        }
    });

    [Fact]
    public void Props_answer_taps_once_they_have_rested() => Playthrough.Run(game =>
    {
        game.StartAtMenu();
        game.Seconds(2);
        var arrows = Street.SceneObject.GetComponentInChildren<ArrowSign>()!;
        List<int> states = [];
        // The wait is in the loop's step, so each state is read straight after its tap. The fourth
        // tap leaves the state at 3 and the fifth takes it back to 0.
        for (int i = 0; i < 5; i++, game.Seconds(1.5f))
        {
            Tap(arrows);
            states.Add(arrows.arrowState);
        }

        Assert.Equal([1, 2, 3, 3, 0], states);

        var sign = Street.SceneObject.GetComponentInChildren<BuildingSign>()!;
        Tap(sign);
        game.Seconds(2);
        Assert.True(sign.hasFallen);
        Tap(sign);
        Assert.Null(sign.GetComponent<Animator>()!.CurrentClip);

        var light = Street.SceneObject.GetComponentInChildren<TrafficLight>()!;
        Tap(light);
        game.Seconds(1);
        Tap(light);
        Assert.Equal(TrafficLight.TapRotationTrigger, light.GetComponent<Animator>()!.CurrentClip);
        // Progress past the half shows that the second tap let the running clip go on, as a
        // restart would have put it back near 0.
        Assert.True(light.GetComponent<Animator>()!.Progress > 0.5f);

        void Tap(Component prop) => game.Tap(Driver.ScreenPointOf(prop.GetComponent<BoxCollider>()!.Bounds.Centre));
    });
}
