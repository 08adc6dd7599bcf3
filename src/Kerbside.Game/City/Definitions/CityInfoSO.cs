namespace Kerbside.Game;

/// <summary>A city as the city selection shows it, with the name of the scene that holds it.</summary>
public sealed record CityInfoSO(string CityName, Sprite? CityIcon, int CityID, string SceneCityName);
