/*
 * Plays levels with pedestrians by random drags that do not wait for each other, to make wins,
 * losses, revives and bumps fall together. For each sampled level the test enters it, then
 * alternates PlayBurst, which may also cut the moves or time short, with Settle, which waits for
 * the outcome and checks that the board can be played on. The random generator has a fixed seed
 * and is handed down to the burst, so the choices come from one repeatable sequence.
 */
using static Kerbside.Testing.Driver;

namespace Kerbside.Game.Tests;

/// <summary>Bursts of drags with no care for pedestrians, on the last moves and seconds, so that wins and losses cross.</summary>
public class RecklessPlayTests
{
    /// <summary>
    /// A level that is still not won after this many bursts is given up without failing the test.
    /// </summary>
    private const int MostBursts = 40;

    /// <summary>
    /// Read afresh at each use, so no controller is held on to between levels.
    /// </summary>
    private static GameController Rules => GameController.instance;

    [Theory]
    [InlineData(null)]
    [InlineData(Special.Find)]
    [InlineData(Special.Bus)]
    [InlineData(Special.Stages)]
    [InlineData(Special.Boss)]
    public void Every_burst_ends_in_a_win_a_loss_or_a_board_that_can_be_played(Special? mode) => Playthrough.Run(game =>
    {
        var chance = new RandomGenerator(3);
        int wins = 0, revives = 0;
        game.StartAtMenu();
        foreach (int index in FullRun.Sample([.. IndicesWithPedestrians(mode)], 2))
        {
            Enter(game, mode, index);
            for (int burst = 0; burst < MostBursts && !GameController.WinStage; burst++)
            {
                PlayBurst(game, chance);
                revives += Settle(game);
            }

            if (GameController.WinStage)
            {
                wins++;
                game.PassWinDialog();
            }

            game.ReturnToMenu();
        }

        // Without a win and a revive the checks would have passed without meeting the cases they
        // are for.
        Assert.True(wins > 0 && revives > 0, $"Only {wins} wins and {revives} revives were tried.");
    });

    /// <summary>
    /// A level with stages is judged by its stage with the most pedestrians, so it is taken if any
    /// of its stages has one.
    /// </summary>
    private static IEnumerable<int> IndicesWithPedestrians(Special? mode)
    {
        IEnumerable<Level> levels = mode switch
        {
            Special.Find => LevelLibrary.FindCar.GetLevels(),
            Special.Bus => LevelLibrary.FreeTheBus.GetLevels(),
            Special.Stages => LevelLibrary.MultiStage.MslLevels.Select(level => level.Stages.MaxBy(stage => stage.humans.Length)!),
            Special.Boss => LevelLibrary.Boss.GetLevels(),
            _ => LevelLibrary.ClassicPack.levelData.Select(entry => entry.levelData),
        };
        // Levels are numbered before they are filtered, so the results are still positions in the
        // library: with pedestrians only in the second and fourth level, the answer is 1 and 3.
        return levels.Index().Where(level => level.Item.humans.Length > 0).Select(level => level.Index);
    }

    private static void Enter(Driver game, Special? mode, int index)
    {
        if (mode is { } special)
        {
            game.Enter(special, index);
        }
        else
        {
            (UserProfileData.Ins.CurrentlevelClassic, UserProfileData.Ins.IsPlayedCurrentBonusLevel) = (7, true);
            // Play opens the level the profile points to, and only then can StartLevel replace it
            // with the board that was asked for.
            game.PressPlay();
            game.DeclineBoosterLesson();
            game.StartLevel(LevelLibrary.ClassicPack.levelData[index].levelData);
        }

        game.DeclineBoosterLesson();
    }

    private static void PlayBurst(Driver game, RandomGenerator chance)
    {
        // Range leaves out its upper bound, so one burst in three is cut to between one and three
        // moves. A count already at zero is left alone, since raising it would undo a loss on its
        // way.
        if (Rules is { isUseMovesLevel: true, moveLeft: > 0 } && chance.Range(0, 3) == 0)
            Rules.moveLeft = chance.Range(1, 4);
        if (GameController.HasCountdown && chance.Range(0, 4) == 0)
            Rules.TimeLeft = chance.NextFloat() + 0.05f;

        // One to six drags, ended early once touches are switched off, as a player could not go on
        // either.
        for (int drags = chance.Range(1, 7); drags > 0 && UITouchHandler.Enabled; drags--)
        {
            // Cars that are driving or were hit are left out. The others offer two moves each,
            // forwards and backwards.
            var moves = game.CarsOnBoard.Where(car => car is { IsInteractable: true, isMoving: false, isHitByGrandma: false })
                .SelectMany(car => new[] { (Car: car, Way: car.MoveDirection), (Car: car, Way: car.MoveDirection.Opposite) }).ToList();
            if (moves.Count == 0)
                return;

            // Three picks in four come from the open moves, if there are any, which moves the
            // level towards a win. The rest may be blocked and so cause bumps.
            var open = moves.FindAll(move => IsOpen(move.Car, move.Way));
            var (car, way) = (open.Count > 0 && chance.Range(0, 4) > 0 ? open : moves).GetRandomItem(chance);
            game.Drag(car, way);
            // At most seven frames pass, so the next drag usually finds this car still on its way.
            game.Frames(chance.Range(0, 8));
        }
    }

    /// <summary>Nothing but pedestrians stands between the car and the road.</summary>
    private static bool IsOpen(MovableController car, EMoveDirection way) =>
        !Physics.BoxCastAll(car.boxCollider.Bounds, new(way.Step.x, 0, -way.Step.y), 30, LayerMask.All).Any(hit =>
            hit.Collider.GetComponent<ObstacleController>() is { } and not HumanController
            || hit.Collider.GetComponent<MovableController>() is { isMoving: false } other && other != car);

    /// <summary>Waits for the outcome, revives after a loss, and checks that play can go on. Answers the number of revives.</summary>
    private static int Settle(Driver game)
    {
        // Counts the revives of this call. If the level is being lost again or its time is nearly
        // up, the method calls itself and adds the later ones, so the checks at the end only meet
        // a board that has come to rest.
        int revives = 0;
        game.WaitUntil(() => !LevelObjectsSpawner.IsAnyCarMoving, seconds: 20, "the cars to stop");
        // A loss may be noted only after the cars have stopped, so a short pause comes before
        // IsLosing is read.
        game.Seconds(0.3f);
        game.WaitUntil(() => !Rules.IsLosing && !LevelObjectsSpawner.IsSpawningCar, what: "the outcome");
        if (UIDialogController.Instance.IsShowed<FailDialog>())
        {
            // The fail dialog is up here, so a win at the same moment would mean that both
            // outcomes had been accepted.
            Assert.False(GameController.WinStage, "The level is both won and lost.");
            revives++;
            game.Revive();
            game.Seconds(0.6f);
        }

        if (GameController.WinStage)
            return revives;

        // A revive or a new stage may begin with hardly any time left.
        if (Rules.IsLosing || Rules is { isCounting: true, TimeLeft: < 2 })
            return revives + Settle(game);

        string name = LevelController.CurrentLevel.Name;
        game.WaitForHud();
        game.DeclineBoosterLesson();
        Assert.True(game.CarsOnBoard.TrueForAll(car => car.IsInteractable && !car.isHitByGrandma), $"{name}: a car cannot be moved.");
        // With the cars at rest and no win declared, a goal that is already met would leave the
        // player with nothing to do.
        Assert.False(GameControllerFindCar.IsWin || GameControllerFTEC.Ins.IsWin(), $"{name}: the goal is met, but there is no win.");
        Assert.False(GameControllerFindCar.WillHitGranny || GameControllerFTEC.WillHitGranny, $"{name}: the win stays blocked.");
        // Pedestrians are held while a car drives towards one, and must all be walking again by
        // now.
        Assert.DoesNotContain(LevelObjectsSpawner.humans, human => !human.isMoving);
        return revives;
    }
}
