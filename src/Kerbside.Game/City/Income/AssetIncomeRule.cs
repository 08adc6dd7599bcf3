using System.Text.Json.Serialization;

namespace Kerbside.Game;

/// <summary>A decor that costs <paramref name="From"/> or more adds <paramref name="Value"/> coins to each income period.</summary>
public sealed record AssetIncomeRule([property: JsonRequired] int From, int Value) : IComparable<AssetIncomeRule>
{
    public bool IsInvalid => From < 0 || Value <= 0;

    public int CompareTo(AssetIncomeRule? other) => other is null ? 1 : From.CompareTo(other.From);
}
