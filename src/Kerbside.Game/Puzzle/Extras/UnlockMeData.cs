namespace Kerbside.Game;

/// <summary>One block of an <see cref="UnlockMeLevelData"/>.</summary>
public sealed record UnlockMeData(bool blockMain, int x, int y, int width, int height);
