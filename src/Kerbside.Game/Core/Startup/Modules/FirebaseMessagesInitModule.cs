/*
 * Creates the listener and calls its Init in the creation pass, keeping no reference to it here.
 */
namespace Kerbside.Game;

/// <summary>Listens for push messages.</summary>
public sealed class FirebaseMessagesInitModule() : InitModule("Firebase Messages")
{
    public override void CreateComponent(Initialiser initialiser) => new FirebaseMessages().Init();
}
