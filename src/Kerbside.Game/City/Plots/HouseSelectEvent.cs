namespace Kerbside.Game;

public sealed record HouseSelectEvent(HouseContainer HouseContainer, HouseContainer.HouseState HouseState);
