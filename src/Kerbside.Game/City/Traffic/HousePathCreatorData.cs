namespace Kerbside.Game;

/// <summary>Roads and footpaths, with whatever moves on them, and the one or two plots that they belong to.</summary>
public sealed record HousePathCreatorData(List<SceneObject> carPath, List<SceneObject> manPath, List<HouseContainer> listHouseId);
