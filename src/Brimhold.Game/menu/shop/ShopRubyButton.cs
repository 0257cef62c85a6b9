/*
 * Sells the ruby bundle at one index of the shop's list. OnEnabled looks the bundle up and keeps
 * it in _rubyItem, from which Clicked takes the product id to buy.
 */
namespace Brimhold;

/// <summary>A bundle of rubies for real money; until the player's first, it holds twice as many.</summary>
public sealed class ShopRubyButton(int index) : View
{
    private ShopRubyItem? _rubyItem;
    private Label _rubyCount = null!;
    private Label _rubyCountDeal = null!;
    private Node _rubyDealBadge = null!;
    private Label _price = null!;

    public void Clicked()
    {
        // Without a bundle, before the first OnEnabled or past the end of the list, a tap does
        // nothing.
        if (_rubyItem is { } item)
            StorePurchases.Buy(item.ProductId);
    }

    protected override Node Layout() =>
        ShopTiles
            .Of(
                Clicked,
                Ui.Image(index < 3 ? "rewards/RubyStackSmall" : "rewards/RubyStackLarge")
                    .Size(200)
                    .Holding(
                        Ui.Panel(
                                Theme.Button(ButtonColor.Red),
                                Ui.Label("shop_rubies_double", TextStyle.Small).Pad(12, 4)
                            )
                            .As(out _rubyDealBadge)
                            .Named("Double")
                            .At(Anchor.TopRight, -10, 0)
                    ),
                Ui.Label(out _rubyCount, TextStyle.Title.Colored(Colors.GetColor(Colors.Ruby))).Named("Count"),
                Ui.Label(out _rubyCountDeal, TextStyle.Small.Colored(Theme.Lilac)).Named("Deal"),
                ShopTiles.MoneyPrice(out _price)
            )
            .Size(320, 480)
            .Named($"Rubies{index}");

    protected override void OnEnabled()
    {
        // An index past the end of the list gives null instead of throwing: with four bundles, the
        // tiles at 4 and 5 are hidden.
        _rubyItem = GameData.Shop.RubyItems.ElementAtOrDefault(index);
        Node.Active = _rubyItem is not null;
        if (_rubyItem is not { } item)
            return;
        var isDoubled = !Player.Shop.HasPurchasedRubies;
        // Before the first purchase a bundle of 80 shows 160, and the line below names 80 as the
        // count that it replaces.
        _rubyCount.Text = Format.Grouped(isDoubled ? 2 * item.RubyCount : item.RubyCount);
        _rubyCountDeal.Node.Active = _rubyDealBadge.Active = isDoubled;
        _rubyCountDeal.Text = Localization.Get("shop_rubies_instead_of", ("number", Format.Grouped(item.RubyCount)));
        _price.Text = StorePurchases.PriceOf(item.ProductId, item.Cost);
    }
}
