namespace Kerbside.Game;

/// <summary>Starts the social service and tells it that the game has been opened.</summary>
public sealed class FacebookManager : Component
{
    private static ISocialService Service => OutsideServices.Social;

    /// <param name="appID">Not passed on: the service has its id in its own settings.</param>
    public void Init(string appID)
    {
        if (Service.IsInitialized)
            Service.ActivateApp();
        else
            Service.Init(InitCallback, OnHideGame);
    }

    private static void InitCallback()
    {
        if (Service.IsInitialized)
            Service.ActivateApp();
        else
            Log.Info("Failed to Initialize the Facebook SDK");
    }

    private static void OnHideGame(bool isGameShown) => Time.TimeScale = isGameShown ? 1 : 0;
}
