namespace Kerbside.Game;

/// <summary>
/// Something that a local service lays over the whole game, as another app would: the game below takes no input and, unless told
/// otherwise, stands still. Whatever moves on it must therefore ignore the time scale. The game clock runs on meanwhile, so when
/// the last such screen closes the countdowns catch up with it, as after a pause.
/// </summary>
public abstract class ServiceScreen(bool pausesGame = true) : Component
{
    private static int openScreens, pausingScreens;
    private static float timeScaleBefore;
    private static double stillSince;

    /// <summary>A service is asking the player something, so whoever waits for its answer must not give up yet.</summary>
    public static bool IsAnyOpen => openScreens > 0;

    private bool isClosed;

    public event Action? Closed;

    public void Close()
    {
        if (isClosed)
            return;

        isClosed = true;
        SceneObject.SetActive(false);
        SceneObject.Destroy();

        // The window never lost the focus, so the next time it gains it the player really has been away.
        AdsManager.IsInterruptToShowAds = false;
        Closed?.Invoke();
    }

    protected static T Present<T>(T screen) where T : ServiceScreen
    {
        var canvas = Canvas.Create(typeof(T).Name, SortingOrders.Service);
        canvas.SceneObject.KeepAcrossScenes();
        Kit.Blocker(canvas);
        return canvas.SceneObject.Add(screen);
    }

    protected override void OnEnable()
    {
        openScreens++;
        if (pausesGame && pausingScreens++ == 0)
            (timeScaleBefore, Time.TimeScale, stillSince) = (Time.TimeScale, 0, Time.UnscaledElapsed);
    }

    protected override void OnDisable()
    {
        openScreens--;
        if (pausesGame && --pausingScreens == 0)
        {
            Time.TimeScale = timeScaleBefore;
            TimeUtils.CatchUpAfterStandstill(Time.UnscaledElapsed - stillSince);
        }
    }
}
