/*
 * Presents two store products side by side, each with its price and a buy button, above which a
 * countdown runs to the season's end date. Open refreshes the prices and the countdown each time
 * before showing the dialog. Either button closes the popup and passes the matching product id to
 * the store purchase.
 */
namespace Brimhold;

/// <summary>Offers the season's premier pass and the pass plus, until the season ends.</summary>
public sealed class PremierPassPromoPopup : Popup
{
    private Label _premierPassCost = null!;
    private Label _premierPassPlusCost = null!;
    private Countdown _countdown = null!;

    public void Open()
    {
        var shop = GameData.Shop;
        // Prices are looked up at each opening by product id, together with the cost from the game
        // data; the labels have no text of their own from the layout.
        _premierPassCost.Text = StorePurchases.PriceOf(shop.PremierPassProductId, shop.PremierPassCost);
        _premierPassPlusCost.Text = StorePurchases.PriceOf(shop.PremierPassPlusProductId, shop.PremierPassPlusCost);
        _countdown.Setup("Season Ends In", GameData.Season.EndDate, null);
        OpenAsDialog();
    }

    /// <summary>
    /// The purchase is handed to CloseThen as an action, so the product id is read when that action
    /// runs and not at the tap.
    /// </summary>
    public void PurchasePremierPass() => CloseThen(() => StorePurchases.Buy(GameData.Shop.PremierPassProductId));

    public void PurchasePremierPassPlus() =>
        CloseThen(() => StorePurchases.Buy(GameData.Shop.PremierPassPlusProductId));

    protected override Node Layout() =>
        Ui.Dialog(
                "season_premier_pass",
                onClose: Close,
                Ui.Icon("SeasonPass", 200),
                Ui.Label("shop_premier_pass_description", TextStyle.Body),
                Ui.Child(out _countdown).Named("Countdown"),
                Offer("season_premier_pass", "shop_premier_pass_perks", out _premierPassCost, PurchasePremierPass)
                    .Named("PremierPass"),
                Offer(
                        "shop_premier_pass_plus",
                        "shop_premier_pass_plus_perks",
                        out _premierPassPlusCost,
                        PurchasePremierPassPlus
                    )
                    .Named("PremierPassPlus")
            )
            .Named("PremierPassPromo");

    /// <summary>
    /// Builds one offer row. The title and perks come as text keys, while the price label is handed
    /// back empty for Open to fill.
    /// </summary>
    private static Node Offer(string titleKey, string perksKey, out Label price, Action buy) =>
        Ui.Panel(
                Theme.Row,
                Ui.Row(
                    Theme.Gap,
                    Ui.Column(
                            Theme.SmallGap,
                            Ui.Label(titleKey, TextStyle.Heading.Left),
                            Ui.Label(perksKey, TextStyle.Body.Left)
                        )
                        .Grow(),
                    Ui.Button(ButtonColor.Yellow, buy, Ui.Label(out price, TextStyle.Heading)).Named("Buy").Width(360)
                )
            )
            .Pad(Theme.Gap, Theme.Gap);
}
