namespace Kerbside.Game;

/// <summary>How the store treats a product once it is bought.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
