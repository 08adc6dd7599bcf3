namespace Kerbside.Game;

/// <summary>A page of the home screen's city scroller, with its pictures for when the city is open and locked.</summary>
public sealed record IconCityData(string _cityName, Sprite? _iconCity, Sprite? _iconCityLock, CityInfoSO _cityInfoSo);
