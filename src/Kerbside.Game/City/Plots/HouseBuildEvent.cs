namespace Kerbside.Game;

public sealed record HouseBuildEvent(HouseContainer HouseContainer, HouseContainer.HouseState HouseState);
