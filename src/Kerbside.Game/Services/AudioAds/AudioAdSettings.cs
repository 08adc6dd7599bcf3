namespace Kerbside.Game;

/// <summary>The built-in <see cref="AudioAds"/>, used until a remote one is served.</summary>
public sealed class AudioAdSettings : DataCustom<AudioAds>;
