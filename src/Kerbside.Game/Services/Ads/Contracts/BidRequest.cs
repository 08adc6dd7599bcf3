namespace Kerbside.Game;

/// <summary>A slot put up for header bidding. The size is 0 for one that fills the screen.</summary>
public sealed record BidRequest(string SlotId, AdFormat Format, int Width = 0, int Height = 0, bool IsVideo = false);
