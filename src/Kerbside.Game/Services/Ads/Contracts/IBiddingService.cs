namespace Kerbside.Game;

/// <summary>The header-bidding service, which is asked for an offer before an interstitial or a banner is loaded.</summary>
public interface IBiddingService
{
    void Start(BiddingOptions options);

    /// <param name="request">The slot to fill.</param>
    /// <param name="answer">Given the bid, or null when there is none. It may be called on any thread.</param>
    /// <returns>The request, to be disposed when it is no longer of interest.</returns>
    IDisposable? RequestBid(BidRequest request, Action<string?> answer);
}
