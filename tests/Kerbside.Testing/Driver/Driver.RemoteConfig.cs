namespace Kerbside.Testing;

public sealed partial class Driver
{
    /// <summary>
    /// In a sandbox: starts the remote settings as the start-up does, with these values, and waits until they are served.
    /// </summary>
    /// <param name="json">An object of keys and values, such as <c>{ "ShowHint": false }</c>.</param>
    public void UseRemoteConfig(string json)
    {
        Device.SetRemoteConfig(json);
        bool isServed = false;
        FirebaseRemoteConfigManager.OnRemoteFetchSuccess += () => isServed = true;
        StartRemoteConfig();
        WaitUntil(() => isServed);
    }

    /// <summary>In a sandbox: starts the remote settings as the start-up does.</summary>
    public void StartRemoteConfig()
    {
        _ = GameConfig.Instance;
        new SceneObject("Services").Add(new FirebaseManager()).Init(RemoteDefaultData.BuiltIn);
    }
}
