using System.Text.Json.Serialization;

namespace Kerbside.Game;

/// <summary>One product of the <see cref="IAPSettings"/>: the game's key for it and the store's id.</summary>
public sealed class IAPItem
{
    public string id = "";
    public string androidOverrideId = "";
    public string iosOverrideId = "";

    public string ID => androidOverrideId.Length > 0 ? androidOverrideId : id;

    public ProductKeyType ProductKeyType { get; init; }

    public ProductType ProductType { get; init; }

    /// <summary>Null until the store's product list has arrived.</summary>
    [JsonIgnore]
    public StoreProduct? Product { get; private set; }

    public void SetProduct(StoreProduct product) => Product = product;
}
