namespace Kerbside.Game;

/// <summary>The characters of level text.</summary>
public static class LevelSymbols
{
    public const char Empty = '.';
    public const char Fence = '#';
    public const char Comment = ';';

    /// <summary>Indexed by <see cref="EObjectId"/>.</summary>
    public const string Obstacles = "!+#@^%";

    /// <summary>Indexed by <see cref="EMoveDirection"/>.</summary>
    public const string Arrows = "<>^v";

    /// <summary>The letters of a board's cars, in the order that they are listed.</summary>
    public const string Cars = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
}
