/*
 * Sits on its own canvas inside the running game and reports to the tests through standard output.
 * Install puts it in place, Update prints input and passes typed keys to Obey, and Obey fails on
 * purpose, plays a sound, builds a button or starts a routine that prints where the cars are.
 * Tests find these lines by how they start and read the rest, so changing the wording or order of
 * a line can break them.
 */
namespace Kerbside.Desktop.Tests;

/// <summary>Lives inside the real executable, prints what the engine receives, and does a few things when a letter is typed.</summary>
public sealed class Probe : Component
{
    public const string Running = "probe running";
    public const string QuitKey = "ProbeQuit";
    /// <summary>
    /// Shared by the deliberate failures, so that a test can search the logs for this one text.
    /// </summary>
    public const string Complaint = "The probe was told to fail.";

    /// <summary>Makes the start-up fail as it applies the player's language.</summary>
    public const string FailStartSwitch = "KERBSIDE_TEST_FAIL_START";

    public const string FailInCallback = "e";
    public const string FailOnWorker = "w";
    public const string PlaySound = "s";
    public const string ShowButton = "b";
    public const string TellSolution = "m";
    public const string TellMoves = "n";
    public const string TellScreen = "z";

    /// <summary>How far along a car's way on the screen a move that <see cref="TellMoves"/> tells of goes.</summary>
    private const float MoveLength = 160;

    private const int FramesUntilShown = 3;

    /// <summary>
    /// The frame count at the latest pause, from which the resume line is worked out.
    /// </summary>
    private long pausedFrame;

    public static void Install()
    {
        var host = Canvas.Create(nameof(Probe), SortingOrders.Console + 1).SceneObject;
        // Without this the probe would go with the scene it was made in and stop answering.
        host.KeepAcrossScenes();
        host.Add(new Probe());
        // Only the presence of the variable counts here, not its value.
        if (Environment.GetEnvironmentVariable(RestlessSaver.Switch) is not null)
            host.Add(new RestlessSaver());
        if (Environment.GetEnvironmentVariable(FailStartSwitch) is not null)
            UserProfileData.OnChangeLanguage = () => throw new InvalidOperationException(Complaint);
    }

    protected override void Update()
    {
        // Equality prints the line once. The probe has to be installed before this frame, or the
        // line never comes and StartProbed waits in vain.
        if (Time.FrameCount == FramesUntilShown)
            Console.WriteLine(Running);

        // A finger held still would otherwise print a line every frame.
        foreach (var touch in Input.Touches.Where(touch => touch.Phase != TouchPhase.Stationary))
            Console.WriteLine($"touch {touch.Phase} {touch.Position.X:F0} {touch.Position.Y:F0}");
        if (Input.Wheel != 0)
            Console.WriteLine($"wheel {Input.Wheel}");
        if (Input.Typed is { } typed)
            Obey(typed.Key == Key.Character ? $"{typed.Character}" : $"{typed.Key}");
    }

    protected override void OnApplicationFocus(bool hasFocus) => Console.WriteLine($"focus {hasFocus}");

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            pausedFrame = Time.FrameCount;
        // Paused at frame 120 and resumed with the count still at 120, it prints 0, which means
        // that no frame ran in between.
        Console.WriteLine(isPaused ? "paused" : $"resumed, frames played: {Time.FrameCount - pausedFrame}");
    }

    protected override void OnApplicationQuit() => Preferences.SetInt(QuitKey, 1);

    private void Obey(string key)
    {
        // Printed before the key is acted on, so even a key that makes the probe fail is reported.
        Console.WriteLine($"typed {key}");
        switch (key)
        {
            case FailInCallback:
                // Thrown through Update on the engine's own call, a failure that the game is
                // expected to survive.
                throw new InvalidOperationException(Complaint);
            case FailOnWorker:
                // Nothing on this bare thread catches the exception, so it counts as unhandled and
                // is the fatal case.
                new Thread(() => throw new InvalidOperationException(Complaint)).Start();
                break;
            case PlaySound:
                SceneObject.Add(new AudioSource { Clip = new("Hum", 1, track => track.Add(Tone.Sine(440, 1))), Loop = true }).Play();
                break;
            case ShowButton:
                BuildButton();
                break;
            case TellSolution:
                StartRoutine(PrintSolution());
                break;
            case TellMoves:
                StartRoutine(PrintMoves());
                break;
            case TellScreen:
                Console.WriteLine($"screen {Screen.Width} {Screen.Height}{(BootLoader.Ins is null ? "" : " splash")}");
                break;
        }
    }

    /// <summary>Once a level can be played: its name, then where each car of its solution is on the screen.</summary>
    private static IEnumerator<Wait> PrintSolution()
    {
        yield return Wait.For(UntilPlayable());

        var level = LevelController.CurrentLevel;
        // Single throws unless exactly one car has the letter, so this relies on every car of the
        // solution still being there.
        var points = level.Solution.Select(drag => LevelObjectsSpawner.movables.Single(car => car.Data.Letter == drag.Car))
            .Select(car => Camera.Main!.WorldToScreenPoint(car.boxCollider.Bounds.Centre));
        Console.WriteLine($"level {level.Name}");
        Console.WriteLine($"cars {string.Join(' ', points.Select(point => $"{point.X:F0},{point.Y:F0}"))}");
        yield return Wait.Until(() => GameController.WinStage);

        Console.WriteLine("won");
    }

    /// <summary>Once the cars are at rest: from where to where on the screen each move of the solution that is left goes.</summary>
    private static IEnumerator<Wait> PrintMoves()
    {
        yield return Wait.For(UntilPlayable());
        // Cars on their way out are left aside, as they may still be moving and no longer matter
        // to the moves that remain.
        yield return Wait.Until(() => LevelObjectsSpawner.movables.TrueForAll(car => car.IsFinishing || !car.isMoving));

        var camera = Camera.Main!;
        // A car that is gone is found as null, and the filter drops it along with those finishing,
        // which leaves only moves still to be made.
        var moves = LevelController.CurrentLevel.Solution
            .Select(drag => (Car: LevelObjectsSpawner.movables.Find(car => car.Data.Letter == drag.Car), drag.Direction))
            .Where(move => move.Car is { IsFinishing: false })
            .Select(move =>
            {
                var centre = move.Car!.boxCollider.Bounds.Centre;
                var from = camera.WorldToScreenPoint(centre).XY;
                // The grid's y step runs against the world's z, hence the minus. Projecting a
                // second point one step away gives the direction as the camera shows it.
                var way = camera.WorldToScreenPoint(centre + new Vector3(move.Direction.Step.x, 0, -move.Direction.Step.y)).XY - from;
                // Scaled to a fixed length whatever the perspective: from 500,800 with a way of
                // 30,40, the unit vector 0.6,0.8 times 160 gives 596,928.
                var to = from + Vector2.Normalize(way) * MoveLength;
                return $"{from.X:F0},{from.Y:F0},{to.X:F0},{to.Y:F0}";
            });
        // The query runs only here, as the line is joined, so all positions come from the same
        // frame.
        Console.WriteLine($"moves {string.Join(' ', moves)}");
    }

    private static IEnumerator<Wait> UntilPlayable()
    {
        // Touch must be enabled, the cars spawned and the splash gone; both routines then wait one
        // second more before they read positions.
        yield return Wait.Until(() => UITouchHandler.Enabled && !LevelObjectsSpawner.IsMovablesEmpty && BootLoader.Ins is null);
        yield return Wait.Seconds(1);
    }

    private void BuildButton()
    {
        var panel = Kit.Panel(this, "Probe", width: 840, height: 600);
        Kit.Button(panel, "Play", Hue.Green, icon: Icons.Coin).At(0, -120).OnClick(() => Console.WriteLine("clicked"));
    }
}
