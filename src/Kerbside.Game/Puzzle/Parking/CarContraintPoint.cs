namespace Kerbside.Game;

/// <summary>The directions in which cars that are already parked must pass through a cell to leave.</summary>
public record struct CarContraintPoint(ECarVertContraint Vert, ECarHorzContraint Horz)
{
    public readonly bool IsVertContraint => Vert != 0;

    public readonly bool IsHorzContraint => Horz != 0;

    public static CarContraintPoint operator |(CarContraintPoint a, CarContraintPoint b) => new(a.Vert | b.Vert, a.Horz | b.Horz);

    public readonly ECarContraint GetContraints() =>
        (IsVertContraint ? ECarContraint.Vert : 0) | (IsHorzContraint ? ECarContraint.Horz : 0);

    public readonly bool IsContainsVert(ECarVertContraint bits) => (Vert & bits) != 0;

    public readonly bool IsContainsHorz(ECarHorzContraint bits) => (Horz & bits) != 0;

    public readonly bool Contains(EMoveDirection direction) => direction switch
    {
        EMoveDirection.Up => IsContainsVert(ECarVertContraint.Up),
        EMoveDirection.Down => IsContainsVert(ECarVertContraint.Down),
        EMoveDirection.Left => IsContainsHorz(ECarHorzContraint.Left),
        _ => IsContainsHorz(ECarHorzContraint.Right),
    };

    /// <summary>Refuses when any of the bits is already set.</summary>
    public bool AddVert(ECarVertContraint bits)
    {
        if (IsContainsVert(bits))
            return false;

        Vert |= bits;
        return true;
    }

    /// <summary>Refuses when any of the bits is already set.</summary>
    public bool AddHorz(ECarHorzContraint bits)
    {
        if (IsContainsHorz(bits))
            return false;

        Horz |= bits;
        return true;
    }

    public void Reset() => this = default;
}
