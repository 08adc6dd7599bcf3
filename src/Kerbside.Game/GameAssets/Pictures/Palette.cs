namespace Kerbside.Game;

/// <summary>The colours of the interface. Each bright one has a darker partner for lips and shading.</summary>
public static class Palette
{
    /// <summary>Text on light ground, and outlines.</summary>
    public static readonly Color Ink = Color.Hex(0x243056);

    public static readonly Color Panel = Color.Hex(0xFFF8EA);
    public static readonly Color Inset = Color.Hex(0xF1E3C4);

    /// <summary>The panel colour of the weekly missions.</summary>
    public static readonly Color WeeklyPanel = Color.Hex(0xF4ECFF);

    /// <summary>The empty part of a bar or a ring.</summary>
    public static readonly Color Track = Color.Hex(0x3B4A7A);

    /// <summary>Headers, the tab bar and other chrome.</summary>
    public static readonly Color Blue = Color.Hex(0x3F7BEA);
    public static readonly Color BlueDark = Color.Hex(0x2B58B8);

    /// <summary>Go, claim, buy.</summary>
    public static readonly Color Green = Color.Hex(0x4CCB4A);
    public static readonly Color GreenDark = Color.Hex(0x2F9A35);

    /// <summary>Videos and rewards.</summary>
    public static readonly Color Amber = Color.Hex(0xFFB727);
    public static readonly Color AmberDark = Color.Hex(0xD98A10);

    /// <summary>Danger, and the red dot.</summary>
    public static readonly Color Red = Color.Hex(0xF4504B);
    public static readonly Color RedDark = Color.Hex(0xBF3433);

    /// <summary>Rare things and challenges.</summary>
    public static readonly Color Purple = Color.Hex(0x9A63F0);
    public static readonly Color PurpleDark = Color.Hex(0x6F3FC4);

    /// <summary>What cannot be used.</summary>
    public static readonly Color Grey = Color.Hex(0xAEB6C8);
    public static readonly Color GreyDark = Color.Hex(0x7D879F);

    /// <summary>Laid over everything behind a pop-up.</summary>
    public static readonly Color Dim = Ink.WithAlpha(0.82f);
}
