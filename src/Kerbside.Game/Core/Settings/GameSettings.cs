namespace Kerbside.Game;

/// <summary>A settings asset with no members of its own.</summary>
public sealed class GameSettings : SettingsAsset;
