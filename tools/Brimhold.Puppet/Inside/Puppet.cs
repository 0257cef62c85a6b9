/*
 * Drives a running game by orders read from standard input, one per line. A background thread only
 * queues the lines; OnFrame takes them out and obeys them on the game's own thread, then floods,
 * holds back readiness and reports, in that order, so that a report already reflects the orders of
 * its frame. OnFixedStep lets the random player act once a Play order has made one. Orders build
 * on each other through the fields: Queue fetches the ticket that Join uses, and Flood sets a rate
 * that later frames work off.
 */
using System.Collections.Concurrent;
using Brimhold.Harness;
using Brimhold.Networking;

namespace Brimhold.Puppet;

/// <summary>Stands in for the player of a running game. It quits when its standard input is closed.</summary>
internal sealed partial class Puppet(PuppetSetup setup) : Component
{
    private readonly ConcurrentQueue<string> _orders = [];
    private MatchmakingTicket? _ticket;
    private RandomPlayer? _player;
    /// <summary>
    /// Caps the debt itself, so what exceeds it is dropped rather than sent in a later frame.
    /// </summary>
    private const int MostFloodedPerFrame = 100_000;

    private double _floodRate;
    private double _floodOwed;
    private bool _staysUnready;

    /// <summary>
    /// Null whenever the current scene is not such a match; Actor relies on there being one.
    /// </summary>
    private static GameManager? Match => SceneSwap.CurrentMatch as GameManager;
    private static Actor Actor => Match!.ActorForClientId[Match.PlayerZone.ClientId];

    protected override void OnCreated()
    {
        Utilities.BH_Environment = BrimholdEnvironment.Localhost;
        EngineLog.Written += Record;
        // A background thread, since it sits blocked in ReadLine and must not keep the process
        // alive.
        new Thread(ReadOrders) { IsBackground = true }.Start();
        // A profile that has played before signs in with its key at the splash, as a returning player's game does.
        if (setup.ReplayFile is null && API.Variables.ApiKey.Length == 0)
            SignUp().Forget();
    }

    protected override void OnFixedStep()
    {
        // The random player stops acting once the rewards have arrived.
        if (Match is { AreRewardsReceived: false })
            _player?.Act();
    }

    protected override void OnFrame()
    {
        while (_orders.TryDequeue(out var line))
        {
            // Both words are required, even for orders that ignore the number, as in "Surrender
            // 0".
            var words = line.Split(' ');
            Obey(Enum.Parse<Order>(words[0]), int.Parse(words[1]));
        }
        Flood();
        // The versus screen says that the player is ready when it has slid out, so it is held still.
        if (_staysUnready && Match is { IsGameStarted: false } match)
            match.Hud.StartScreen.Node.Active = false;
        Report();
    }

    private void Flood()
    {
        if (_floodRate <= 0 || SharedAssets.Client is not { IsConnected: true } client)
            return;
        // As fast as the line allows, but with frames between, so that the puppet still reports.
        _floodOwed = Math.Min(_floodOwed + _floodRate * Time.Delta, MostFloodedPerFrame);
        // The fraction is carried over: at 90 a second and 60 frames a second, the first frame
        // owes 1.5, sends one and keeps 0.5, and the next owes 2 and sends two.
        for (; _floodOwed >= 1; _floodOwed--)
            client.SendToServer(new CTSCommandPacket(CTSPacketType.PurchaseUnitRequest));
    }

    private void ReadOrders()
    {
        while (Console.ReadLine() is { } line)
            _orders.Enqueue(line);
        // Called straight from this thread, so quitting does not wait for orders still in the
        // queue.
        Stage.Quit();
    }

    private async Task SignUp()
    {
        // The splash would only wait for someone to say that they are new.
        Stage.LoadScene("SignUp", () => new Node());
        await Accounts.SignUp(ChooseDeck);
        SharedAssets.SceneSwap.GoToSplashScreen();
    }

    private void ChooseDeck(User user)
    {
        // An empty deck leaves the new user as he is; any other needs six entries, five heroes and
        // then the ability.
        var deck = setup.Deck;
        if (deck is [])
            return;
        Accounts.Rich(user);
        // Raises levels but never lowers them: with a setup level of 3, a card at 1 becomes 3 and
        // one at 5 stays 5.
        foreach (var card in user.Cards)
            card.CardLevel = (byte)Math.Max(card.CardLevel, setup.Level);
        var held = user.Decks[0];
        (held.UnitId1, held.UnitId2, held.UnitId3) = (deck[0], deck[1], deck[2]);
        (held.UnitId4, held.UnitId5, held.AbilityId) = (deck[3], deck[4], deck[5]);
    }

    private void Obey(Order order, int number)
    {
        switch (order)
        {
            case Order.Find:
                SharedAssets.GameSetup.StartMatchmaking((GameMode)number);
                break;
            case Order.Queue:
                AwaitTicket((GameMode)number).Forget();
                break;
            case Order.Join:
                // The port comes from the order, not the ticket, so whoever gives the order
                // chooses where the game connects. Needs a Queue order that has finished.
                _ticket!.PlayFabMatch!.ServerDetails!.Ports[0] = new(number);
                SharedAssets.GameSetup.JoinMatch(_ticket);
                break;
            case Order.Play or Order.PlayStaged:
                _player = new(Actor, new(number));
                // This counts up on the client, and no order lowers it again.
                if (order == Order.Play)
                    SharedAssets.Client!.IsStagingDisabled++;
                break;
            case Order.Surrender:
                ClientSend.Surrender();
                break;
            case Order.Desync:
                Match!.PlayerZone.MonsterManager.SpawnMonster(MonsterType.Normal);
                break;
            case Order.StageUnsent:
                // Without a client the purchase has nothing to be sent through; it is put back at
                // once, so later commands go out as usual.
                var client = SharedAssets.Client;
                SharedAssets.Client = null;
                Actor.TryPurchaseNextUnit();
                SharedAssets.Client = client;
                break;
            case Order.Overspend:
                // The energy is added on this device only, so the purchases pass here but exceed
                // what the host has counted.
                Match!.PlayerZone.EnergyManager.CurrentEnergy += (FInt)500;
                for (var i = 0; i < 8; i++)
                    Actor.TryPurchaseNextUnit();
                break;
            case Order.Freeze:
                // Blocks the thread that also reports, so no status is written meanwhile. A number
                // of 10 at speed 5 stops it for 2 real seconds.
                Thread.Sleep(TimeSpan.FromSeconds(number) / setup.Speed);
                break;
            case Order.Babble:
                // The number is both seed and count, so the same order sends the same noise.
                var dice = new Random(number);
                for (var i = 0; i < number; i++)
                    SharedAssets.Client!.SendToServer(new NoisePacket(dice));
                break;
            case Order.Flood:
                (_floodRate, _floodOwed) = (number, 0);
                break;
            case Order.NeverReady:
                _staysUnready = true;
                break;
            case Order.Leave:
                LeaveButton!.Get<Button>().OnClick!();
                break;
            case Order.AddFriend:
                SharedAssets.FriendsWebSocket.TrySend(
                    WebSocketCTSType.CreateFriendRequest,
                    new WebSocketUserId { UserId = number }
                );
                break;
            case Order.AcceptFriend:
                FriendRowOf(number).Node.Find("Accept")!.Get<Button>().OnClick!();
                break;
            case Order.Challenge or Order.ChallengeCoop:
                var row = FriendRowOf(number).Node;
                row.Find("Battle")!.Get<Button>().OnClick!();
                row.Find(order == Order.Challenge ? "PVP" : "COOP")!.Get<Button>().OnClick!();
                break;
            case Order.AnswerChallenge:
                string[] buttons = ["general_decline", "general_accept", "general_cancel", "general_close"];
                PopupManager.GetPopup<MatchRequestPopup>().Node.Find(buttons[number])!.Get<Button>().OnClick!();
                break;
        }
    }

    /// <summary>The friend's row in the friends list, which is opened for it.</summary>
    private static FriendRow FriendRowOf(int userId)
    {
        var popup = PopupManager.GetPopup<FriendsPopup>();
        if (!popup.IsOpen)
            popup.Open();
        // Single throws unless exactly one row belongs to that user.
        return popup.Node.FindAllBelow<FriendRow>().Single(row => row.Friend.FriendUserId == userId);
    }

    private async Task AwaitTicket(GameMode mode)
    {
        // Asks again every 200 ms while the ticket is not ready; the port is reported only after
        // that, so its appearance tells that Join can follow.
        while ((_ticket = await API.Matchmaking.GetTicket(mode)) is { ReadyForPlayers: false })
            await Task.Delay(200);
        _status.ServerPort = _ticket.PlayFabMatch!.ServerDetails!.Ports[0].Num;
    }
}
