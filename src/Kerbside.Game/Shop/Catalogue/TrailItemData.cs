using System.Text.Json.Serialization;

namespace Kerbside.Game;

/// <summary>A trail skin of the catalogue.</summary>
public sealed class TrailItemData : ShopItemData
{
    /// <summary>Which of the car model's anchor points the trail hangs from.</summary>
    public int PositionIdx;

    [JsonIgnore]
    public Func<SceneObject>? TemplateTrail;
}
