namespace Kerbside.Game;

/// <summary>Listens to the push service once the services have started. Messages are only logged.</summary>
public sealed class FirebaseMessages
{
    private const int TokenCharactersShown = 4;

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
        // The token addresses this installation, so the log gets only enough of it to tell one from another.
        Log.Info($"[Firebase]: Received Registration Token: {string.Concat(token.Take(TokenCharactersShown))}...");
        OutsideServices.Attribution.UninstallToken = token;
    }

    private void WaitForFirebaseInit()
    {
        FirebaseManager.OnFirebaseInitialised -= WaitForFirebaseInit;
        Init();
    }
}
