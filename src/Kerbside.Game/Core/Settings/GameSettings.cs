namespace Kerbside.Game;

public sealed class GameSettings : SettingsAsset;
