/*
 * Builds the lab's screens of friends and challenges from made-up people, so that no second player
 * is needed. OpenFriends replaces the running player's list and then clicks through to the popup,
 * while Challenge hands the match request popup to a step that opens it with a Request. Accepted
 * and declined challenges are played by calling on the popup what would follow an answer. Only
 * adding one's own id goes to the backend, and its steps wait for the connection and for the
 * reply.
 */
namespace Brimhold.Lab;

/// <summary>The friends list in each of its states, adding a friend, and each state of a challenge.</summary>
internal static class SocialScreens
{
    public static IEnumerable<Screen> All =>
        [
            Screen.FromMenu("social/friends-empty", game => OpenFriends(game, [])),
            Screen.FromMenu("social/friends-full", game => OpenFriends(game, Everyone)),
            Screen.FromMenu("social/friends-requests-only", game => OpenFriends(game, [.. Everyone.Take(3)])),
            Screen.FromMenu(
                "social/friends-battle-choice",
                game =>
                {
                    // The battle button sits in a row under Online, so the list must hold someone
                    // online; Everyone has two, ids 14 and 15.
                    OpenFriends(game, Everyone);
                    game.Click("FriendsPopup/Online/FriendRow/Battle");
                }
            ),
            Screen.FromMenu(
                "social/friend-menu",
                game =>
                {
                    OpenFriends(game, Everyone);
                    // Rows under Offline come from friends who are active but not online, ids 16
                    // and 17 in Everyone.
                    game.Click("FriendsPopup/Offline/FriendRow/Info");
                }
            ),
            Screen.FromMenu("social/add-friend", game => PopupManager.GetPopup<AddFriendPopup>().Open()),
            Screen.FromMenu(
                "social/add-friend-invalid",
                game =>
                {
                    PopupManager.GetPopup<AddFriendPopup>().Open();
                    // One more than the largest 32-bit signed integer, 2147483647, so it is all
                    // digits and yet cannot be an int id.
                    game.Type("AddFriendPopup/PlayerId", "2147483648");
                    game.Click("AddFriendPopup/general_add");
                }
            ),
            Screen.FromMenu(
                "social/add-friend-own-id",
                game =>
                {
                    // The backend's refusal, in the language of the game.
                    game.WaitInRealTime(() => SharedAssets.FriendsWebSocket.IsWsOpen);
                    // The form is opened only once the friends' socket is open; submitted earlier,
                    // the request could not bring back the refusal that this screen is for.
                    PopupManager.GetPopup<AddFriendPopup>().Open();
                    // The id is read from the running player, as it is not known until the game
                    // has started.
                    game.Type("AddFriendPopup/PlayerId", $"{Player.Data.UserId}");
                    game.Click("AddFriendPopup/general_add");
                    // The reply arrives over the network, so the steps wait for its popup instead
                    // of relying on the settling time.
                    game.WaitInRealTime(() => game.IsShown("InfoPopup"));
                }
            ),
            Challenge("outgoing", popup => popup.OpenOutgoing(Request(GameMode.PVP))),
            Challenge("incoming-pvp", popup => popup.OpenIncoming(Request(GameMode.PVP))),
            Challenge("incoming-coop", popup => popup.OpenIncoming(Request(GameMode.COOP))),
            Challenge(
                "accepted",
                popup =>
                {
                    // The popup has to hold a request before it can be told of the answer, so
                    // opening comes first here and in the declined case.
                    popup.OpenIncoming(Request(GameMode.COOP));
                    popup.MatchRequestAccepted();
                }
            ),
            Challenge(
                "declined",
                popup =>
                {
                    // The only request of the Clan type; the others take the default, Friend.
                    popup.OpenOutgoing(Request(GameMode.PVP, MatchRequestType.Clan));
                    popup.MatchRequestDeclined();
                }
            ),
        ];

    /// <summary>Requests both ways, friends who are free, busy and away, with the longest names.</summary>
    private static List<UserFriend> Everyone =>
        [
            Friend(11, "Maximiliane-Wolf", UserFriend.IncomingRequest),
            Friend(12, "Rook", UserFriend.IncomingRequest),
            Friend(13, "Quillon", UserFriend.OutgoingRequest),
            Friend(14, "Ashgrove", UserFriend.Active, online: true, available: true),
            Friend(15, "Thistle-Marrow-Vex", UserFriend.Active, online: true),
            Friend(16, "Bramblecrown", UserFriend.Active),
            Friend(17, "Ode", UserFriend.Active),
        ];

    /// <summary>
    /// The list is filled before the popup is opened, so the popup finds these friends from the
    /// start. The player's list object is kept and only its contents change. Callers pass a list of
    /// their own, since passing Player.Friends itself would empty it before it is copied.
    /// </summary>
    private static void OpenFriends(TestGame game, List<UserFriend> friends)
    {
        Player.Friends.Clear();
        Player.Friends.AddRange(friends);
        game.Click("Header/Menu");
        game.Click("Friends");
    }

    /// <summary>
    /// Looks and trophies follow from the id, so they are the same in each run: 14 gets the male
    /// avatar and 4438 trophies, 11 the female one and 3487. A friend who is online but not
    /// available counts as busy.
    /// </summary>
    private static UserFriend Friend(int id, string name, string status, bool online = false, bool available = false) =>
        new()
        {
            FriendUserId = id,
            FriendUsername = name,
            FriendAvatar = id % 2 == 0 ? "Avatar_CommonMale" : "Avatar_CommonFemale",
            FriendAvatarFrame = "AvatarFrame_Default",
            FriendTrophyCount = id * 317,
            Status = status,
            IsOnline = online,
            IsAvailable = available,
        };

    /// <summary>
    /// The popup is fetched when the step runs, not when the list is built, because it belongs to
    /// the game that has just started.
    /// </summary>
    private static Screen Challenge(string name, Action<MatchRequestPopup> open) =>
        Screen.FromMenu(
            $"social/match-request-{name}",
            _ => open(PopupManager.GetPopup<MatchRequestPopup>()),
            Accounts.Veteran
        );

    /// <summary>
    /// The same two people appear whichever way the challenge goes: 4 as the sender and 5 as the
    /// opponent, who alone is given cards. Neither id is taken from the running player.
    /// </summary>
    private static WebSocketMatchRequest Request(GameMode mode, MatchRequestType type = MatchRequestType.Friend) =>
        new()
        {
            Type = type,
            GameMode = mode,
            UserId = 4,
            Username = "Maximiliane-Wolf",
            Avatar = "Avatar_CommonFemale",
            AvatarFrame = "AvatarFrame_Default",
            OpponentUserId = 5,
            OpponentUsername = "Ashgrove",
            OpponentAvatar = "Avatar_CommonMale",
            OpponentAvatarFrame = "AvatarFrame_Default",
            OpponentCardIds =
            [
                CardId.Crusader,
                CardId.RedKing,
                CardId.IceQueen,
                CardId.Merlin,
                CardId.Blaze,
                CardId.EnhancedAttackSpeed,
            ],
        };
}
