namespace Kerbside.Game;

/// <summary>Why the store turned an order down. The reason is the store's own name for it.</summary>
public sealed record StoreFailure(string Reason, string Details = "")
{
    /// <summary>The game's reason of the same name, if it has one.</summary>
    public PurchaseFailureReason GameReason =>
        Enum.GetNames<PurchaseFailureReason>().Contains(Reason) ? Enum.Parse<PurchaseFailureReason>(Reason) : PurchaseFailureReason.Unknown;
}
