/*
 * Hangs a column of entries under the button that opened it, each leading to another popup or, for
 * the tutorial, to another scene. Open places the popup, fills the badges from Waiting and only
 * then shows it as a dialog. A tap on an entry goes through CloseThen, which gets the entry's
 * action to run along with the closing of this list.
 */
namespace Brimhold;

/// <summary>The list of all secondary screens, which drops down from the header's button.</summary>
public sealed class OtherMenuPopup : Popup
{
    private const float GapBelowButton = 20;

    private Badge _friends = null!;
    private Badge _referAndEarn = null!;
    private Badge _mail = null!;
    private Badge _news = null!;
    private Badge _seasonRewards = null!;
    private Badge _settings = null!;

    /// <summary>
    /// The badges are read here and followed by no watcher, so they show what waited at the moment
    /// of opening.
    /// </summary>
    public void Open(Node menuButton)
    {
        var button = menuButton.Rect.WorldBounds;
        // The button's right edge joined with its lower edge gives its bottom right corner, turned
        // into the parent's space because At places the node there. With that corner at (500,
        // 800), the popup's top right corner lands at (500, 780) and the list grows down and to
        // the left.
        var corner = Node.Parent!.ToLocal(button.Max with { Y = button.Min.Y });
        Node.At(Anchor.Center, corner.X, corner.Y - GapBelowButton).Pivot(Anchor.TopRight);

        _friends.Setup(BadgeColor.Yellow, Waiting.FriendRequests);
        _referAndEarn.Setup(BadgeColor.Yellow, Waiting.ReferralRubies);
        _mail.Setup(BadgeColor.Yellow, Waiting.Mail);
        _news.Setup(BadgeColor.Yellow, Waiting.News);
        _seasonRewards.Setup(BadgeColor.Yellow, Waiting.SeasonReward);
        _settings.Setup(BadgeColor.Yellow, Waiting.NotificationSettings);
        OpenAsDialog();
    }

    protected override Node Layout() =>
        Ui.Column(
                12,
                Entry("profile", "Profile", () => PopupManager.GetPopup<ProfilePopup>().Open()),
                Entry("friends", "Friends", () => PopupManager.GetPopup<FriendsPopup>().Open(), Ui.Child(out _friends)),
                Entry("match_history", "History", () => PopupManager.GetPopup<MatchHistoryPopup>().Open()),
                Entry("leaderboard", "Leaderboard", () => PopupManager.GetPopup<LeaderboardPopup>().Open()),
                Entry(
                    "season_rewards",
                    "Calendar",
                    () => PopupManager.GetPopup<SeasonRewardsPopup>().Open(),
                    Ui.Child(out _seasonRewards)
                ),
                Entry(
                    "refer_and_earn",
                    "Referral",
                    () => PopupManager.GetPopup<ReferAndEarnPopup>().Open(),
                    Ui.Child(out _referAndEarn)
                ),
                Entry("mail", "Mail", () => PopupManager.GetPopup<MailPopup>().Open(), Ui.Child(out _mail)),
                Entry("news", "News", () => PopupManager.GetPopup<NewsPopup>().Open(), Ui.Child(out _news)),
                Entry("tutorial", "Flag", SharedAssets.SceneSwap.GoToTutorial),
                Entry("hall_of_wisdom", "Help", () => PopupManager.GetPopup<HallOfWisdomPopup>().Open()),
                Entry("community", "Community", () => PopupManager.Open<CommunityPopup>()),
                Entry("feedback", "Feedback", () => PopupManager.GetPopup<FeedbackPopup>().Open()),
                Entry("settings", "Settings", () => PopupManager.Open<SettingsPopup>(), Ui.Child(out _settings))
            )
            .On(Theme.Dialog)
            .Pad(Theme.Gap)
            .Width(660)
            .Shield();

    /// <summary>
    /// The name only picks the label's text, while the icon picks the picture and also names the
    /// node. A badge widens the right padding from 22 to 96, so that the label ends before the
    /// badge, whose centre sits 54 in from the edge. The action is a delegate, so a popup is looked
    /// up on the tap and not while the list is laid out.
    /// </summary>
    private Node Entry(string name, string icon, Action open, Node? badge = null) =>
        Ui.Row(
                22,
                Ui.Icon(icon, 84),
                Ui.Label($"other_menu_{name}", TextStyle.Strong.Sized(TextSize.Large).Left).Grow()
            )
            .On(Theme.Row)
            .Pad(new Insets(22, 0, badge is null ? 22 : 96, 0))
            .Height(112)
            .Named(icon)
            .Holding(badge is null ? [] : [badge.CenteredAt(Anchor.Right, -54)])
            .OnClick(() => CloseThen(open));
}
