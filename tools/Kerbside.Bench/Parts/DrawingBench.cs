namespace Kerbside.Bench;

/// <summary>
/// Drawn frames a second in the heaviest scenes, in the player's own window and in landscape ones, which show the scene beyond
/// the screen. The game never draws more than 60.
/// </summary>
internal static class DrawingBench
{
    private const int Target = 45;
    private const int Seconds = 3;
    private const int Frames = Seconds * Time.FramesPerSecond;

    /// <summary>In the first, the menu, the finished city and the largest level keep the target too; the second is for comparison.</summary>
    public static readonly Vector2Int[] Landscapes = [new(1280, 720), new(1920, 1080)];

    /// <param name="window">The player's own window when not given, in which every scene keeps the target.</param>
    public static void Run(Vector2Int? window)
    {
        using var stage = new Stage(window);
        var game = stage.Game;
        var scenes = new Scenes(stage, window);
        game.StartAtMenu(level: 20);
        scenes.Measure("menu", () => game.Frames(Frames), isHeaviest: true);

        CityDefinesData.Ins.UnlockAll(expectTheLastDecor: false);
        game.EnterCity();
        scenes.Measure("finished city", () => game.Frames(Frames), isHeaviest: true);
        scenes.Measure("finished city, dragged about", () => DragAbout(game));
        game.LeaveCity();

        game.PressPlay();
        game.StartLevel(Boards.FortyCars);
        scenes.Measure("40 cars, bumping", () => game.Jostle(Frames));

        GameController.instance.ChangeEnvironment(ShopDatabase.Ins.DataEnvironment.Index().Single(each => each.Item.Key == "neon").Index);
        game.StartLevel(Boards.FortyCars);
        scenes.Measure("40 cars, bumping, by night", () => game.Jostle(Frames));

        GameController.instance.ChangeEnvironment(0);
        game.StartLevel(Scenarios.LargestLevel);
        scenes.Measure("largest level, being solved", isHeaviest: true, play: () =>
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

    /// <summary>Measures scenes in one window, and names the window unless it is the player's own.</summary>
    private sealed class Scenes(Stage stage, Vector2Int? window)
    {
        /// <param name="isHeaviest">It keeps the target in the first landscape window too.</param>
        public void Measure(string scene, Action play, bool isHeaviest = false)
        {
            stage.Game.Seconds(3);
            stage.Show(() => stage.Game.Seconds(1));

            var (start, processor) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
            var frames = stage.Show(play);
            double rate = frames.Length / Stopwatch.GetElapsedTime(start).TotalSeconds;
            double work = (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds / frames.Length;
            int rough = frames.Count(frame => frame.IsRough);
            string figure = window is { } size ? $"frames: {scene}, {size.X}x{size.Y}" : $"frames: {scene}";
            string remark = $"{frames.Average(frame => frame.Total):0.0} ms each, {work:0} ms of all cores"
                + (rough > 0 ? $", {rough} with rough edges" : "");
            if (window is null || window == Landscapes[0] && isHeaviest)
                Report.AtLeast(Target, "/s", figure, rate, remark);
            else
                Report.Only("/s", figure, rate, remark);
        }
    }
}
