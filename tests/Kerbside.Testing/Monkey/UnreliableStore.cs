/*
 * Puts the gremlin between the game and the local store: each request carries the work and a
 * matching failure answer, and Connect must come first because it supplies the listener for most
 * of those answers.
 */
namespace Kerbside.Testing;

/// <summary>The local store, with a <see cref="Gremlin"/> in it.</summary>
internal sealed class UnreliableStore(Gremlin gremlin) : IStoreService
{
    private const string Excuse = "Gremlins";

    private readonly LocalStore store = new();

    private IStoreListener listener = null!;

    public IReadOnlyList<StoreOrder> Purchases => store.Purchases;

    public Task Connect(IStoreListener listener)
    {
        // Kept before the attempt, so later failures have a listener even if connecting fails.
        this.listener = listener;
        Attempt(() => store.Connect(listener), () => listener.OnStoreDisconnected(Excuse));
        // The task is complete whatever happens; a failed connection is told only through
        // OnStoreDisconnected.
        return Task.CompletedTask;
    }

    public void Disconnect() => store.Disconnect();

    public void FetchProducts(IReadOnlyList<ProductDefinition> definitions) =>
        Attempt(() => store.FetchProducts(definitions), () => listener.OnProductsFetchFailed(Excuse));

    public void FetchPurchases() => Attempt(store.FetchPurchases, () => listener.OnPurchasesFetchFailed(Excuse));

    /// <summary>
    /// The failed order is built from null, so the listener cannot learn from it which product was
    /// refused.
    /// </summary>
    public void Purchase(string productId) =>
        Attempt(() => store.Purchase(productId), () => listener.OnPurchaseFailed(new(null), new(Excuse)));

    public void Confirm(StoreOrder order) => Attempt(() => store.Confirm(order), () => listener.OnPurchaseConfirmed(order, new(Excuse)));

    public void RestoreTransactions(Action<string?> answer) => Attempt(() => store.RestoreTransactions(answer), () => answer(Excuse));

    /// <summary>
    /// Failures are posted to the main thread instead of being called on the spot.
    /// </summary>
    private void Attempt(Action work, Action fail) => gremlin.Attempt(work, () => MainThread.Post(fail));
}
