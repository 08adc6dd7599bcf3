namespace Kerbside.Game;

/// <summary>One wish to buy, with the buyer's callbacks, so that they can never run for another purchase.</summary>
internal sealed class PurchaseRequest(ProductKeyType key, Action? onEnded)
{
    public ProductKeyType Key => key;

    public Action? OnComplete { get; set; }

    public Action? OnEnded => onEnded;
}
