/*
 * Lays out the first-purchase banner above a grid of six ShopRubyButton tiles, three to a row,
 * which fill and hide themselves; this view decides only about the banner.
 */
namespace Brimhold;

/// <summary>The ruby bundles, with a banner that doubles the first one bought.</summary>
public sealed class ShopRubies : View
{
    private Node _bonusBanner = null!;

    protected override Node Layout() =>
        ShopTiles
            .Section(
                "general_rubies",
                Ui.Panel(
                        Theme.Button(ButtonColor.Red),
                        Ui.Label("shop_rubies_first_purchase", TextStyle.Heading).Pad(Theme.Gap, Theme.SmallGap)
                    )
                    .As(out _bonusBanner)
                    .Named("Bonus"),
                Ui.Grid(
                    3,
                    new Vector2(320, 480),
                    Theme.SmallGap,
                    [.. Enumerable.Range(0, 6).Select(index => new ShopRubyButton(index).Node)]
                )
            )
            .Named(nameof(ShopRubies));

    /// <summary>
    /// Read from the same flag that makes ShopRubyButton double its count, so banner and doubled
    /// amounts agree.
    /// </summary>
    protected override void OnEnabled() => _bonusBanner.Active = !Player.Shop.HasPurchasedRubies;
}
