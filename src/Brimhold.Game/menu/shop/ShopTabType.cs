namespace Brimhold;

/// <summary>The shop's two pages.</summary>
public enum ShopTabType
{
    None = 0,
    Main = 1,
    SpecialDeals = 2,
}
