namespace Kerbside.Game;

/// <summary>The root of the HUD's group in a boss level. The HUD itself writes what it shows.</summary>
public sealed class BossUI : Component;
