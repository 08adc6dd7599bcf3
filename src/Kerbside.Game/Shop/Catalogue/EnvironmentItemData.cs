using System.Text.Json.Serialization;

namespace Kerbside.Game;

/// <summary>An environment skin of the catalogue: its light, its obstacles and its surroundings.</summary>
public sealed class EnvironmentItemData : ShopItemData
{
    public LightManager.LightMode lightMode;
    public EnviUnlockType unlockType;

    /// <summary>Templates of the obstacle models, by the obstacle catalogue's shop index.</summary>
    [JsonIgnore]
    public Func<SceneObject>[] obstacleTemplates = [];

    /// <summary>The template of the board's surroundings.</summary>
    [JsonIgnore]
    public Func<SceneObject>? SkinTemplate { get; set; }

    /// <summary>The large meshes of those surroundings, for building ahead.</summary>
    [JsonIgnore]
    public Mesh[] Blocks { get; set; } = [];

    public Func<SceneObject>? GetObstacleObject(int index) => obstacleTemplates.ElementAtOrDefault(index);
}
