namespace Kerbside.Game;

/// <summary>Creates the framework's <see cref="AudioController"/> at start-up.</summary>
public sealed class AudioControllerInitModule() : InitModule("Audio Controller")
{
    public FrameworkAudioSettings? audioSettings = new();

    /// <summary>Stored, and not read.</summary>
    public bool playRandomMusic = true;

    public override void CreateComponent(Initialiser initialiser) => new AudioController().Init(audioSettings, initialiser.SceneObject);
}
