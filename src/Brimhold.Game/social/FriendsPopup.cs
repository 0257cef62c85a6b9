namespace Brimhold;

/// <summary>
/// The player's friends and friend requests, with his own id to give to others. It is built anew from the account
/// at each opening and at each change that the friends channel reports while it is open.
/// </summary>
public sealed partial class FriendsPopup : Popup
{
    private Node _friendRequestsObj = null!;
    private Node _friendRequestRows = null!;
    private Node _noOnlineFriends = null!;
    private Node _onlineRows = null!;
    private Node _noOfflineFriends = null!;
    private Node _offlineRows = null!;
    private Label _playerId = null!;
    private ScrollView _scroll = null!;

    private FriendMenu _friendMenu = null!;

    /// <summary>What can be done with a friend: shown over his row.</summary>
    public FriendMenu FriendMenu => _friendMenu;

    public void Open()
    {
        Setup();
        OpenAsDialog();
        _scroll.Position = 1;
    }

    public void Setup()
    {
        FriendMenu.Hide();
        SetupPendingFriends();
        SetupOnlineOfflineFriends();
        _playerId.Text = Localization.Get("popup_settings_player_id", ("number", Player.Data.UserId));
    }

    public void OpenFriendsMenu(FriendRow row) => FriendMenu.Show(row);

    private void SetupPendingFriends()
    {
        var pending = Player.Friends.FindAll(friend =>
            friend.Status is UserFriend.OutgoingRequest or UserFriend.IncomingRequest
        );
        _friendRequestsObj.Active = pending.Count > 0;
        Fill(_friendRequestRows, pending);
    }

    private void SetupOnlineOfflineFriends()
    {
        var active = Player.Friends.FindAll(friend => friend.Status == UserFriend.Active);
        // Those who can be challenged come first; the order of the list stays within each group.
        var online = active.Where(friend => friend.IsOnline).OrderBy(friend => !friend.IsAvailable).ToList();
        var offline = active.FindAll(friend => !friend.IsOnline);
        (_noOnlineFriends.Active, _onlineRows.Active) = (online.Count == 0, online.Count > 0);
        (_noOfflineFriends.Active, _offlineRows.Active) = (offline.Count == 0, offline.Count > 0);
        Fill(_onlineRows, online);
        Fill(_offlineRows, offline);
    }

    private static void Fill(Node rows, List<UserFriend> friends)
    {
        rows.DestroyChildren();
        foreach (var friend in friends)
            rows.AddChild(new FriendRow()).Setup(friend);
    }

    private void AddFriendClicked() => PopupManager.GetPopup<AddFriendPopup>().Open();
}
