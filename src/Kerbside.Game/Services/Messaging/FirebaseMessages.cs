namespace Kerbside.Game;

/// <summary>Listens to the push service once the services have started. Messages are only logged.</summary>
public sealed class FirebaseMessages
{
    public void Init()
    {
        if (!FirebaseManager.IsInitialised)
        {
            FirebaseManager.OnFirebaseInitialised += WaitForFirebaseInit;
            return;
        }

        OutsideServices.Push.TokenReceived += OnTokenReceived;
        OutsideServices.Push.MessageReceived += sender => Log.Info($"[Firebase]: Received a new message from: {sender}");
    }

    private static void OnTokenReceived(string token)
    {
        // The token addresses this installation, so no part of it goes into the log.
        Log.Info("[Firebase]: Received Registration Token: ***");
        OutsideServices.Attribution.UninstallToken = token;
    }

    private void WaitForFirebaseInit()
    {
        FirebaseManager.OnFirebaseInitialised -= WaitForFirebaseInit;
        Init();
    }
}
