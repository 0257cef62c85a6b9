using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.WebSockets;
using Brimhold.Harness;

namespace Brimhold.Puppet;

/// <summary>
/// Windowless players on a backend of their own: they sign up, connect to both live channels, found and fill two
/// clans, all befriend each other, and then chat, ask, give and reconnect for a while. What every connection received
/// is then held against what the backend stored, and at the end nothing may be left open.
/// </summary>
/// <param name="midnight">
/// If given, the backend's clock is set so that its day ends this long after the players begin, and with it the
/// allowance of donations.
/// </param>
public sealed class LiveCrowd(int players, TimeSpan length, int seed, TimeSpan? midnight = null)
{
    /// <summary>Enough for a stadium that allows many donations a day, and for requests of more than the fewest copies.</summary>
    private const int Trophies = 2500;
    private const int CopiesHeld = 400;
    private const int StartingGold = 1000;

    private readonly ConcurrentQueue<string> _faults = [];
    private int _lines;
    private AllGameData _design = new();
    private TimeSpan _clockOffset;

    private readonly List<string> _summary = [];

    public int Seed => seed;
    internal Installation Installation { get; private set; } = null!;
    internal HttpMessageInvoker Invoker { get; private set; } = null!;
    internal LiveRest Rest { get; private set; } = null!;
    internal List<LivePlayer> Players { get; } = [];
    internal LiveFigures Figures { get; } = new();

    /// <summary>What the run did and how fast, a line a figure, once it has ended.</summary>
    public IReadOnlyList<string> Summary => _summary;

    /// <summary>The cards that everyone holds and asks for: commons and rares.</summary>
    internal List<CardId> Cards { get; private set; } = [];

    /// <summary>Everything that went wrong; none if the backend did all as it should.</summary>
    public IReadOnlyCollection<string> Faults => _faults;

    internal void Fault(string fault) => _faults.Enqueue(fault);

    internal int NextLineNumber() => Interlocked.Increment(ref _lines);

    /// <summary>The time on the backend's clock.</summary>
    internal DateTime BackendNow => DateTime.UtcNow + _clockOffset;

    /// <summary>The midnight that the backend's clock passes during play, if it was set to.</summary>
    internal DateTime Midnight { get; private set; } = DateTime.MaxValue;

    /// <summary>A figure of the summary, such as "donations"; 0 for one that never counted.</summary>
    public int Figure(string what) => Figures[what];

    internal CardRarity RarityOf(CardId card) => CardRarityUtils.GetRarityByName(_design.GetCard(card)!.Rarity);

    /// <summary>How many copies of the card's rarity a player may give a day.</summary>
    internal int Allowance(CardId card) =>
        UserClanData.MaxDonationCount(RarityOf(card), _design.TrophyRoad.GetStadiumForTrophies(Trophies)!.StadiumIndex);

    public async Task Run()
    {
        try
        {
            await RunOnce();
        }
        catch (Exception failure)
            when (failure is LiveFault or TimeoutException or HttpRequestException or WebSocketException)
        {
            Fault($"the run stopped: {failure.Message}");
        }
    }

    private async Task RunOnce()
    {
        var socketsBefore = Leftovers.SocketsOfThisProcess();
        var playground = new Playground(speed: 1);
        Process? backend = playground.Backend;
        try
        {
            Installation = playground.Installation;
            Invoker = new HttpMessageInvoker(Installation.CreateHttpHandler());
            Rest = new LiveRest(Installation);
            var clock = Stopwatch.StartNew();
            await SetUp();
            _summary.Add(
                $"set-up: {clock.Elapsed.TotalSeconds:F1} s to sign {players} players up, found their clans and befriend them"
            );

            if (midnight is { } untilMidnight)
            {
                var then = DateTime.UtcNow + untilMidnight;
                Midnight = then.Date.AddDays(1);
                _clockOffset = Midnight - then;
                playground.SetClock(_clockOffset);
                _summary.Add(
                    $"the backend's clock: moved by {_clockOffset:hh\\:mm\\:ss}, to pass midnight {untilMidnight.TotalSeconds:F1} s into play"
                );
            }
            await Task.WhenAll(Players.Select(player => player.Play(length)));
            var markers = await Task.WhenAll(Players.Select(player => player.AskStatuses()));
            var truth = LiveTruth.Read(Installation);
            new LiveChecks(this, truth).Check(
                [.. markers.Select(marker => marker.Friends)],
                [.. markers.Select(marker => marker.Clanmates)]
            );
            foreach (var player in Players)
                await player.CheckAccount("at the end", truth);
            Summarise(truth);

            await Task.WhenAll(Players.Select(player => Task.WhenAll(player.Friends.Close(), player.Clans.Close())));
            Rest.Dispose();
            Invoker.Dispose();
            await CheckNothingIsOpen(socketsBefore);
            if (File.Exists(Path.Combine(Installation.BackendFolder, "errors.log")))
                Fault(
                    $"the backend logged errors:\n{File.ReadAllText(Path.Combine(Installation.BackendFolder, "errors.log"))}"
                );
        }
        finally
        {
            playground.Dispose();
        }
        if (backend is { HasExited: false })
            Fault("the backend is still running.");
        foreach (var child in Leftovers.ChildrenOfThisProcess())
            Fault($"process {child} that this run started is still running.");
    }

    private async Task SetUp()
    {
        _design = await Rest.Get<AllGameData>("game/data", null);
        var cards = _design.AllCards.OrderBy(card => card.CardId).ToList();
        Cards =
        [
            .. cards
                .Where(card => card.IsCommon)
                .Take(3)
                .Concat(cards.Where(card => card.IsRare).Take(2))
                .Select(card => card.CardId),
        ];

        using (var signingUp = new SemaphoreSlim(8))
        {
            var accounts = await Task.WhenAll(
                Enumerable
                    .Range(0, players)
                    .Select(async index =>
                    {
                        await signingUp.WaitAsync();
                        try
                        {
                            var (apiKey, token, user) = await Rest.SignUp();
                            TestBackend.EditAccount(user.PlayerId, Equip, Installation);
                            return (index, apiKey, token, user: await Rest.Get<User>("user", token));
                        }
                        finally
                        {
                            signingUp.Release();
                        }
                    })
            );
            Players.AddRange(
                accounts.Select(account => new LivePlayer(
                    this,
                    account.index,
                    account.apiKey,
                    account.token,
                    account.user
                ))
            );
        }
        await Task.WhenAll(Players.Select(player => player.Connect()));

        // Two clans, founded by the first two players, with the others taking turns between them.
        int[] clans =
        [
            .. await Task.WhenAll(
                Players
                    .Take(2)
                    .Select(async founder =>
                        (
                            await Rest.Post<CreateClanResponse>(
                                "clans/create",
                                founder.Token,
                                TestClans.Settings($"Crowd {founder.Index + 1}")
                            )
                        )
                            .Clan!
                            .Id
                    )
            ),
        ];
        foreach (var player in Players)
        {
            player.ClanId = clans[player.Index % 2];
            if (player.Index >= 2)
                await Rest.Post<CreateClanResponse>($"clans/join/{player.ClanId}", player.Token);
        }

        await Befriend();
        // As a game does once it has its account, so that every connection knows who is there.
        await Task.WhenAll(Players.Select(player => player.AskStatuses()));
    }

    /// <summary>Each asks everyone after him, and then each accepts all that asked him.</summary>
    private async Task Befriend()
    {
        await Task.WhenAll(
            Players.Select(async player =>
            {
                foreach (var other in Players.Skip(player.Index + 1))
                    await Expect(
                        player.Friends,
                        WebSocketCTSType.CreateFriendRequest,
                        other.UserId,
                        WebSocketSTCType.PendingFriendCreated
                    );
            })
        );
        await Task.WhenAll(
            Players.Select(async player =>
            {
                foreach (var other in Players.Take(player.Index))
                    await Expect(
                        player.Friends,
                        WebSocketCTSType.AcceptFriendRequest,
                        other.UserId,
                        WebSocketSTCType.FriendAdded
                    );
            })
        );
        // The last acceptance has reached the one who asked when his own count is full.
        foreach (var player in Players)
            await player.Friends.WaitFor(
                0,
                _ =>
                    player.Friends.Received.Count(message => message.Type == WebSocketSTCType.FriendAdded)
                    == players - 1
            );
    }

    private static async Task Expect(LiveLine line, WebSocketCTSType type, int userId, WebSocketSTCType answer)
    {
        var from = line.Count;
        await line.Send(type, new WebSocketUserId { UserId = userId });
        var got = await line.WaitFor(from, message => message.Type == WebSocketSTCType.Error || message.Type == answer);
        if (got.Type == WebSocketSTCType.Error)
            throw new LiveFault($"{type} for player {userId} was refused: {got.Data}");
    }

    /// <summary>Every player holds copies of the crowd's cards, and has the trophies of a stadium that lets him give.</summary>
    private void Equip(User user)
    {
        user.Trophies.CurrentCount = user.Trophies.SeasonHighest = user.Trophies.AllTimeHighest = Trophies;
        user.Shop.GoldCount = StartingGold;
        foreach (var card in Cards)
        {
            if (user.GetUserCard(card) is not { } held)
                user.Cards.Add(
                    held = new UserCard
                    {
                        UserId = user.UserId,
                        CardId = card,
                        CardLevel = (byte)_design.GetCard(card)!.MinLevel,
                    }
                );
            (held.IsOwned, held.IsNew, held.CardCount) = (true, false, CopiesHeld);
        }
    }

    private void Summarise(LiveTruth truth)
    {
        var lines = Players.SelectMany(player => player.Lines).ToList();
        _summary.Add(
            $"players: {players}, in clans of {string.Join(" and ", Players.CountBy(player => player.ClanId).Select(clan => clan.Value))}, each with {players - 1} friends"
        );
        _summary.Add($"connections: {lines.Count}, messages received: {lines.Sum(line => line.Count)}");
        _summary.Add(
            $"stored: {truth.Messages.Count} texts, {truth.Events.Count} events, {truth.Requests.Count} card requests, {truth.Donations.Count} donations of {truth.Donations.Sum(donation => donation.Quantity)} copies"
        );
        _summary.AddRange(Figures.Lines());
    }

    private async Task CheckNothingIsOpen(int socketsBefore)
    {
        var waited = Stopwatch.StartNew();
        while (Leftovers.EstablishedOn(Installation.Port) is var open and > 0)
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(15))
            {
                Fault($"{open} connections to the backend are still open 15 s after every player left.");
                break;
            }
            await Task.Delay(200);
        }
        if (Leftovers.SocketsOfThisProcess() is var left && left > socketsBefore)
            Fault($"this process holds {left} sockets, {left - socketsBefore} more than before the run.");
    }
}
