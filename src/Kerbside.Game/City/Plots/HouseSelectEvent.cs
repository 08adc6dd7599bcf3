namespace Kerbside.Game;

/// <summary>Tells that a plot has been selected.</summary>
public sealed record HouseSelectEvent(HouseContainer HouseContainer, HouseContainer.HouseState HouseState);
