/*
 * Makes a fixed set of tiles once and, each time the section is enabled, has CosmeticOffer fill
 * them from the shop's emote options.
 */
namespace Brimhold;

/// <summary>The emotes on offer that the player does not own yet.</summary>
public sealed class ShopEmotes : View
{
    private const int TileCount = 15;

    /// <summary>
    /// Built before Layout, which puts these same tiles into the grid: fifteen in three columns
    /// make five rows.
    /// </summary>
    private readonly List<ShopEmote> _shopEmotes = [.. Enumerable.Range(0, TileCount).Select(_ => new ShopEmote())];

    protected override Node Layout() =>
        ShopTiles
            .Section(
                "shop_emotes",
                Ui.Grid(3, new Vector2(320, 400), Theme.SmallGap, [.. _shopEmotes.Select(tile => tile.Node)])
            )
            .Named("Emotes");

    protected override void OnEnabled() =>
        CosmeticOffer.Fill(
            Node,
            _shopEmotes,
            Player.Shop.EmoteOptions,
            id => Player.Emotes.Exists(owned => owned.EmoteId == id),
            (tile, id) => tile.Setup(id)
        );
}
