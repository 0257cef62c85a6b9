namespace Brimhold;

/// <summary>
/// What the price of an emote or an avatar in the shop's tables says. Above 0 it is the ruby price of an offer; 0 and
/// -1 mark one that is won or given, and still counts towards the collection; -2 marks one that counts nowhere.
/// </summary>
public static class CosmeticPrices
{
    public const int Lowest = -2;

    public static bool IsOnSale(int price) => price > 0;

    public static bool IsCounted(int price) => price >= -1;

    public static bool IsValid(int price) => price >= Lowest;
}
