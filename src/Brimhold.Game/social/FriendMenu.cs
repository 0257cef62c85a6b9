/*
 * Serves as the one menu shared by the rows of friends. Show remembers the row's friend, moves the
 * menu level with that row and raises it. Both buttons hide the menu first and then act on the
 * remembered Friend, which Hide leaves in place.
 */
namespace Brimhold;

/// <summary>What can be done with a friend, shown over his row: look at his profile, or remove him at once.</summary>
public sealed class FriendMenu : View
{
    private Label _name = null!;

    public UserFriend? Friend { get; private set; }

    public void Show(FriendRow row)
    {
        Friend = row.Friend;
        _name.Text = row.Friend.FriendUsername;
        // The row lies in another branch of the tree, so its world centre is converted to the
        // parent's space. Only Y is used, which keeps the menu centred across.
        var centre = Node.Parent!.ToLocal(row.Node.Rect.WorldBounds.Center);
        Node.At(Anchor.Center, 0, centre.Y);
        Node.Active = true;
        Node.BringToFront();
    }

    public void Hide() => Node.Active = false;

    protected override Node Layout() =>
        Ui.Row(
                Theme.SmallGap,
                Ui.PlayerText(out _name, TextStyle.Strong.Sized(TextSize.Body).Left).Grow(),
                Ui.SmallButton("other_menu_profile", ButtonColor.Blue, ProfileClicked),
                Ui.SmallButton("popup_friends_remove", ButtonColor.Red, RemoveFriendClicked)
            )
            .On(Theme.Dialog)
            .Pad(Theme.Gap, 16)
            .Height(136)
            .Width(Theme.DialogWidth - 120)
            .With(new ClickOutside(Hide))
            .Shield()
            .Hidden();

    private void ProfileClicked()
    {
        Hide();
        if (Friend is { } friend)
            PopupManager.GetPopup<PlayerProfilePopup>().Open(friend.FriendUserId);
    }

    private void RemoveFriendClicked()
    {
        // Player.Friends is untouched here: the entry goes when the channel reports FriendRemoved.
        Hide();
        if (Friend is { } friend)
            SharedAssets.FriendsWebSocket.TrySend(
                WebSocketCTSType.RemoveFriend,
                new WebSocketUserId { UserId = friend.FriendUserId }
            );
    }
}
