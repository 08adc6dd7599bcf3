namespace Kerbside.Game;

public sealed class AudioAdSettings : DataCustom<AudioAds>;
