/*
 * Applies the friends channel's reports to Player.Friends and then refreshes what shows them.
 * Changes to the list end in FriendsChanged, which announces them and rebuilds the popup if it is
 * open. Presence takes another path, through ApplyStatus, which only updates the friend's flags.
 */
namespace Brimhold;

/// <summary>The friends channel: friend requests and their answers, friends' presence, and challenges between friends.</summary>
public sealed class FriendsWebSocketClient : WebSocketClient
{
    protected override string WebSocketName => "Friends";
    protected override string WebSocketEndpoint => LiveChannel.Friends;

    private static FriendsPopup FriendsPopup => PopupManager.GetPopup<FriendsPopup>();

    protected override void HandleMessage(WebSocketSTC message)
    {
        switch (message.Type)
        {
            case WebSocketSTCType.Error:
                ShowError(message.Deserialize<string>());
                break;
            case WebSocketSTCType.PendingFriendCreated or WebSocketSTCType.IncomingFriendRequest:
                Player.Friends.Add(message.Deserialize<UserFriend>());
                FriendsChanged();
                break;
            case WebSocketSTCType.FriendRemoved:
                var removed = message.Deserialize<WebSocketUserId>().UserId;
                Player.Friends.RemoveAll(friend => friend.FriendUserId == removed);
                FriendsChanged();
                break;
            case WebSocketSTCType.FriendAdded:
                var added = message.Deserialize<WebSocketUserId>().UserId;
                // An id that is not in the list returns early, so nothing is announced or rebuilt.
                if (Player.Friends.Find(friend => friend.FriendUserId == added) is not { } entry)
                    return;
                entry.Status = UserFriend.Active;
                FriendsChanged();
                break;
        }
    }

    private void ShowError(string text)
    {
        // One known text is swapped for a localized one; any other is escaped, so that its
        // characters are not read as markup.
        PopupManager.OopsPopup(
            text == "Invalid Player Id" ? Localization.Get("info_add_friend_invalid_player_id") : Markup.Escape(text)
        );
        // An error does not say what it concerns, so the challenge closes only if it was waiting
        // for an answer on this channel.
        if (PopupManager.GetPopup<MatchRequestPopup>() is var challenge && challenge.AwaitsAnswerOn(this))
            challenge.Close();
    }

    /// <summary>A status of somebody who is no friend changes nothing.</summary>
    protected override void ApplyStatus(PlayerStatus status)
    {
        if (Player.Friends.Find(friend => friend.FriendUserId == status.UserId) is not { } friend)
            return;
        // The list's own entry is changed, the same object that an open row holds, so the row's
        // next Setup sees the new flags.
        friend.IsOnline = status.IsOnline;
        friend.IsAvailable = status.IsAvailable;
    }

    private static void FriendsChanged()
    {
        Player.TriggerFriendsChanged();
        // A closed popup can be skipped because Open runs Setup itself.
        if (FriendsPopup.IsOpen)
            FriendsPopup.Setup();
    }
}
