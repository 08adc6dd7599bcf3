namespace Kerbside.Game;

/// <summary>A kind of obstacle, or the pedestrian. The scene picks its model from the skin in use.</summary>
public sealed class Obstacle(EObjectId kind, string nameType, FieldElement fieldElement)
{
    public EObjectId Kind => kind;

    /// <summary>The index of its model within an environment skin.</summary>
    public int ShopIndex => (int)kind;

    public string NameType => nameType;

    public Vector2Int Size => fieldElement.Size;
}
