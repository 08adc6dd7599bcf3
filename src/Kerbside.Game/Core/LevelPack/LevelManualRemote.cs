namespace Kerbside.Game;

public sealed class LevelManualRemote : DataCustom<LevelRemoteConfig>;
