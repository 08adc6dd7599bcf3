namespace Kerbside.Game;

/// <summary>What a decor adds to its house's income, by its price. The rows may come in any order.</summary>
public sealed class AssetIncome
{
    public const int NoRule = -1;

    public required AssetIncomeRule[] rule;

    public bool IsValid => !Array.Exists(rule, row => row.IsInvalid);

    /// <summary>Coins for each period, or <see cref="NoRule"/> when the price is below every row.</summary>
    public int GetIncomePerTimeUnit(int price) => rule.Where(row => row.From <= price).Order().LastOrDefault()?.Value ?? NoRule;
}
