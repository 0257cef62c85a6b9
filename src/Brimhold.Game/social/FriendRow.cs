/*
 * Fills a row from one UserFriend and turns its clicks into messages on the friends channel. Setup
 * is the single place that maps the friend's state to visible buttons, and it runs again when his
 * availability changes, whereas a change of presence rebuilds the popup's list. Clicks leave the
 * friend's data alone; the channel's reports change it.
 */
namespace Brimhold;

/// <summary>
/// One entry of the friends list: a request either way, or a friend, who can be challenged while he is free.
/// A clicked answer stays disabled until the list is rebuilt with the outcome.
/// </summary>
public sealed partial class FriendRow : View
{
    private Avatar _avatar = null!;
    private Label _playerName = null!;
    private Label _trophyCount = null!;
    private Node _pendingButton = null!;
    private Button _cancelButton = null!;
    private Button _acceptButton = null!;
    private Button _declineButton = null!;
    private Button _battleButton = null!;
    private Node _battleContainer = null!;
    private AccountWatcher _presence = null!;
    private AccountWatcher _availability = null!;

    public UserFriend Friend { get; private set; } = null!;

    private static FriendsPopup FriendsPopup => PopupManager.GetPopup<FriendsPopup>();

    public void Setup(UserFriend friend)
    {
        // Must come before FollowAgain, since both watchers find whom to follow by reading Friend.
        Friend = friend;
        _presence.FollowAgain();
        _availability.FollowAgain();
        _avatar.Setup(friend.FriendAvatar, friend.FriendAvatarFrame, friend.FriendUserId);
        _playerName.Text = friend.FriendUsername;
        _trophyCount.Text = $"{friend.FriendTrophyCount}";
        var (isOutgoing, isIncoming) = (
            friend.Status == UserFriend.OutgoingRequest,
            friend.Status == UserFriend.IncomingRequest
        );
        _pendingButton.Active = _cancelButton.Node.Active = isOutgoing;
        _acceptButton.Node.Active = _declineButton.Node.Active = isIncoming;
        // An online friend who is not available keeps the button, but disabled; an offline one has
        // none at all.
        _battleButton.Node.Active = friend.Status == UserFriend.Active && friend.IsOnline;
        _battleButton.Disabled = !friend.IsAvailable;
        // Runs on each refresh too, so an open PVP or COOP choice closes when the friend's
        // availability changes.
        _battleContainer.Active = false;
    }

    // The row may belong in the other section now.
    private void OnlineChanged() => FriendsPopup.Setup();

    /// <summary>
    /// Refreshes in place: the row keeps its position until the list is next filled, though
    /// available friends are sorted first.
    /// </summary>
    private void AvailableChanged() => Setup(Friend);

    private static void PendingClicked() => PopupManager.LocalizedInfoPopup("info_friend_request_pending");

    private void Answer(Button clicked, WebSocketCTSType type)
    {
        clicked.Disabled = true;
        SharedAssets.FriendsWebSocket.TrySend(type, new WebSocketUserId { UserId = Friend.FriendUserId });
    }

    private void FriendInfoClicked()
    {
        // Rows of pending requests ignore the click, as the menu's removal is meant for friends;
        // requests have their own buttons.
        if (Friend.Status == UserFriend.Active)
            FriendsPopup.OpenFriendsMenu(this);
    }

    private void BattleClicked() => _battleContainer.Active = true;

    private void RequestMatchClicked(bool isCOOP)
    {
        _battleContainer.Active = false;
        SharedAssets.FriendsWebSocket.TrySend(
            WebSocketCTSType.RequestMatch,
            new WebSocketMatchRequest
            {
                Type = MatchRequestType.Friend,
                OpponentUserId = Friend.FriendUserId,
                GameMode = isCOOP ? GameMode.COOP : GameMode.PVP,
            }
        );
    }
}
