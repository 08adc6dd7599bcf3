namespace Kerbside.Game;

/// <summary>The house is the only bidder, and bids on every slot.</summary>
public sealed class LocalBidding : IBiddingService
{
    public void Start(BiddingOptions options) => Log.Info($"[HouseAds] Bidding through {options.Mediation}");

    public IDisposable? RequestBid(BidRequest request, Action<string?> answer)
    {
        answer("house");
        return null;
    }
}
