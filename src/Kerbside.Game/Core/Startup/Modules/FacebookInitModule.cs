/*
 * Adds the manager to the Initialiser's own object, so that it stays as long as that does, and
 * hands it appID.
 */
namespace Kerbside.Game;

/// <summary>Starts the social service.</summary>
public sealed class FacebookInitModule() : InitModule("Facebook Manager")
{
    public string appID = "";

    public override void CreateComponent(Initialiser initialiser) => initialiser.SceneObject.Add<FacebookManager>().Init(appID);
}
