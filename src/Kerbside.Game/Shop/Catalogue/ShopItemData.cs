using System.Text.Json.Serialization;

namespace Kerbside.Game;

/// <summary>One skin of the catalogue. Its facts are read from the asset; <see cref="SkinArt"/> attaches its models and pictures.</summary>
public abstract class ShopItemData
{
    /// <summary>Names the skin to the code that makes its art.</summary>
    public string Key = "";

    /// <summary>The term of the name that the player sees.</summary>
    public string Name = "";

    /// <summary>The skin wants bloom while it is in use.</summary>
    public bool IsBloom;

    /// <summary>A label for developers: the id and the name.</summary>
    [JsonIgnore]
    public string NameShowOnInspector = "";

    [JsonIgnore]
    public Sprite? IconOnShop;

    /// <summary>The picture in the unlock and new-skin dialogs.</summary>
    [JsonIgnore]
    public Sprite? IconOnScreenUnlock;

    internal virtual string Label(int id) => $"{id} {Name}";

    internal ShopItemData Copy() => (ShopItemData)MemberwiseClone();
}
