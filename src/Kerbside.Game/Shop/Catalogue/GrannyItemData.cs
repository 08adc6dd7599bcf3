/*
 * Adds to the common skin facts a pedestrian's human type and the template that Human obstacles
 * are made from.
 */
using System.Text.Json.Serialization;

namespace Kerbside.Game;

/// <summary>A pedestrian skin.</summary>
public sealed class GrannyItemData : ShopItemData
{
    public HumanType Type;

    [JsonIgnore]
    public Func<SceneObject>? TemplateGranny;
}
