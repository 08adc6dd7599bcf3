namespace Kerbside.Game;

/// <summary>One goal of a find-the-colours level: so many cars of a colour.</summary>
public sealed record FindCarCardInfo(ECarColor CardId, int NumberRequest, Sprite? CarIcon);
