namespace Kerbside.Game;

/// <summary>A kind of car. The scene picks its model from the skin in use.</summary>
public sealed class MovableObject(int shopIndex, string nameType, FieldElement fieldElement, ECarSize carSize)
{
    /// <summary>The index of its model within a car skin.</summary>
    public int ShopIndex => shopIndex;

    public string NameType => nameType;

    /// <summary>Its width and length in cells.</summary>
    public Vector2Int Size => fieldElement.Size;

    public ECarSize CarSize => carSize;

    public bool IsMainCar => nameType.Contains("main", StringComparison.OrdinalIgnoreCase);
}
