namespace Kerbside.Game;

/// <summary>Starts the remote settings over the built-in default table.</summary>
public sealed class FirebaseInitModule() : InitModule("Firebase Manager")
{
    /// <summary>Serves the defaults whatever the service says.</summary>
    public bool UsingRemoteDefault { get; init; }

    public override void CreateComponent(Initialiser initialiser)
    {
        var manager = initialiser.SceneObject.Add<FirebaseManager>();
        manager.Init(RemoteDefaultData.BuiltIn);
        manager.GetFirebaseRemoteConfigManager().IsForceUsingRemoteDefault = UsingRemoteDefault;
    }
}
