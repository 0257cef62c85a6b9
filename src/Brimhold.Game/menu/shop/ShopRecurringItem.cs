/*
 * Shows one subscription, picked by isAdSkipper, in one of two states: priced or running.
 * OnEnabled reads the player's subscription and the shop data, sets the status and perks texts,
 * and passes the rest to Setup, which swaps the price for the days left. Clicked relies on the
 * product id that Setup stored, so Setup has to run before a tap can find its popup.
 */
namespace Brimhold;

/// <summary>
/// A subscription's tile: the ad skipper or the COOP doubler, with its price, or, while it runs, the days that it has
/// left. A tap offers its two tiers.
/// </summary>
public sealed class ShopRecurringItem(bool isAdSkipper) : View
{
    private Label _price = null!;
    private Node _activeContainer = null!;
    private Label _endsIn = null!;
    private Label _activeText = null!;
    private Label _perks = null!;
    private Button _button = null!;
    private string _productId = "";

    /// <summary>
    /// The price and the running group exclude each other: isActive shows one and hides the other.
    /// A null expirationDate leaves the days text as it was.
    /// </summary>
    public void Setup(string productId, float price, bool isActive, DateTime? expirationDate)
    {
        _productId = productId;
        _price.Text = StorePurchases.PriceOf(productId, price);
        _activeContainer.Active = isActive;
        _price.Node.Parent!.Active = !isActive;
        // Only the minimum height changes, 500 while running against 440 with a price, to make
        // room for the two lines of the running group.
        Node.Rect.MinSize = Node.Rect.MinSize with { Y = isActive ? 500 : 440 };
        // Days drops the part of a day: 2 days and 23 hours left reads 2, and under 24 hours reads
        // 0.
        if (isActive && expirationDate is { } expires)
            _endsIn.Text = Localization.Get("general_ends_in_days", ("number", (expires - ServerClock.UtcNow).Days));
    }

    public void Clicked()
    {
        var shop = GameData.Shop;
        if (_productId == shop.AdSkipperProductId)
            PopupManager.GetPopup<AdSkipperPopup>().Open();
        else if (_productId == shop.COOPDoublerProductId)
            PopupManager.GetPopup<COOPDoublerPopup>().Open();
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Panel(ShopTiles.Tile).Fill(),
                Ui.Column(
                        Theme.SmallGap,
                        Ui.Label(isAdSkipper ? "shop_ad_skipper" : "shop_coop_doubler", ShopTiles.Name),
                        Ui.Icon(isAdSkipper ? "AdSkipper" : "Doubler", 180),
                        Ui.Label(out _perks, TextStyle.Small.Colored(Theme.Lilac).Wrapped).Named("Perks"),
                        ShopTiles.MoneyPrice(out _price),
                        Ui.Column(
                                6,
                                Ui.Label(out _activeText, TextStyle.Heading.Colored(Colors.GetColor(Colors.Green)))
                                    .Named("Active"),
                                Ui.Label(out _endsIn, TextStyle.Small).Named("EndsIn")
                            )
                            .As(out _activeContainer)
                    )
                    .Fill()
                    .Pad(Theme.SmallGap, Theme.SmallGap)
            )
            .Grow()
            .Named(isAdSkipper ? "ShopAdSkipper" : "ShopCOOPDoubler")
            .With(_button = new Button { OnClick = Clicked });

    /// <summary>Drawn each time the tab is shown, from the held subscription, which counts while it has not expired.</summary>
    protected override void OnEnabled()
    {
        var (shop, design) = (Player.Shop, GameData.Shop);
        UserSubscription? held = isAdSkipper ? shop.AdSkipper : shop.COOPDoubler;
        var isActive = isAdSkipper ? shop.HasAdSkipper : shop.HasCOOPDoubler;
        // Set for both states, so that a tile whose subscription has lapsed takes taps again when
        // next enabled.
        _button.ClickDisabled = isActive;
        // The short circuit keeps held from being read when nothing runs; the null-forgiving mark
        // rests on the rule that an active flag comes with a held subscription.
        var isPlus = isActive && held!.IsPlus;
        _activeText.Text = Localization.Get(isPlus ? "shop_plus_active" : "general_active");
        // What the held tier gives, else what the regular one would.
        _perks.Text = Localization.Get(
            $"shop_{(isAdSkipper ? "ad_skipper" : "coop_doubler")}_{(isPlus ? "plus" : "regular")}_perks"
        );
        Setup(
            isAdSkipper ? design.AdSkipperProductId : design.COOPDoublerProductId,
            isAdSkipper ? design.AdSkipperCost : design.COOPDoublerCost,
            isActive,
            held?.ExpirationDate
        );
    }
}
