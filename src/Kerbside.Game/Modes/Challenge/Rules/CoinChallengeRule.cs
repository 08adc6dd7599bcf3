namespace Kerbside.Game;

/// <summary>What the challenges of one ladder cost, and what their first wins pay.</summary>
public sealed class CoinChallengeRule
{
    public required Step cost;
    public required Step reward;

    public bool IsInvalid => cost.IsInvalid || reward.IsInvalid;

    public int GetCost(int index) => cost.ValueAt(index);

    public int GetReward(int index) => reward.ValueAt(index);
}
