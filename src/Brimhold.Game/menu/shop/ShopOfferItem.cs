/*
 * Draws one tile of the special deals and opens the popup that sells it. Layout builds the parts
 * and hands Setup to an AccountWatcher with the premier pass event; Setup calls Draw, which fills
 * the texts from GameData.Shop and the player's data, then swaps price and banner. The banner's
 * Active flag carries the state between the two: shown means that the pass is held or the pack is
 * resting.
 */
namespace Brimhold;

/// <summary>
/// A tile of the special deals: the premier pass, shown as held once bought, or one of the six packs, which rests a
/// day after each purchase.
/// </summary>
public sealed class ShopOfferItem(ShopOfferType offerType) : View
{
    private Button _button = null!;
    private Node _yellowBanner = null!;
    private Label _yellowBannerText = null!;
    private Label _title = null!;
    private Label _price = null!;

    public void Clicked()
    {
        // A pack that the shop data does not list opens nothing. A resting pack still opens its
        // popup, since Draw turns clicks off only for a held pass.
        if (offerType == ShopOfferType.PremierPass)
            PopupManager.GetPopup<PremierPassPromoPopup>().Open();
        else if (GameData.Shop.GetShopOfferByType(offerType) is not null)
            PopupManager.GetPopup<ShopOfferPopup>().Open(offerType);
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Panel(ShopTiles.Tile).Fill(),
                Ui.Column(
                        Theme.SmallGap,
                        Ui.Label(out _title, TextStyle.Heading).Named("Title"),
                        Ui.Image(
                                offerType == ShopOfferType.PremierPass ? "icons/SeasonPass" : ShopOfferArt.Of(offerType)
                            )
                            .Size(220),
                        ShopTiles.MoneyPrice(out _price)
                    )
                    .Fill()
                    .Pad(Theme.SmallGap, Theme.SmallGap),
                Ui.Panel(
                        Theme.Button(ButtonColor.Yellow),
                        Ui.Label(out _yellowBannerText, TextStyle.Heading).Pad(Theme.SmallGap, 6)
                    )
                    .As(out _yellowBanner)
                    .Named("Banner")
                    // As wide as the tile and no wider, so that a longer wording shrinks rather than spills over.
                    .Dock(Anchor.Bottom)
                    .Margin(Theme.SmallGap, 0, Theme.SmallGap, 24)
                    .Hidden()
            )
            .Grow()
            .Height(440)
            .Named($"{offerType}Offer")
            .With(_button = new Button { OnClick = Clicked })
            .With(new AccountWatcher(Setup, AccountEvent.PremierPass));

    /// <summary>The banner takes the price's place.</summary>
    private void Setup()
    {
        // Draw must run first, because the next line reads the banner state that it sets.
        Draw();
        // Switches the node around the label, so that the green pill goes away with its text.
        _price.Node.Parent!.Active = !_yellowBanner.Active;
    }

    private void Draw()
    {
        // Resets what an earlier draw left behind, so that a pack whose rest is over loses its
        // banner.
        _yellowBanner.Active = false;
        _button.ClickDisabled = false;
        var shop = GameData.Shop;
        if (offerType == ShopOfferType.PremierPass)
        {
            _title.Text = Localization.Get("season_premier_pass");
            _price.Text = StorePurchases.PriceOf(shop.PremierPassProductId, shop.PremierPassCost);
            var hasPass = Player.SeasonPass.HasPremierPass;
            _yellowBanner.Active = _button.ClickDisabled = hasPass;
            _yellowBannerText.Text = Localization.Get("season_premier_pass_active");
            return;
        }
        if (shop.GetShopOfferByType(offerType) is not { } pack)
            return;
        _title.Text = Localization.Get(pack.TitleKey());
        _price.Text = StorePurchases.PriceOf(pack.ProductId, pack.Cost);
        if (Player.Data.PackPurchases.AvailableAt(offerType, ServerClock.UtcNow) is { } available)
        {
            var left = available - ServerClock.UtcNow;
            _yellowBanner.Active = true;
            // TotalHours counts whole days in, while Minutes is only the rest: 1 day, 2 hours and
            // 30 minutes gives 26 hours and 30 minutes.
            _yellowBannerText.Text = Localization.Get(
                "shop_available_in",
                ("hours", (int)left.TotalHours),
                ("minutes", left.Minutes)
            );
        }
    }
}
