namespace Brimhold.Shop;

/// <summary>Which cards a pack or a chest draws from.</summary>
public enum ShopOfferCardType
{
    Random,
    Hero,
    Ability,
    Unowned,
}
