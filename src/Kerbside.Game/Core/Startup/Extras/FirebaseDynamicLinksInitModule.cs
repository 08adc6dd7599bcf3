namespace Kerbside.Game;

/// <summary>Stands in the list for a link service that the game does not carry, and says so.</summary>
public sealed class FirebaseDynamicLinksInitModule() : InitModule("Firebase Dynamic Links")
{
    public override void CreateComponent(Initialiser initialiser) =>
        Log.Info("[Firebase]: Define \"MODULE_FIREBASE_DYNAMIC_LINKS\" or \"MODULE_FIREBASE\" disabled.");
}
