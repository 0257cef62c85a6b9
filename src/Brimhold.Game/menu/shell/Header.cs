/*
 * Shows the player's picture, name and counters above the pages and opens the other menu. Layout
 * creates the parts once and registers Setup with a watcher of account events; Setup then copies
 * the current account into them. Counters are named after their resource type, which is how IconOf
 * finds an icon for other code.
 */
namespace Brimhold;

/// <summary>The bar above every page: who is playing, what they own, and the button of the other menu.</summary>
public sealed class Header : View
{
    public const float Height = 190;

    private Avatar _avatar = null!;
    private Label _playerName = null!;
    private Label _trophyCount = null!;
    private Label _goldCount = null!;
    private Label _rubyCount = null!;
    /// <summary>
    /// Kept because OpenOtherMenu passes this node to the popup it opens.
    /// </summary>
    private Node _otherMenuButton = null!;
    private Badge _otherMenuBadge = null!;

    /// <summary>The icon of that counter, if the header has one.</summary>
    public Node? IconOf(ResourceType type) => Node.Find($"{type}/Icon");

    /// <summary>
    /// Rewrites everything from the account whichever event called it, so it can be repeated and
    /// the order of events does not matter.
    /// </summary>
    public void Setup()
    {
        var account = Player.Data;
        _avatar.Setup(account.Avatar, account.AvatarFrame);
        _playerName.Text = account.Username;
        _trophyCount.Text = $"{account.Trophies.CurrentCount}";
        _goldCount.Text = $"{account.Shop.GoldCount}";
        _rubyCount.Text = $"{account.Shop.RubyCount}";
        _otherMenuBadge.Setup(BadgeColor.Yellow, Waiting.Anything);
    }

    /// <summary>
    /// Setup hears only of the events listed at the end, so a new value shown there needs its event
    /// added here, or it goes stale. Several of them, such as mail, friends and check-ins, change
    /// no counter and matter only for the badge. Clicks on gold and rubies scroll the shop tab to
    /// their section, and do nothing when there is no main menu; the trophy counter has no click.
    /// </summary>
    protected override Node Layout() =>
        Ui.Row(
                Theme.Gap,
                Ui.Child(out _avatar).Size(140),
                Ui.Column(
                        10,
                        Ui.PlayerText(out _playerName, TextStyle.Heading.Sized(TextSize.Large).Left)
                            .Named("Name")
                            .Height(56),
                        Ui.Row(
                                Theme.Gap,
                                Counter(ResourceType.Trophy, out _trophyCount).Grow(),
                                Counter(ResourceType.Gold, out _goldCount)
                                    .Grow(1.2f)
                                    .OnClick(() => MainMenuAssets.MainMenuManager?.ShopTab.ScrollToGold()),
                                Counter(ResourceType.Ruby, out _rubyCount)
                                    .Grow()
                                    .OnClick(() => MainMenuAssets.MainMenuManager?.ShopTab.ScrollToRubies())
                            )
                            .Margin(left: 8)
                    )
                    .Grow(),
                Ui.IconButton("Menu", ButtonColor.Blue, OpenOtherMenu, 120)
                    .As(out _otherMenuButton)
                    .Holding(Ui.Child(out _otherMenuBadge))
            )
            .On(new ShapeStyle(Theme.Panel.Fill) { FillBottom = Theme.Ground.FillBottom })
            .Holding(Ui.Panel(new ShapeStyle(Theme.Ink)).Height(Theme.Line).Dock(Anchor.Bottom))
            .Pad(Theme.Gap, 0)
            .Height(Height)
            .Shield()
            .With(
                new AccountWatcher(
                    Setup,
                    AccountEvent.Avatar,
                    AccountEvent.Username,
                    AccountEvent.Trophies,
                    AccountEvent.Gold,
                    AccountEvent.Rubies,
                    AccountEvent.News,
                    AccountEvent.ReferralRubies,
                    AccountEvent.Friends,
                    AccountEvent.NotificationsSeen,
                    AccountEvent.Mail,
                    AccountEvent.CheckIns
                )
            );

    /// <summary>
    /// The node's name must stay the type's name: IconOf(ResourceType.Gold) searches for
    /// "Gold/Icon". A type without a counter here, such as Shard, has no such path, hence the
    /// nullable result there.
    /// </summary>
    private static Node Counter(ResourceType type, out Label amount) =>
        Ui.Counter($"{type}", out amount, height: 62).Named($"{type}");

    private void OpenOtherMenu() => PopupManager.GetPopup<OtherMenuPopup>().Open(_otherMenuButton);
}
