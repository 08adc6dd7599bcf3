namespace Kerbside.Game;

/// <summary>Starts the run with nobody listening to the mediation provider's pause notice, so that a resume shows no splash ad.</summary>
public sealed class SplashAdCallback : Component
{
    protected override void Awake()
    {
        IronSourceHandler.OnApplicationPausedCallback = _ => { };
        SceneObject.KeepAcrossScenes();
    }
}
