namespace Kerbside.Game;

/// <summary>On which sides of a cell obstacles stand in its column and its row. A half that is none is shut in at both ends.</summary>
public record struct CarRunablePoint(ECarRunableVert Vert, ECarRunableHorz Horz)
{
    public static CarRunablePoint Open => new(ECarRunableVert.Both, ECarRunableHorz.Both);

    public readonly bool IsVertRunable => Vert != 0;

    public readonly bool IsHorzRunable => Horz != 0;

    public readonly ECarRunableDirection GetRunableDirection() =>
        (IsVertRunable ? ECarRunableDirection.Vert : 0) | (IsHorzRunable ? ECarRunableDirection.Horz : 0);

    /// <summary>Answers whether any of the bits was set.</summary>
    public bool RemoveVert(ECarRunableVert bits)
    {
        bool wasSet = (Vert & bits) != 0;
        Vert &= ~bits;
        return wasSet;
    }

    /// <summary>Answers whether any of the bits was set.</summary>
    public bool RemoveHorz(ECarRunableHorz bits)
    {
        bool wasSet = (Horz & bits) != 0;
        Horz &= ~bits;
        return wasSet;
    }

    public void Block() => this = default;
}
