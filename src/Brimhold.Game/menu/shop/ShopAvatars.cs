/*
 * Makes a fixed set of tiles once and, each time the section is enabled, has CosmeticOffer fill
 * them from the shop's avatar options.
 */
namespace Brimhold;

/// <summary>The avatars on offer that the player does not own yet.</summary>
public sealed class ShopAvatars : View
{
    private const int TileCount = 12;

    /// <summary>
    /// Built before Layout, which puts these same tiles into the grid: twelve in three columns make
    /// four rows.
    /// </summary>
    private readonly List<ShopAvatar> _shopAvatars = [.. Enumerable.Range(0, TileCount).Select(_ => new ShopAvatar())];

    protected override Node Layout() =>
        ShopTiles
            .Section(
                "shop_avatars",
                Ui.Grid(3, new Vector2(320, 400), Theme.SmallGap, [.. _shopAvatars.Select(tile => tile.Node)])
            )
            .Named("Avatars");

    protected override void OnEnabled() =>
        CosmeticOffer.Fill(
            Node,
            _shopAvatars,
            Player.Shop.AvatarOptions,
            id => Player.Avatars.Exists(owned => owned.AvatarId == id),
            (tile, id) => tile.Setup(id)
        );
}
