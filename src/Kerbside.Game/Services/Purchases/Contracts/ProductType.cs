namespace Kerbside.Game;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
