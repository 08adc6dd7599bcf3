namespace Kerbside.Game;

/// <summary>The three layouts of billboards around a board.</summary>
public enum SizeMap { Small = 0, Medium = 1, Large = 2 }
