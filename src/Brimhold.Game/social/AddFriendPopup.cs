namespace Brimhold;

/// <summary>Asks for another player's id and sends him a friend request. An id that is no number never leaves the device.</summary>
public sealed class AddFriendPopup : Popup
{
    private TextField _input = null!;

    public void Open()
    {
        _input.Text = "";
        OpenAsDialog();
    }

    protected override Node Layout() =>
        Ui.Dialog(
            "popup_add_friend_title",
            onClose: Close,
            Ui.Label("popup_add_friend_description", TextStyle.Body),
            Ui.Field(out _input, "popup_add_friend_placeholder").Named("PlayerId"),
            Ui.Button("general_add", ButtonColor.Green, AddFriendClicked)
        );

    private void AddFriendClicked()
    {
        if (!PlayerIds.TryRead(_input.Text, out var userId))
        {
            PopupManager.OopsPopup(Localization.Get("info_add_friend_invalid_player_id"));
            return;
        }
        Close();
        SharedAssets.FriendsWebSocket.TrySend(
            WebSocketCTSType.CreateFriendRequest,
            new WebSocketUserId { UserId = userId }
        );
    }
}
