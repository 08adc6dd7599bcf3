namespace Kerbside.Game;

public sealed partial class AudioManager
{
    public static void Play(string soundName, float volumePercentage = 1, float pitch = 1) =>
        InsOrNull?.PlaySound(soundName, volumePercentage, pitch);

    /// <summary>Unlike a play by id, this scales the volume that the channel already has.</summary>
    public void PlaySound(string soundName, float volumePercentage = 1, float pitch = 1)
    {
        var channel = GetAudioSourceAvail();
        PlayOn(channel, AudioSettings.Ins.GetSound(soundName), channel.Volume * volumePercentage, pitch);
    }
}
