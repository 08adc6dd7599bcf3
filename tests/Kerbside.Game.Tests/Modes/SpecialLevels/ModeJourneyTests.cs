/*
 * Plays special-mode levels through the driver, from the menu to a win or back home. Four tests
 * hand a level library to WinAll, which wins a sample of its levels in one run. The fifth goes
 * from mode to mode and describes how each visit starts; StartAsBefore compares that text with the
 * one kept in firstStarts from the mode's first visit. State that leaks from one mode into the
 * next therefore shows up as a difference in text.
 */
using static Kerbside.Testing.Driver;

namespace Kerbside.Game.Tests;

public class ModeJourneyTests
{
    private const int SampleSize = 4;

    [Fact]
    public void Find_levels_are_won_within_their_limits() => Playthrough.Run(game => WinAll(game, Special.Find, LevelLibrary.FindCar));

    [Fact]
    public void Bus_levels_are_won_within_their_limits() => Playthrough.Run(game => WinAll(game, Special.Bus, LevelLibrary.FreeTheBus));

    [Fact]
    public void Multi_stage_levels_are_won_within_their_limits() =>
        Playthrough.Run(game => WinAll(game, Special.Stages, LevelLibrary.MultiStage));

    [Fact]
    public void Boss_levels_are_won_within_their_limits() => Playthrough.Run(game => WinAll(game, Special.Boss, LevelLibrary.Boss));

    [Fact]
    public void No_mode_leaves_anything_behind_for_the_next() => Playthrough.Run(game =>
    {
        // Every one of the five follows every other, and then a challenge; null is an ordinary classic level.
        Special?[] modes = [null, Special.Find, Special.Bus, Special.Stages, Special.Boss];
        // Strides 1 to 4 circle through the five modes, so all twenty ordered pairs of different
        // modes occur. Stride 2 gives 0, 2, 4, 1, 3, and the next circle opens at 0, again two
        // places on. The appended null closes the last circle.
        var tour = Enumerable.Range(1, 4).SelectMany(stride => Enumerable.Range(0, 5).Select(i => modes[i * stride % 5])).Append(null);

        game.StartAtMenu();
        ShopSave.Ins.CarSkinSelected = 1;
        GameController.SetCarSkinInPool();
        Dictionary<string, string> firstStarts = [];
        foreach (var mode in tour)
            Visit(game, mode, firstStarts);

        // A challenge before each mode and one after the last covers both directions: from a
        // challenge into the mode, and from the mode into a challenge.
        foreach (var mode in modes)
        {
            VisitChallenge();
            Visit(game, mode, firstStarts);
        }

        VisitChallenge();

        void VisitChallenge()
        {
            // Set again on every visit, because a classic visit leaves level 7 in the save and an
            // earlier challenge may have changed its own state.
            UserProfileData.Ins.CurrentlevelClassic = 22;
            ChallengeSave.Ins.Save(Challenge.State.UnlockedNotPlay, ChallengeDifficulty.Normal, 0);
            game.OpenChallenges();
            game.TapChallenge(1);
            game.WaitForHud();
            Assert.DoesNotContain("taxi", StartAsBefore(game, "challenge", firstStarts));
            MoveAndLeave(game);
            // Going home from a challenge leads to the challenge list, so Back is needed before
            // the next mode can be entered from the menu.
            game.WaitForChallenges();
            game.Tap("Back");
        }
    });

    private static void Visit(Driver game, Special? mode, Dictionary<string, string> firstStarts)
    {
        if (mode is { } special)
        {
            game.Enter(special);
        }
        else
        {
            (UserProfileData.Ins.CurrentlevelClassic, UserProfileData.Ins.IsPlayedCurrentBonusLevel) = (7, true);
            game.PressPlay();
        }

        Assert.Equal(mode != Special.Find, StartAsBefore(game, $"{mode}", firstStarts).Contains("taxi"));
        // Leaving from the second stage gives the stage number a value that the next start would
        // show if it were not reset.
        if (mode == Special.Stages)
            game.ClearStage();
        MoveAndLeave(game);
    }

    /// <summary>Checks that the mode starts just as it did the first time, and returns the description of that start.</summary>
    private static string StartAsBefore(Driver game, string mode, Dictionary<string, string> firstStarts)
    {
        // The wait has a fixed length because the description holds the time left and the labels,
        // which compare only at the same moment.
        game.Seconds(1.5f);
        string start = Describe();
        // TryAdd keeps the first description, so a first visit compares the text with itself and
        // only later visits can fail.
        firstStarts.TryAdd(mode, start);
        Assert.Equal(firstStarts[mode], start);
        return start;
    }

    private static void MoveAndLeave(Driver game)
    {
        var (car, direction) = LevelController.CurrentLevel.Solution[0];
        game.Move(car, direction);
        game.GoHome();
    }

    private static string Describe()
    {
        var level = GameController.instance;
        // Moves in escape mode, and the time where there is no countdown, are written as 0, so
        // whatever those fields hold cannot make two starts differ.
        int moves = GameController.IsEscapeMode ? 0 : level.moveLeft;
        var skins = LevelObjectsSpawner.movables.Select(car => car.IsMainCarFtec ? "bus" : car.GetMeshName());
        var readouts = GameUIController.Ins.SceneObject.GetComponentsInChildren<Label>().Select(label => label.PlainText);
        return $"{LevelController.CurrentLevel.Name} counting={level.isCounting} moves={moves} "
            + $"time={(GameController.HasCountdown ? level.TimeLeft : 0)} stage={GameControllerMSL.StageCurrent} "
            + $"buses={GameControllerFTEC.Ins.MainCars.Count} won={GameControllerFindCar.IsWin || GameControllerFTEC.Ins.IsWin()} "
            + $"{string.Join(',', skins)} {string.Join('|', readouts)}";
    }

    private static void WinAll(Driver game, Special mode, LevelDatabase levels)
    {
        game.StartAtMenu();
        HashSet<string> played = [];
        foreach (int index in FullRun.Sample([.. Enumerable.Range(0, levels.LevelsCount)], SampleSize))
        {
            game.Enter(mode, index);
            // Two indexes could lead to the same board; the set of names catches that.
            Assert.True(played.Add(LevelController.CurrentLevel.Name), $"{mode} {index} is a level already played");
            game.WinEveryStage();
            Assert.False(UIDialogController.Instance.IsShowed<FailDialog>(), $"{mode} {index} was lost");
            game.PassWinDialog();
            game.ReturnToMenu();
        }
    }
}
