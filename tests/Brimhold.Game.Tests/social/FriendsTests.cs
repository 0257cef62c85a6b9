/*
 * Drives the friends popup, the friends' live channel and the match request popup through a
 * running TestGame, partly with a backend that answers over the socket. Each test starts its own
 * game, but what it reads lies in the shared Player, SharedAssets and PopupManager, which stand
 * for the game that runs. A test that needs a second player therefore starts and disposes a first
 * game, and keeps only his id or key. Answers over the channel take real time, so the tests wait
 * for it to open before they send, and for the effect before they assert.
 */
namespace Brimhold.Tests;

public sealed class FriendsTests
{
    [Fact]
    public void Only_another_existing_players_id_becomes_a_request_which_its_sender_can_cancel()
    {
        // Copied out while the first game runs, because Player.Data belongs to the next account
        // once the second game has started.
        int otherId;
        using (var other = TestGame.Start())
            otherId = Player.Data.UserId;
        using var game = TestGame.Start();
        game.OpenOtherMenu("Friends");
        Assert.Equal($"Player ID: {Player.Data.UserId}", game.TextOf("FriendsPopup/PlayerId"));
        game.WaitInRealTime(() => SharedAssets.FriendsWebSocket.IsWsOpen);

        // Each id fails for another reason: "Wren" is no number, 2147483648 is one more than an
        // int can hold, 999999 is a number that no player has, and the player's own id has a
        // notice of its own.
        var invalid = Localization.Get("info_add_friend_invalid_player_id");
        (string Id, string Notice)[] refused =
        [
            ("Wren", invalid),
            ("2147483648", invalid),
            ("999999", invalid),
            ($"{Player.Data.UserId}", Localization.Get("info_add_friend_own_player_id")),
        ];
        foreach (var (id, notice) in refused)
        {
            // An id that is no number keeps the popup open; the backend's refusal comes after it has closed.
            if (!game.IsShown("AddFriendPopup"))
                game.Click("FriendsPopup/popup_profile_add_friend");
            game.Type("AddFriendPopup/PlayerId", id);
            game.Click("AddFriendPopup/general_add");
            game.WaitInRealTime(() => game.IsShown("InfoPopup") && game.Notice == notice, what: $"the notice for {id}");
            // The first three ids share one notice, so it has to be closed each time, or the next
            // wait would be met by the one before.
            game.Click("InfoPopup/general_ok");
        }
        Assert.Empty(Player.Friends);

        if (!game.IsShown("AddFriendPopup"))
            game.Click("FriendsPopup/popup_profile_add_friend");
        game.Type("AddFriendPopup/PlayerId", $"{otherId}");
        game.Click("AddFriendPopup/general_add");
        game.WaitInRealTime(() => game.IsShown("FriendsPopup/Requests/FriendRow"));
        Assert.True(game.IsShown("FriendRow/popup_friends_pending"));
        // The list pattern asks for exactly one friend, so a refused id that had left an entry
        // behind would fail here too.
        Assert.True(Player.Friends is [{ Status: UserFriend.OutgoingRequest }]);

        game.Click("FriendRow/Cancel");
        game.WaitInRealTime(() => !game.IsShown("FriendsPopup/Requests"));
        // The list has to be empty after a restart as well, so a cancel that only cleared the
        // popup would not pass.
        game.Restart();
        Assert.Empty(Player.Friends);
    }

    [Fact]
    public void A_friends_row_follows_whether_he_is_connected_and_free()
    {
        using var game = TestGame.Start();
        var wren = new UserFriend
        {
            FriendUserId = 4242,
            FriendUsername = "Wren",
            Status = UserFriend.Active,
            IsOnline = true,
            IsAvailable = true,
        };
        // He is put straight into the list, so nothing but the properties set below can move his
        // row.
        Player.Friends.Add(wren);
        game.OpenOtherMenu("Friends");
        Assert.False(game.Find("Online/FriendRow/Battle").Get<Button>().Disabled);

        // The popup stays open and is not refreshed, so the row itself has to react to the
        // property.
        wren.IsAvailable = false;
        Assert.True(game.Find("Online/FriendRow/Battle").Get<Button>().Disabled);
        wren.IsOnline = false;
        // Both places are checked together, because the row has to move: shown in both lists or in
        // neither, it would be wrong.
        Assert.Equal((false, true), (game.IsShown("Online/FriendRow"), game.IsShown("Offline/FriendRow")));
        wren.IsOnline = true;
        Assert.Equal((true, false), (game.IsShown("Online/FriendRow"), game.IsShown("Offline/FriendRow")));
    }

    [Fact]
    public void A_friends_presence_arrives_over_the_channel_as_he_comes_frees_himself_and_goes_and_again_on_reconnecting()
    {
        int otherId;
        string otherKey;
        using (TestGame.Start())
            (otherId, otherKey) = (Player.Data.UserId, API.Variables.ApiKey);
        using var game = TestGame.Start();
        var channel = SharedAssets.FriendsWebSocket;
        game.WaitInRealTime(() => channel.IsWsOpen);
        channel.TrySend(WebSocketCTSType.CreateFriendRequest, new WebSocketUserId { UserId = otherId });
        game.WaitInRealTime(() => Player.Friends.Count == 1);
        // This one object is watched to the end, so each message has to change it in place; if the
        // list got a new entry instead, the waits below would run out.
        var friend = Player.Friends[0];

        // The other player's game, as far as the channel is concerned.
        var other = new LiveSocket(new Uri(channel.FullWebSocketUrl));
        using var opened = new ManualResetEventSlim();
        // Subscribed before Connect, so that the opening cannot be missed; the event gives the
        // wait something to poll.
        other.Opened += opened.Set;
        other.Connect(LiveChannel.BasicCredentials(otherId, otherKey), TextTables.Reference);
        game.WaitInRealTime(() => opened.IsSet);
        void Send(WebSocketCTSType type, object payload) =>
            other.Send(Json.Serialize(new WebSocketCTS { Type = type, Obj = payload }));

        // Sent over the second socket, with the other player's credentials, so the backend takes
        // it as his answer to the request above.
        Send(WebSocketCTSType.AcceptFriendRequest, new WebSocketUserId { UserId = Player.Data.UserId });
        game.WaitInRealTime(() => friend is { Status: UserFriend.Active, IsOnline: true });
        // Accepting makes him active and online, but he is available only once he has reported it
        // himself with a StatusChange.
        Assert.False(friend.IsAvailable);
        Send(WebSocketCTSType.StatusChange, new PlayerStatus { IsAvailable = true });
        game.WaitInRealTime(() => friend.IsAvailable);

        // A new connection is greeted with the statuses of all friends.
        (friend.IsOnline, friend.IsAvailable) = (false, false);
        // Closed without unregistering, the channel connects again by itself. Both flags were set
        // to false by hand, so only what arrives over the new connection can make them true.
        channel.CloseWebSocket(unregister: false);
        game.WaitInRealTime(() => friend is { IsOnline: true, IsAvailable: true });

        other.Close();
        game.WaitInRealTime(() => !friend.IsOnline);
    }

    [Fact]
    public void A_challenge_whose_channel_closes_leaves_a_way_back_to_the_menu()
    {
        using var game = TestGame.Start();
        var popup = OpenChallenge(game);
        // Called on the popup itself, with no backend behind it, to bring it into the state where
        // only the channel's end can close it.
        popup.MatchRequestAccepted();
        game.Frames(2);
        // The accepted state has no button, and its overlay does not close it.
        Assert.False(game.IsShown("MatchRequestPopup/general_accept"));
        game.ClickOutside();
        Assert.True(popup.IsOpen);

        SharedAssets.FriendsWebSocket.CloseWebSocket(unregister: false);
        game.WaitInRealTime(() => !popup.IsOpen);
        Assert.Equal(Localization.Get("info_match_request_lost"), game.Notice);
        // And the channel comes back by itself.
        game.WaitInRealTime(() => SharedAssets.FriendsWebSocket.IsWsOpen);
    }

    [Theory]
    [InlineData(MatchRequestType.Clan, false)]
    [InlineData(MatchRequestType.Friend, true)]
    public void Leaving_the_clan_closes_a_clan_challenge_which_the_backend_drops_with_its_connection(
        MatchRequestType type,
        bool staysOpen
    )
    {
        using var game = TestGame.Start();
        // Both channels are open first, so that neither case is decided by one that is still
        // connecting.
        game.WaitInRealTime(() => SharedAssets.ClansWebSocket.IsWsOpen && SharedAssets.FriendsWebSocket.IsWsOpen);
        game.Found(TestClans.Settings("Emberfall"));
        PopupManager.GetPopup<ClanWelcomeScreen>().Close();
        var popup = PopupManager.GetPopup<MatchRequestPopup>();
        popup.OpenOutgoing(
            new WebSocketMatchRequest
            {
                Type = type,
                GameMode = GameMode.PVP,
                OpponentUsername = "Wren",
            }
        );
        game.Frames(2);

        // Only the clan is left; the friends channel stays as it is, so a friend's challenge has
        // no reason to close.
        Player.ClanData.LeaveClan();
        game.Frames(2);

        Assert.Equal(staysOpen, popup.IsOpen);
        // Closing is silent here, unlike the loss of the friends channel, which tells the player
        // with info_match_request_lost.
        Assert.False(game.IsShown("InfoPopup"));
    }

    [Fact]
    public void An_error_closes_the_challenge_only_when_it_answers_one_of_its_buttons()
    {
        using var game = TestGame.Start();
        var popup = OpenChallenge(game);
        game.Frames(2);

        // A friend request refused meanwhile has nothing to do with the challenge.
        SharedAssets.FriendsWebSocket.TrySend(WebSocketCTSType.CreateFriendRequest, new WebSocketUserId { UserId = 0 });
        // User id 0 draws the same notice as an id that no player has, and the challenge has to
        // stay open behind it.
        var invalid = Localization.Get("info_add_friend_invalid_player_id");
        game.WaitInRealTime(() => game.IsShown("InfoPopup") && game.Notice == invalid);
        Assert.True(popup.IsOpen);
        // Closed so that the wait after the accept can be met only by a second notice.
        game.Click("InfoPopup/general_ok");

        // The backend holds no such challenge, and refuses its acceptance.
        game.Click("MatchRequestPopup/general_accept");
        game.WaitInRealTime(() => game.IsShown("InfoPopup"));
        Assert.False(popup.IsOpen);
    }

    [Fact]
    public void A_channel_started_on_the_splash_before_it_has_a_connection_waits_for_the_menu()
    {
        using var game = TestGame.Start();
        var channel = SharedAssets.FriendsWebSocket;
        // Unregistered, so that the channel does not come back by itself and the start on the
        // splash is what brings it up again.
        channel.CloseWebSocket(unregister: true);
        var startedOnSplash = false;
        void StartOnSplash()
        {
            // SceneLoaded is raised for the main menu too, where starting the channel would hide
            // what the test looks for.
            if (!SceneSwap.IsSplashScreen)
                return;
            channel.StartWebSocket();
            // True only if the handler ran on the splash and the channel was still inactive after
            // its start, so the assertion below also fails when the splash was never reached.
            startedOnSplash = !channel.IsWsActive;
        }
        SceneSwap.SceneLoaded += StartOnSplash;
        try
        {
            SharedAssets.SceneSwap.GoToSplashScreen();
            game.WaitForScene(Scene.MainMenu);
        }
        finally
        {
            // The event is static and outlives this game, so the handler has to go even when the
            // wait throws, or it would run in later tests.
            SceneSwap.SceneLoaded -= StartOnSplash;
        }
        Assert.True(startedOnSplash);
        game.WaitInRealTime(() => channel.IsWsOpen);
    }

    /// <summary>Shows a challenge from a friend, once the channel that would answer it is open.</summary>
    private static MatchRequestPopup OpenChallenge(TestGame game)
    {
        game.WaitInRealTime(() => SharedAssets.FriendsWebSocket.IsWsOpen);
        var popup = PopupManager.GetPopup<MatchRequestPopup>();
        popup.OpenIncoming(new WebSocketMatchRequest { GameMode = GameMode.PVP, OpponentUsername = "Wren" });
        return popup;
    }
}
