namespace Kerbside.Game;

public sealed record FindCarCardInfo(ECarColor CardId, int NumberRequest, Sprite? CarIcon);
