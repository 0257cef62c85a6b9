/*
 * Builds the special deals page and chooses which packs it shows. Layout creates a tile for each
 * pack and files it in _packOffers; Setup, given to an AccountWatcher with the cards event, then
 * shows or hides those tiles from the legendary records.
 */
namespace Brimhold;

/// <summary>
/// The special deals: the stadium pack, the packs that the player's legendary card records make sense of, and the
/// season's premier pass.
/// </summary>
public sealed class ShopSpecialOffers : View
{
    /// <summary>
    /// The order here is the order in the grid; a pack left out gets no tile.
    /// </summary>
    private static readonly ShopOfferType[] Packs =
    [
        ShopOfferType.AdvantagePack,
        ShopOfferType.PowerPack,
        ShopOfferType.UnlockPack,
        ShopOfferType.HeroicPack,
        ShopOfferType.ChampionPack,
        ShopOfferType.DominationPack,
    ];

    private readonly Dictionary<ShopOfferType, Node> _packOffers = [];
    private Node _bundleOffers = null!;
    private Node _seasonOffers = null!;

    public Node SeasonOffers => _seasonOffers;

    protected override Node Layout() =>
        Ui.Column(
                Theme.Gap,
                Ui.Child(out ShopStadiumPackOffer _),
                ShopTiles
                    .Section(
                        "shop_bundle_offers",
                        Ui.Grid(2, new Vector2(500, 440), Theme.SmallGap, [.. Packs.Select(Pack)])
                    )
                    .As(out _bundleOffers)
                    .Named("BundleOffers"),
                ShopTiles
                    .Section("shop_season_offers", new ShopOfferItem(ShopOfferType.PremierPass).Node.Width(500))
                    .As(out _seasonOffers)
                    .Named("SeasonOffers")
            )
            .Named(nameof(ShopSpecialOffers))
            .With(new AccountWatcher(Setup, AccountEvent.Cards));

    /// <summary>
    /// The assignment's value is the node itself, so one expression both files the tile for Setup
    /// and yields it to the grid.
    /// </summary>
    private Node Pack(ShopOfferType type) => _packOffers[type] = new ShopOfferItem(type).Node;

    private void Setup()
    {
        var legendaries = ShopLegendaries.Records();
        // With no legendary records the whole section goes, title included, whatever IsOffered
        // says of each pack.
        _bundleOffers.Active = legendaries.Count > 0;
        foreach (var (type, offer) in _packOffers)
            offer.Active = PackOffers.IsOffered(type, legendaries);
    }
}
