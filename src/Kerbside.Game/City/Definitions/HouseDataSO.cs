using System.Text.Json.Serialization;

namespace Kerbside.Game;

/// <summary>The definition of one house. Its pictures are made in code and not read from the settings.</summary>
public sealed class HouseDataSO : SettingsAsset
{
    public string HouseId = "House_1";

    /// <summary>A localization term.</summary>
    public string HouseName = "Blue House";

    [JsonIgnore]
    public Sprite? _imgHouse;

    /// <summary>The picture of the buy hint, where it is not the house's own.</summary>
    [JsonIgnore]
    public Sprite? _imgHintBuyHouse;

    public int PriceToUnlock = 100;

    /// <summary>The income of a period before any decor.</summary>
    public int BaseCoinToCollect = 30;

    public float OrthographicSize;
    public float DistanceFromCamera;

    [JsonIgnore]
    public Sprite? BGDecor;

    [JsonIgnore]
    public Sprite? BGBuy;

    /// <summary>The decors; a decor's id is its index.</summary>
    public List<DecorData> listItem = [];

    /// <summary>The build panel writes the income in the dark text colour.</summary>
    public bool _checkBlackText;

    public DecorData? GetDecorData(int index) => listItem.ElementAtOrDefault(index);
}
