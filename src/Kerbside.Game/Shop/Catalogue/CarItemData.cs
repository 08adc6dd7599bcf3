using System.Text.Json.Serialization;

namespace Kerbside.Game;

/// <summary>A car skin of the catalogue, with its models and paints.</summary>
public sealed class CarItemData : ShopItemData
{
    /// <summary>The bus's place among the models, after those of the three size classes.</summary>
    public const int BusModel = 3;

    /// <summary>Templates of the models, by size class.</summary>
    [JsonIgnore]
    public Func<SceneObject>[] movableSceneObjects = [];

    [JsonIgnore]
    public CarChroma[] _chroma = [];

    public CarChroma[] GetChroma => _chroma;

    public int Num_ListMovableobject => movableSceneObjects.Length;

    public Func<SceneObject> GetMovableObject(int index) => movableSceneObjects[index];

    internal override string Label(int id) => base.Label(id) + (_chroma is [{ GetMaterials.Length: > 0 }, ..] ? " - Has Chroma" : "");
}
