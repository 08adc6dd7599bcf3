namespace Kerbside.Testing;

// The monkey's lucid spells, in which it heads for a level and plays it as a person would, by taps and drags alone.
internal sealed partial class Monkey
{
    private const int DeadEndFrames = 10 * 60 * Time.FramesPerSecond;
    private const int SpellFrames = 30 * Time.FramesPerSecond;
    private const int GuessesPerCar = 3;

    /// <summary>How many ways on an outing may take before it gives up on its place.</summary>
    private const int StepsToAnOuting = 8;

    private static readonly string[] WaysOn =
    [
        "Play", "PlayOffer", "TXT_CONTINUE", "TXT_CLAIM", "TXT_TAP_TO_CONTINUE", "TXT_NO_THANKS", "TXT_FAIL_REPLAY", "TXT_CANCEL",
        "Close", "Back", "TabHome",
    ];

    private static readonly string[] WaysToStartOver = ["Replay", "Home"];

    private static readonly string[] Outings = ["TabChallenge", "TabChallenge", "TabSkin", "TabMission", "TabCity", "GoCity", "Gacha"];

    private static List<MovableController> CarsInReach => LevelObjectsSpawner.movables.FindAll(IsInReach);

    private static List<(MovableController Car, EMoveDirection Way)> PossibleMoves =>
        [.. CarsInReach.SelectMany(car => new[] { (car, car.MoveDirection), (car, car.MoveDirection.Opposite) })];

    private static TutorialHandTouch? PointingHand => UIRenderer.VisibleGraphics()
        .Select(graphic => graphic.SceneObject.GetComponentInParent<TutorialHandTouch>()).LastOrDefault(hand => hand is not null);

    private static bool IsBoardPlayable =>
        UITouchHandler.Enabled && !LevelObjectsSpawner.IsSpawningCar && CarsInReach.Exists(car => car.IsInteractable);

    private static bool IsBoardUntouched => LevelObjectsSpawner.MovablesCount == LevelController.CurrentLevel.MovableObjects.Length
        && LevelObjectsSpawner.movables.TrueForAll(car => !car.isMoving && PPoint.From(car.PositionInGridLevel2D) == car.Data.TopLeft);

    /// <summary>Fails unless, from wherever the game is and with the services back, a level is won by the player's own moves.</summary>
    public void ProveLevelCanBeWon()
    {
        Note("look for a level to win");
        gremlin.IsAwake = false;
        long deadline = Time.FrameCount + DeadEndFrames;
        while (!TakeSensibleStep(movesToSpare: 0))
        {
            if (Time.FrameCount > deadline)
                throw new TimeoutException("A dead end: no level could be reached and won.");
        }

        Count("proofs");
    }

    private static bool IsInReach(MovableController car) =>
        !car.IsFinishing && Camera.Main is not null && Driver.IsOverBoard(Driver.ScreenPointOf(car));

    private static bool IsPedestrian(BoxCollider piece) => piece.GetComponent<HumanController>() is not null;

    /// <summary>What stands in the way, nearest first.</summary>
    private static IEnumerable<BoxCollider> Ahead((MovableController Car, EMoveDirection Way) move) =>
        Driver.HitsAhead(move.Car, Driver.WayOf(move.Way)).Select(hit => hit.Collider);

    /// <summary>Loses the level if it can, by running somebody over or by wasting its moves.</summary>
    private void TryToLose()
    {
        for (int swipes = chance.Range(10, 50); swipes > 0 && IsBoardPlayable; swipes--)
        {
            var crashes = PossibleMoves.FindAll(move => Ahead(move).Any());
            var accidents = crashes.FindAll(move => IsPedestrian(Ahead(move).First()));
            var (car, way) = Pick(accidents.Count > 0 ? accidents : crashes.Count > 0 && !OneIn(6) ? crashes : PossibleMoves);
            Swipe(car, way);
            if (accidents.Count > 0)
                return;
            game.Frames(chance.Range(5, 30));
        }
    }

    /// <summary>Heads for one of the menu's places, which chance alone seldom reaches.</summary>
    private void Rummage()
    {
        string outing = Pick(Outings);
        for (int steps = 0; steps < StepsToAnOuting && game.FindButton(outing) is null; steps++)
            TapWayOn(["Home", .. WaysOn.Skip(1)]);
        if (game.FindButton(outing) is { } way)
            game.Tap(Aim("visit", way.RectObject.ScreenPosition));
    }

    private void MoveOn() => TapWayOn(WaysOn);

    private void PlayProperly() => BeSensible(movesToSpare: 0);

    /// <summary>Stops short of the win, so that the level ends in the middle of some mischief.</summary>
    private void PlayToTheBrink() => BeSensible(movesToSpare: chance.Range(1, 3));

    private void BeSensible(int movesToSpare)
    {
        long end = Time.FrameCount + SpellFrames;
        bool hasPlayed = false;
        while (!hasPlayed && Time.FrameCount < end)
        {
            hasPlayed = IsBoardPlayable && IsBoardUntouched;
            TakeSensibleStep(movesToSpare, waitsForWin: false);
        }
    }

    /// <returns>Whether the step won a level.</returns>
    private bool TakeSensibleStep(int movesToSpare, bool waitsForWin = true)
    {
        if (!IsBoardPlayable)
        {
            TapWayOn(WaysOn);
            return false;
        }

        game.Seconds(0.5f);
        bool isSolvedByHeart = IsBoardUntouched && LevelController.CurrentLevel.Solution.Count > 0;
        if (!(isSolvedByHeart ? PlaySolution(movesToSpare) : PlayByEye()))
            return false;

        if (waitsForWin)
            WaitAtMost(15, () => GameController.WinStage || (Driver.AreCarsAtRest && IsBoardPlayable));
        return GameController.WinStage;
    }

    /// <summary>Takes one of the usual ways when there is one, and tries anything when there is none or they lead nowhere.</summary>
    private void TapWayOn(string[] ways)
    {
        var buttons = game.PressableButtons.FindAll(button => button.SceneObject.Name != "Skip");
        var usual = buttons.FindAll(button => ways.Contains(button.SceneObject.Name)
            || button.SceneObject.GetComponentsInChildren<Label>().Exists(label => ways.Contains(label.Text)));
        if (PointingHand is { } hand && OneIn(2))
            game.Tap(Aim("follow the hand", hand.RectObject.ScreenPosition));
        else if (usual.Count > 0 && !OneIn(10))
            game.Tap(Aim("choose", (usual.Find(button => button.SceneObject.Name == ways[0]) ?? Pick(usual)).RectObject.ScreenPosition));
        else if (OneIn(3))
            game.Tap(Aim("try", buttons.Count > 0 && !OneIn(4) ? Pick(buttons).RectObject.ScreenPosition : AnyPoint));
        game.Seconds(0.5f);
    }

    /// <returns>Whether a car was moved.</returns>
    private bool PlaySolution(int movesToSpare)
    {
        Note($"play the solution of {GameController.GameMode} {GameController.GameType} {LevelController.CurrentLevel.Name}");
        var moves = LevelController.CurrentLevel.Solution.SkipLast(movesToSpare).ToList();
        return moves.TakeWhile(move => Move(game.CarsOnBoard.Find(car => car.Data.Letter == move.Car), move.Direction)).Count() > 0;
    }

    /// <summary>Drives off whatever can leave, shuffles the cars when none can, and starts over when that does not help.</summary>
    private bool PlayByEye()
    {
        bool hasMoved = false;
        for (int guesses = GuessesPerCar * game.CarsOnBoard.Count; IsBoardPlayable;)
        {
            var exits = PossibleMoves.FindAll(move => Ahead(move).All(IsPedestrian));
            if (exits.Count == 0 && (guesses-- <= 0 || game.FindButton("Replay") is not null))
            {
                TapWayOn(WaysToStartOver);
                return false;
            }

            var (car, way) = Pick(exits.Count > 0 ? exits : PossibleMoves);
            if (!Move(car, way))
                break;
            hasMoved = true;
        }

        return hasMoved;
    }

    private bool Move(MovableController? car, EMoveDirection direction)
    {
        WaitAtMost(10, () => Driver.AreCarsAtRest);
        if (car is null)
            return false;

        game.WaitForPedestrians(car, direction);
        if (!IsBoardPlayable || !IsInReach(car))
            return false;

        Swipe(car, direction);
        return true;
    }

    private void WaitAtMost(float seconds, Func<bool> condition)
    {
        for (int left = (int)(seconds * Time.FramesPerSecond); left > 0 && !condition(); left--)
            game.Frames();
    }
}
