/*
 * Lays out the player's id and the add button above one scrolling list of three sections:
 * requests, online and offline. The requests section hides together with its heading when empty,
 * while the other two keep their headings and show a note instead of rows.
 */
namespace Brimhold;

public sealed partial class FriendsPopup
{
    /// <summary>
    /// The menu is stacked after the scroll view and outside the row columns, so it is drawn over
    /// the list and survives Fill, which destroys the rows' nodes.
    /// </summary>
    protected override Node Layout() =>
        Ui.Dialog(
            "other_menu_friends",
            onClose: Close,
            Ui.Row(
                Theme.Gap,
                Ui.Label(out _playerId, TextStyle.Strong.Left).Named("PlayerId").Grow(),
                Ui.SmallButton("popup_profile_add_friend", ButtonColor.Green, AddFriendClicked)
            ),
            Ui.Stack(
                    Ui.Scroll(
                        out _scroll,
                        Ui.Column(
                                Theme.Gap,
                                Ui.Column(
                                        Theme.SmallGap,
                                        Heading("popup_friends_requests"),
                                        Ui.Column(Theme.SmallGap).Named("Requests").As(out _friendRequestRows)
                                    )
                                    .As(out _friendRequestsObj),
                                Heading("popup_friends_online"),
                                Note("popup_friends_none_online").As(out _noOnlineFriends),
                                Ui.Column(Theme.SmallGap).Named("Online").As(out _onlineRows),
                                Heading("popup_friends_offline"),
                                Note("popup_friends_none_offline").As(out _noOfflineFriends),
                                Ui.Column(Theme.SmallGap).Named("Offline").As(out _offlineRows)
                            )
                            .AlignChildren(Anchor.Top)
                    ),
                    Ui.Child(out _friendMenu)
                )
                .Height(1500)
        );

    private static Node Heading(string key) => Ui.Label(key, TextStyle.Caption.Colored(Theme.Slate).Left);

    /// <summary>
    /// Takes the place of an empty section's rows: with 2 friends online and none offline, only the
    /// offline note shows.
    /// </summary>
    private static Node Note(string key) => Ui.Label(key, TextStyle.Body.Colored(Theme.Slate)).Height(110);
}
