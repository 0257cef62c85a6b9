/*
 * Lays out a deal's tile with the parts for all kinds of reward at once, stacked in the same
 * place, and keeps them in fields. Setup, in the other half of the class, hides the five reward
 * groups, shows the one that fits the deal and fills it in. The watcher made here runs Setup again
 * when the deal or the player's balance changes, and the button passes taps to OnClick.
 */
namespace Brimhold;

public sealed partial class DailyDealButton
{
    /// <summary>The size that a guide's highlight of a deal is made for.</summary>
    public static readonly Vector2 Size = new(320, 540);

    /// <summary>The first deal of a day, which the backend always makes the free one.</summary>
    public const string FreeDealName = "pfDailyDealFree";

    /// <summary>
    /// ShowCard gives the card this size under a name on one line. Under a longer name it takes
    /// 0.78 of it, about 156 by 192, which frees some 54 units of height.
    /// </summary>
    private static readonly Vector2 CardSize = new(200, 246);

    // How much of its size a card keeps under a name on two lines: enough to give up a line's room and a little.
    private const float CardUnderTwoLines = 0.78f;

    // What the name leaves beside the badge in the tile's corner.
    private const float BadgeRoom = 44;

    private Shape _background = null!;
    private Label _rewardName = null!;
    /// <summary>
    /// At most one of the five reward nodes, from this one to the shard doubler's, is active after
    /// Setup. A new kind of reward needs its node in the list that Setup hides, or it would stay
    /// visible behind the next deal's reward.
    /// </summary>
    private Node _cardReward = null!;
    private Label _cardCount = null!;
    private BasicCard _basicCard = null!;
    private CardProgress _cardProgress = null!;
    private Node _newCardIndicator = null!;
    private Node _goldReward = null!;
    private Label _goldRewardCount = null!;
    private Node _rubyReward = null!;
    private Label _rubyRewardCount = null!;
    private Node _chestReward = null!;
    private ChestItem _chestItem = null!;
    private Label _stadiumNumber = null!;
    private Node _shardDoublerReward = null!;
    private Label _shardDoublerRewardCount = null!;
    private Node _goldRubyCost = null!;
    /// <summary>
    /// One picture and one text serve both currencies: Setup shows rubies when the deal's RubyCost
    /// is above zero, and gold otherwise.
    /// </summary>
    private Image _goldRubyImage = null!;
    private Label _goldRubyCostText = null!;
    private Label _freeCollected = null!;
    private Node _collectedIcon = null!;
    private Button _button = null!;
    private Badge _badge = null!;

    /// <summary>
    /// The price and the row for free or collected share one place of fixed height, and Setup shows
    /// one or the other: a price only while the deal is neither free nor claimed. Gold and rubies
    /// are among the watched events because the price turns red when the player cannot afford it.
    /// The watcher is kept in a field since Setup calls FollowAgain on it when another deal has
    /// taken this index.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Panel(ShopTiles.Tile).Expose(out _background).Fill(),
                Ui.Column(
                        Theme.SmallGap,
                        Ui.Label(out _rewardName, ShopTiles.Name).Named("RewardName"),
                        Ui.Stack(
                                CardGroup(),
                                Resource("rewards/GoldStackLarge", out _goldReward, out _goldRewardCount, "Gold"),
                                Resource("rewards/RubyStackLarge", out _rubyReward, out _rubyRewardCount, "Rubies"),
                                Ui.Column(
                                        Theme.SmallGap,
                                        Ui.Child(out _chestItem).Size(220),
                                        Ui.Label(out _stadiumNumber, TextStyle.Small).Named("Stadium")
                                    )
                                    .As(out _chestReward)
                                    .Named("Chest"),
                                Resource(
                                    "rewards/ShardDoubler",
                                    out _shardDoublerReward,
                                    out _shardDoublerRewardCount,
                                    "ShardDoubler"
                                )
                            )
                            .Grow(),
                        Ui.Stack(
                                ShopTiles.Price(out _goldRubyImage, out _goldRubyCostText).As(out _goldRubyCost),
                                Ui.Row(
                                    10,
                                    Ui.Icon("Check", 56).As(out _collectedIcon).Named("Collected"),
                                    Ui.Label(out _freeCollected, TextStyle.Heading).Named("FreeCollected")
                                )
                            )
                            .Height(84)
                    )
                    .Fill()
                    .Pad(Theme.SmallGap, Theme.SmallGap),
                Ui.Child(out _badge).At(Anchor.TopRight, 16, 16)
            )
            .Size(Size.X, Size.Y)
            .Named(index == 0 ? FreeDealName : $"DailyDeal{index}")
            .With(_button = new Button { OnClick = OnClick })
            .With(
                _watcher = new AccountWatcher(
                    Setup,
                    AccountEvent.DealAt(index),
                    AccountEvent.DailyDealCollected,
                    AccountEvent.Gold,
                    AccountEvent.Rubies
                )
            );

    /// <summary>
    /// The ribbon and the progress bar exclude each other: ShowCard shows the ribbon for a card
    /// record that is not owned, the bar for an owned one, and neither when there is no record. The
    /// ribbon is held by the card itself, not by the column, so it takes no row of its own.
    /// </summary>
    private Node CardGroup() =>
        Ui.Column(
                6,
                Ui.Child(out _basicCard)
                    .Size(CardSize.X, CardSize.Y)
                    .Holding(CardMarks.NewRibbon().As(out _newCardIndicator).Named("NewCard")),
                Ui.Child(out _cardProgress).Size(220, 48),
                Ui.Label(out _cardCount, TextStyle.Heading).Named("CardCount")
            )
            .As(out _cardReward)
            .Named("Card");

    /// <summary>
    /// Hands back the group, to be switched on and off as a whole, and the label inside it, since
    /// ShowCount needs both.
    /// </summary>
    private static Node Resource(string picture, out Node group, out Label count, string name) =>
        Ui.Column(Theme.SmallGap, Ui.Image(picture).Size(200), Ui.Label(out count, TextStyle.Title).Named("Count"))
            .As(out group)
            .Named(name);
}
