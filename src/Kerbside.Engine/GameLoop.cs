namespace Kerbside.Engine;

/// <summary>One logic frame, from input to clean-up. The window and the headless host both advance the game through it.</summary>
public static class GameLoop
{
    private static float physicsDebt;

    public static void Step()
    {
        Time.Advance();
        MainThread.RunPosted();
        Input.BeginFrame();
        PointerRouter.Dispatch();

        for (physicsDebt += Time.TimeScale; physicsDebt >= 1; physicsDebt--)
            StepPhysics();

        ComponentScheduler.Run(Callback.Update);
        Routines.Resume(RoutinePhase.Update);
        TweenRunner.Step();

        ComponentScheduler.Run(Callback.LateUpdate);

        Routines.Resume(RoutinePhase.EndOfFrame);
        Destruction.Flush();
        Application.ThrowIfFailed();
    }

    private static void StepPhysics()
    {
        ComponentScheduler.Run(Callback.FixedUpdate);
        Physics.Step();
        Routines.Resume(RoutinePhase.FixedUpdate);
    }
}
