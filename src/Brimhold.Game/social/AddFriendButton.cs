namespace Brimhold;

/// <summary>
/// Asks the other player of a match for his friendship. Hidden when he is listed already, either way, and in the
/// tutorial; it turns to "added" only once the request has left, so a closed channel leaves it to be pressed again.
/// </summary>
public sealed class AddFriendButton : View
{
    private ButtonBuilder _buttonBuilder = null!;
    private int _userId;
    private bool _isSetup;
    private bool _friendAdded;

    /// <summary>Effective once: the button stays with the first player that it is set up for.</summary>
    public void Setup(int userId)
    {
        if (_isSetup)
            return;
        // Nobody is signed in to watch a replay, and the tutorial's opponent is nobody to befriend.
        if (GameAssets.GameManager is { IsTutorial: true } or { IsReplayGame: true } || Player.Held is null)
        {
            Node.Active = false;
            return;
        }
        _userId = userId;
        _buttonBuilder.SetBackgroundColor(ButtonColor.Yellow);
        _buttonBuilder.SetText(Localization.Get("general_add"));
        _buttonBuilder.Button.ClickDisabled = false;
        _isSetup = true;
        HideIfListed();
    }

    protected override Node Layout() =>
        Ui.SmallButton("general_add", ButtonColor.Yellow, Clicked).Named("AddFriend").Expose(out _buttonBuilder);

    protected override void OnEnabled()
    {
        if (_isSetup)
            HideIfListed();
    }

    private void HideIfListed()
    {
        if (Player.Held?.Friends.All.Exists(friend => friend.FriendUserId == _userId) ?? true)
            Node.Active = false;
    }

    private void Clicked()
    {
        if (_friendAdded)
            return;
        var sent = SharedAssets.FriendsWebSocket.TrySend(
            WebSocketCTSType.CreateFriendRequest,
            new WebSocketUserId { UserId = _userId }
        );
        if (!sent)
            return;
        _friendAdded = true;
        _buttonBuilder.SetBackgroundColor(ButtonColor.Green);
        _buttonBuilder.SetText(Localization.Get("general_added_exclamation"));
        _buttonBuilder.Button.ClickDisabled = true;
    }
}
