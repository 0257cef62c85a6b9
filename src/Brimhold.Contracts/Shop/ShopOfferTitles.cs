namespace Brimhold.Shop;

/// <summary>The text keys of a pack, made from its name.</summary>
public static class ShopOfferTitles
{
    /// <summary>"Champion's Pack" is "shop_champions_pack_title".</summary>
    public static string TitleKey(this ShopOffer offer) =>
        $"shop_{offer.Name.Replace(" ", "_", StringComparison.Ordinal).Replace("'", "", StringComparison.Ordinal)}_title";

    /// <summary>The stadium packs share one title, which names the stadium.</summary>
    public const string StadiumPackTitleKey = "shop_stadium_pack_title";

    /// <summary>A bought stadium pack's name, which needs no number.</summary>
    public const string StadiumPackKey = "shop_stadium_pack";
}
