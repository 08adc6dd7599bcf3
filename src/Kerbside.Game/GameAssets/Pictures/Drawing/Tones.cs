namespace Kerbside.Game;

/// <summary>
/// The colours that the icons and the other drawn pictures share, beside those of the interface in <see cref="Palette"/>;
/// meant for <c>using static</c>.
/// </summary>
public static class Tones
{
    public static readonly Color Gold = Color.Hex(0xFFCB2E);

    /// <summary>The pale yellow of light and of highlights on gold.</summary>
    public static readonly Color Butter = Color.Hex(0xFFF3A8);

    public static readonly Color Orange = Color.Hex(0xFF8F33);

    public static readonly Color Pink = Color.Hex(0xFF6BA6);

    public static readonly Color Sky = Color.Hex(0x62C8FF);

    public static readonly Color Glass = Color.Hex(0xC9EEFF);

    public static readonly Color Steel = Color.Hex(0xCBD6EC);

    /// <summary>Tyres, and dark metal.</summary>
    public static readonly Color Slate = Color.Hex(0x56638F);

    public static readonly Color Wood = Color.Hex(0xCE7F42);

    public static readonly Color Skin = Color.Hex(0xFFD0A6);
}
