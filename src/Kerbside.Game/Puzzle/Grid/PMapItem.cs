namespace Kerbside.Game;

/// <summary>The content of a cell: the id and kind of the piece on it, and the cell's own coordinate.</summary>
public readonly record struct PMapItem(int id, PPoint index, EObjectId objectId)
{
    public bool IsEmpty => objectId == EObjectId.None;

    /// <summary>Any piece but a car.</summary>
    public bool IsObstacle => objectId is not (EObjectId.None or EObjectId.Car);

    public bool IsSamePiece(PMapItem other) => id == other.id && objectId == other.objectId;

    public override string ToString() => objectId.ToString();
}
