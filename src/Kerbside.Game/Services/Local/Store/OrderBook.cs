namespace Kerbside.Game;

/// <summary>The local store's orders, in a file of their own so that they outlive the player's saves.</summary>
internal sealed class OrderBook
{
    public const string FileName = "store-orders.json";

    private readonly SafeFile file = SafeFile.InDataFolder(FileName);
    private readonly List<Entry> entries;

    public OrderBook() =>
        entries = file.ReadJson<List<Entry>>()?.FindAll(entry => entry is { TransactionId: not null, ProductId: not null }) ?? [];

    public IReadOnlyList<Entry> All => entries;

    /// <returns>The id of the transaction.</returns>
    public string Add(string productId)
    {
        entries.Add(new(Guid.NewGuid().ToString("N"), productId, IsDelivered: false));
        file.WriteJson(entries);
        return entries[^1].TransactionId;
    }

    /// <param name="transactionId">The order that has reached the player.</param>
    /// <param name="isKept">False for something that is used up, and so can be bought again.</param>
    public void Deliver(string transactionId, bool isKept)
    {
        int index = entries.FindIndex(entry => entry.TransactionId == transactionId);
        if (index < 0)
            return;

        if (isKept)
            entries[index] = entries[index] with { IsDelivered = true };
        else
            entries.RemoveAt(index);
        file.WriteJson(entries);
    }

    public sealed record Entry(string TransactionId, string ProductId, bool IsDelivered);
}
