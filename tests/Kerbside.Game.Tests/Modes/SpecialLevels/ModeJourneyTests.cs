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
        // Every one of the five follows every other once; null is an ordinary classic level.
        Special?[] modes = [null, Special.Find, Special.Bus, Special.Stages, Special.Boss];
        var tour = Enumerable.Range(1, 4).SelectMany(stride => Enumerable.Range(0, 5).Select(step => modes[step * stride % 5])).Append(null);

        game.StartAtMenu();
        ShopSave.Ins.CarSkinSelected = 1;
        GameController.SetCarSkinInPool();
        Dictionary<int, string> firstStarts = [];
        foreach (var mode in tour)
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

            game.Seconds(1.5f);
            string start = Describe(game);
            Assert.Equal(mode != Special.Find, start.Contains("taxi"));
            firstStarts.TryAdd(Array.IndexOf(modes, mode), start);
            Assert.Equal(firstStarts[Array.IndexOf(modes, mode)], start);

            if (mode == Special.Stages)
                game.ClearStage();
            var (car, direction) = LevelController.CurrentLevel.Solution[0];
            game.Move(car, direction);
            game.GoHome();
        }
    });

    private static string Describe(Driver game)
    {
        var level = GameController.instance;
        var skins = LevelObjectsSpawner.movables.Select(car => car.IsMainCarFtec ? "bus" : car.GetMeshName());
        var readouts = GameUIController.Ins.SceneObject.GetComponentsInChildren<Label>().Select(label => label.PlainText);
        return $"{LevelController.CurrentLevel.Name} counting={level.isCounting} moves={level.moveLeft} "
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
            Assert.True(played.Add(LevelController.CurrentLevel.Name), $"{mode} {index} is a level already played");
            game.WinEveryStage();
            Assert.False(UIDialogController.Instance.IsShowed<FailDialog>(), $"{mode} {index} was lost");
            game.PassWinDialog();
            game.ReturnToMenu();
        }
    }
}
