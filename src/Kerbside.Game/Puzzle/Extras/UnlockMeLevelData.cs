namespace Kerbside.Game;

/// <summary>A layout of sliding blocks. No flow reads one.</summary>
public sealed record UnlockMeLevelData(UnlockMeData[] private_ad);
