namespace Kerbside.Game;

/// <summary>A named sound or piece of music, with the clips from which each play picks one.</summary>
public sealed class Sound(params AudioClip[] clips)
{
    // Picking a take must not disturb the game's own chance, or switching sound off would change what happens.
    private static readonly RandomGenerator Picker = new(0);

    public string name = clips[0].Name;
    public List<AudioClip> clip = [.. clips];

    /// <summary>A channel of the sound's own. The game plays through the pool of <see cref="AudioManager"/> instead.</summary>
    public AudioSource? source;

    public AudioClip GetRandomClip() => clip.GetRandomItem(Picker);
}
