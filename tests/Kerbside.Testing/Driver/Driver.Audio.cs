namespace Kerbside.Testing;

public sealed partial class Driver
{
    /// <summary>The names, as in <see cref="SoundDefines"/>, of the sounds that can be heard now.</summary>
    public string[] PlayingSounds =>
        [.. AudioManager.Ins.SoundChannels.Where(channel => channel.IsPlaying).Select(channel => channel.Clip!.Name)];

    public AudioClip? PlayingMusic => AudioManager.Ins.MusicChannel is { IsPlaying: true } channel ? channel.Clip : null;
}
