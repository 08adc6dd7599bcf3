namespace Kerbside.Bench;

/// <summary>Drawn frames a second in the heaviest scenes. The game never draws more than 60.</summary>
internal static class DrawingBench
{
    private const int Target = 45;
    private const int Seconds = 3;
    private const int Frames = Seconds * Time.FramesPerSecond;

    public static void Run()
    {
        using var stage = new Stage();
        var game = stage.Game;
        game.StartAtMenu(level: 20);
        Measure(stage, "menu", () => game.Frames(Frames));

        CityDefinesData.Ins.UnlockAll(expectTheLastDecor: false);
        game.EnterCity();
        Measure(stage, "finished city", () => game.Frames(Frames));
        Measure(stage, "finished city, dragged about", () => DragAbout(game));
        game.LeaveCity();

        game.PressPlay();
        game.StartLevel(Boards.FortyCars);
        Measure(stage, "40 cars, bumping", () => game.Jostle(Frames));

        GameController.instance.ChangeEnvironment(ShopDatabase.Ins.DataEnvironment.Index().Single(each => each.Item.Key == "neon").Index);
        game.StartLevel(Boards.FortyCars);
        Measure(stage, "40 cars, bumping, by night", () => game.Jostle(Frames));

        GameController.instance.ChangeEnvironment(0);
        game.StartLevel(Scenarios.LargestLevel);
        Measure(stage, "largest level, being solved", () =>
        {
            foreach (var (car, direction) in LevelController.CurrentLevel.Solution.Take(2 * Seconds))
            {
                game.Drag(car, direction);
                game.Seconds(0.5f);
            }
        });
    }

    private static void DragAbout(Driver game)
    {
        var start = Screen.Centre - Vector2.UnitX * 480;
        game.Press(start);
        for (int frame = 0; frame < Frames; frame++)
            game.MoveTo(start + new Vector2(150 - 150 * MathF.Cos(frame / 15f), 200 * MathF.Sin(frame / 15f)));
        game.Release(start);
    }

    private static void Measure(Stage stage, string scene, Action play)
    {
        stage.Game.Seconds(3);
        stage.Show(() => stage.Game.Seconds(1));

        var (start, processor) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        var frames = stage.Show(play);
        double rate = frames.Length / Stopwatch.GetElapsedTime(start).TotalSeconds;
        double work = (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds / frames.Length;
        int rough = frames.Count(frame => frame.IsRough);
        Report.AtLeast(
            Target, "/s", $"frames: {scene}", rate,
            $"{frames.Average(frame => frame.Total):0.0} ms each, {work:0} ms of all cores{(rough > 0 ? $", {rough} with rough edges" : "")}");
    }
}
