/*
 * Builds the view tree of the shop tab and fills the fields that the class's other methods work
 * on. Two pages lie stacked in one scroll view, the main shop and the special deals; Show makes
 * one of them active, and Scroll then brings the top of that page to rest in view. Above the
 * scroll view sits a row of two buttons, whose actions lead through SwitchTabs back to Show.
 */
namespace Brimhold;

public sealed partial class ShopTab
{
    /// <summary>Three tiles and the gaps between them, on any screen.</summary>
    private const float PageWidth = 1000;

    /// <summary>
    /// Three widths of 320 make 960, which leaves 40 of PageWidth for the two gaps between them.
    /// </summary>
    private static readonly Vector2 Tile = new(320, 440);

    private ScrollView _scrollRect = null!;
    private Node _dailyDealsRect = null!;
    /// <summary>
    /// Holds the root of the special deals page, not the section that ShopSpecialOffers exposes as
    /// SeasonOffers; Scroll aims at its top edge.
    /// </summary>
    private Node _seasonOffersRect = null!;
    private ShopDailyDeals _shopDailyDeals = null!;
    private Node _mainTab = null!;
    private Node _specialDealsTab = null!;
    /// <summary>
    /// Kept so that Show can mark which page's button is the current one.
    /// </summary>
    private ButtonBuilder _mainShopButton = null!;
    private ButtonBuilder _specialDealsButton = null!;

    public ShopDailyDeals DailyDeals => _shopDailyDeals;
    public ScrollView ScrollView => _scrollRect;

    /// <summary>
    /// Show, Scroll and Reload read fields that are set here, so this has to run before any of
    /// them.
    /// </summary>
    protected override Node Layout()
    {
        // Held in a variable because its node is needed twice, as a page in the stack and as the
        // scroll target.
        var specialOffers = new ShopSpecialOffers();
        var page = Ui.Stack(
                Ui.Column(
                        Theme.Gap,
                        Ui.Child(out _shopDailyDeals).As(out _dailyDealsRect),
                        ShopTiles.Section(
                            "shop_chests",
                            Ui.Grid(
                                3,
                                Tile,
                                Theme.SmallGap,
                                [.. Indexes(6).Select(index => new ShopChestButton(index).Node)]
                            )
                        ),
                        ShopTiles.Section("shop_doublers", Ui.Child(out ShopResourceDoublers _)),
                        Ui.Child(out ShopAvatars _),
                        Ui.Child(out ShopEmotes _),
                        ShopTiles.Section(
                            "shop_subscriptions",
                            Ui.Row(
                                Theme.SmallGap,
                                new ShopRecurringItem(isAdSkipper: true).Node,
                                new ShopRecurringItem(isAdSkipper: false).Node
                            )
                        ),
                        Ui.Child(out ShopRubies _),
                        ShopTiles
                            .Section(
                                "general_gold",
                                Ui.Grid(
                                    3,
                                    Tile,
                                    Theme.SmallGap,
                                    [.. Indexes(3).Select(index => new ShopGoldButton(index).Node)]
                                )
                            )
                            .Named("Gold")
                    )
                    .As(out _mainTab)
                    .Named("MainShop"),
                specialOffers.Node.As(out _specialDealsTab).Hidden()
            )
            .Width(PageWidth)
            .Pad(new Insets(0, Theme.SmallGap, 0, 130));
        _seasonOffersRect = specialOffers.Node;
        // The buttons stay outside the scroll view, so they keep their place while a page scrolls
        // beneath them.
        return Ui.Column(
                Theme.SmallGap,
                Ui.Row(
                        Theme.SmallGap,
                        Switch("MainTab", "shop_tab_main", "Shop", SwitchToMainTab, out _mainShopButton),
                        Switch(
                            "SpecialDealsTab",
                            "shop_tab_special_deals",
                            "Crown",
                            SwitchToSpecialDealsTab,
                            out _specialDealsButton
                        )
                    )
                    .Width(PageWidth)
                    .Margin(top: Theme.SmallGap),
                Ui.Scroll(out _scrollRect, Ui.Column(0, page).AlignChildren(Anchor.Top)).Grow()
            )
            .Named("Shop");
    }

    /// <summary>
    /// Counts from zero: six gives 0 to 5, one index for each tile of a grid.
    /// </summary>
    private static IEnumerable<int> Indexes(int count) => Enumerable.Range(0, count);

    private static Node Switch(string name, string key, string icon, Action onClick, out ButtonBuilder button) =>
        Ui.Button(ButtonColor.DarkBlue, onClick, Ui.Icon(icon, 72), Ui.Label(key, TextStyle.Heading))
            .Named(name)
            .Height(112)
            .Grow()
            .Expose(out button);
}
