/*
 * Answers price and purchase calls from the shop's design data and the player's available packs.
 * Both public methods look the id up through Find, and an unknown id gives null from either. A
 * known product opens StandInStorePopup, whose task is returned as it is.
 */
using System.Globalization;

namespace Brimhold;

/// <summary>
/// A stand-in for the store. Its prices are the design data's list prices, and a purchase is a dialog of the game's
/// own that says that nothing is charged.
/// </summary>
internal sealed class StandInStoreService : IStoreService
{
    /// <summary>
    /// The invariant culture keeps the point as the decimal sign in every language: a cost of 5
    /// becomes "$5.00".
    /// </summary>
    public string? LocalizedPrice(string productId) =>
        Find(productId) is { } product ? "$" + product.Cost.ToString("0.00", CultureInfo.InvariantCulture) : null;

    /// <summary>
    /// The price cannot be null in the first branch, since LocalizedPrice looks up the same id that
    /// Find has just matched.
    /// </summary>
    public Task<string?> Purchase(string productId) =>
        Find(productId) is { } product
            ? PopupManager.GetPopup<StandInStorePopup>().Open(product.Name(), LocalizedPrice(productId)!)
            : Task.FromResult<string?>(null);

    /// <summary>
    /// Names are functions, so a text is looked up only for the product that is being bought, and
    /// not for the whole list at each price query.
    /// </summary>
    private static (string Id, float Cost, Func<string> Name)? Find(string productId)
    {
        // The list is built anew at each call, so it follows the player's available packs as they
        // are now.
        var shop = GameData.Shop;
        (string Id, float Cost, Func<string> Name)[] products =
        [
            (shop.PremierPassProductId, shop.PremierPassCost, () => Localization.Get("season_premier_pass")),
            (shop.PremierPassPlusProductId, shop.PremierPassPlusCost, () => Localization.Get("shop_premier_pass_plus")),
            (shop.AdSkipperProductId, shop.AdSkipperCost, () => Localization.Get("shop_ad_skipper")),
            (shop.AdSkipperPlusProductId, shop.AdSkipperPlusCost, () => Localization.Get("shop_ad_skipper_plus")),
            (shop.COOPDoublerProductId, shop.COOPDoublerCost, () => Localization.Get("shop_coop_doubler")),
            (shop.COOPDoublerPlusProductId, shop.COOPDoublerPlusCost, () => Localization.Get("shop_coop_doubler_plus")),
            .. shop.RubyItems.Select(item =>
                (
                    item.ProductId,
                    item.Cost,
                    (Func<string>)(() => Localization.Get("shop_rubies_count", ("number", item.RubyCount)))
                )
            ),
            .. shop.AllPacks()
                .Select(pack => (pack.ProductId, pack.Cost, (Func<string>)(() => Localization.Get(pack.TitleKey())))),
            .. Player.Shop.AvailablePacks.Select(pack =>
                (
                    pack.ProductId,
                    pack.Cost,
                    (Func<string>)(
                        () => Localization.Get(ShopOfferTitles.StadiumPackTitleKey, ("number", pack.StadiumIndex))
                    )
                )
            ),
        ];
        // The first match wins when an id occurs twice. The index is needed because the entries
        // are value tuples: Array.Find would answer a missing id with a default tuple, which is
        // not null.
        var index = Array.FindIndex(products, product => product.Id == productId);
        return index >= 0 ? products[index] : null;
    }
}
