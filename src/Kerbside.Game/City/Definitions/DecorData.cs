using System.Text.Json.Serialization;

namespace Kerbside.Game;

/// <summary>The definition of one decor of a house.</summary>
public sealed class DecorData
{
    [JsonIgnore]
    public Sprite? imgItem;

    /// <summary>A localization term.</summary>
    public string itemName = "";

    public int itemPrice;

    public static AssetIncome DefaultConfig_AssetIncome =>
        field ??= RemoteConfig.GetValueDefault<AssetIncome>(RemoteDefines.ASSET_INCOME) ?? new() { rule = [] };

    /// <summary>The coins it adds to each period: by the given table, else by the built-in one, else none.</summary>
    public int GetIncome(AssetIncome table)
    {
        int income = table.GetIncomePerTimeUnit(itemPrice);
        return income != AssetIncome.NoRule ? income : Math.Max(DefaultConfig_AssetIncome.GetIncomePerTimeUnit(itemPrice), 0);
    }
}
