namespace Kerbside.Game;

/// <summary>Tells that a plot's house is to be built.</summary>
public sealed record HouseBuildEvent(HouseContainer HouseContainer, HouseContainer.HouseState HouseState);
