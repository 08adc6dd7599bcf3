namespace Kerbside.Game;

/// <summary>The colours of the first car skin, which the goals of find-the-colours levels are written for.</summary>
public static class CarColors
{
    private static readonly ECarColor[] ByIndex =
    [
        ECarColor.Red, ECarColor.Yellow, ECarColor.Pink, ECarColor.Orange, ECarColor.Green,
        ECarColor.Teal, ECarColor.Blue, ECarColor.DarkPurple, ECarColor.LightPurple,
    ];

    public static int Count => ByIndex.Length;

    /// <summary>That skin has one set of colours for cars of every size.</summary>
    public static CarColorSet FirstSkin => new(Enum.GetValues<ECarSize>(), Count);

    public static ECarColor FromIndex(int index) => index >= 0 && index < Count ? ByIndex[index] : ECarColor.UNKNOWN;
}
