namespace Kerbside.Game;

/// <summary>How the header-bidding service is started.</summary>
public sealed record BiddingOptions(string AppId, AdvertisingModules Mediation)
{
    public bool UsesLocation { get; init; }

    /// <summary>The rich-media versions the game supports, in place of the service's own policy.</summary>
    public string[] CustomRichMediaVersions { get; init; } = [];
}
