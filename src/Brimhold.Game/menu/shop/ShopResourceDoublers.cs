/*
 * Builds two alike tiles, for shards and for relics, and keeps their prices and counts drawn.
 * Doubler makes a tile and returns its changing parts through out parameters into two sets of
 * fields; Setup, which the AccountWatcher gets with both doubler events, hands each set to Show. A
 * change to Doubler or Show therefore reaches both tiles, while costs, counts and text keys are
 * chosen in Setup.
 */
namespace Brimhold;

/// <summary>The shard and relic doublers for rubies, each with how many the player has left.</summary>
public sealed class ShopResourceDoublers : View
{
    private Label _shardDoublerCost = null!;
    private Node _shardDoublerRemainingObj = null!;
    private Label _shardDoublerRemaining = null!;
    /// <summary>
    /// The whole tile, kept so that Show can change its minimum height.
    /// </summary>
    private Node _shardDoublerLayout = null!;
    private Label _relicDoublerCost = null!;
    private Node _relicDoublerRemainingObj = null!;
    private Label _relicDoublerRemaining = null!;
    private Node _relicDoublerLayout = null!;

    protected override Node Layout() =>
        Ui.Row(
                Theme.SmallGap,
                Doubler(
                        "shop_shard_doubler_title",
                        "rewards/ShardDoubler",
                        () => PopupManager.GetPopup<ConfirmPurchaseGoldPopup>().OpenShardDoubler(),
                        out _shardDoublerCost,
                        out _shardDoublerRemainingObj,
                        out _shardDoublerRemaining
                    )
                    .As(out _shardDoublerLayout)
                    .Named("ShardDoubler"),
                Doubler(
                        "shop_relic_doubler_title",
                        "rewards/RelicDoubler",
                        () => PopupManager.GetPopup<ConfirmPurchaseGoldPopup>().OpenRelicDoubler(),
                        out _relicDoublerCost,
                        out _relicDoublerRemainingObj,
                        out _relicDoublerRemaining
                    )
                    .As(out _relicDoublerLayout)
                    .Named("RelicDoubler")
            )
            .Named(nameof(ShopResourceDoublers))
            .With(new AccountWatcher(Setup, AccountEvent.ShardDoublers, AccountEvent.RelicDoublers));

    /// <summary>
    /// The remainingGroup node is that of the remaining label itself, so hiding it takes away that
    /// one line and leaves the picture and price.
    /// </summary>
    private static Node Doubler(
        string titleKey,
        string picture,
        Action onClick,
        out Label cost,
        out Node remainingGroup,
        out Label remaining
    ) =>
        ShopTiles
            .Of(
                onClick,
                Ui.Label(titleKey, ShopTiles.Name),
                Ui.Image(picture).Size(200),
                Ui.Label(out remaining, TextStyle.Small.Colored(Theme.Lilac)).As(out remainingGroup).Named("Remaining"),
                ShopTiles.Price("Ruby", out cost)
            )
            .Grow();

    /// <summary>
    /// The two counts live in different places, shards under the season pass and relics under the
    /// COOP data. Both tiles are redrawn, whichever of them changed.
    /// </summary>
    private void Setup()
    {
        var shop = GameData.Shop;
        Show(
            shop.ShardDoublerRubyCost,
            Player.SeasonPass.ShardDoublerCount,
            "shop_shard_doubler_remaining",
            _shardDoublerCost,
            _shardDoublerRemainingObj,
            _shardDoublerRemaining,
            _shardDoublerLayout
        );
        Show(
            shop.RelicDoublerRubyCost,
            Player.COOPData.RelicDoublerCount,
            "shop_relic_doubler_remaining",
            _relicDoublerCost,
            _relicDoublerRemainingObj,
            _relicDoublerRemaining,
            _relicDoublerLayout
        );
    }

    /// <summary>
    /// With none left the count line is hidden and the minimum height falls from 432.8 to 364,
    /// which is 68.8 less; with 3 left the line shows and the taller height holds. The width is
    /// kept in both cases.
    /// </summary>
    private static void Show(int price, int left, string key, Label cost, Node group, Label remaining, Node layout)
    {
        cost.Text = Format.Grouped(price);
        group.Active = left > 0;
        remaining.Text = Localization.Get(key, ("number", left));
        layout.Rect.MinSize = layout.Rect.MinSize with { Y = left > 0 ? 432.8f : 364 };
    }
}
