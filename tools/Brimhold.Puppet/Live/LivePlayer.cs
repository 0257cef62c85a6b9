using System.Diagnostics;
using System.Net.WebSockets;

namespace Brimhold.Puppet;

/// <summary>
/// A windowless player on both live channels: he chats, asks for cards and gives, says whether he is free, pages back
/// and, if he is one who reconnects, drops his connections now and then. He does one thing at a time and waits for its
/// answer, so that he always knows what his account must hold.
/// </summary>
internal sealed class LivePlayer(LiveCrowd crowd, int index, string apiKey, string token, User user)
{
    /// <summary>The refusal of a gift that others have met first, as the backend words it for a player who names no language.</summary>
    public static readonly string Overtaken = StringTable.Tables.Find(
        TextTables.Reference,
        "refusal_clan_card_too_many_wanted"
    )!;

    private readonly Random _dice = new(crowd.Seed * 1000 + index);
    private readonly List<ClanCardDonation> _given = [];
    private readonly Dictionary<CardId, int> _startingCards = crowd.Cards.ToDictionary(
        card => card,
        card => CountOf(user, card)
    );
    private int _texts;
    private int _reconnections;
    private TimeSpan _nextReconnection;

    public int Index => index;
    public int UserId => user.UserId;
    public string Token => token;
    public int ClanId { get; set; }

    /// <summary>One in five players drops his connections now and then.</summary>
    public bool Reconnects => index % 5 == 4;

    public LiveLine Friends { get; private set; } = null!;
    public LiveLine Clans { get; private set; } = null!;

    /// <summary>Every connection that he has had, the current ones last.</summary>
    public List<LiveLine> Lines { get; } = [];

    /// <summary>What he last said on both channels: whether he is free to be challenged.</summary>
    public bool IsAvailable { get; private set; }

    /// <summary>The donations that the backend confirmed to him, and his card request.</summary>
    public IReadOnlyList<ClanCardDonation> Given => _given;
    public ClanCardRequest? Request { get; private set; }

    private string Credentials => LiveChannel.BasicCredentials(UserId, apiKey);

    public async Task Connect()
    {
        (Friends, Clans) = (await Open(LiveChannel.Friends), await Open(LiveChannel.Clans));
        await Task.WhenAll(Greeting(Friends), Greeting(Clans));
    }

    /// <summary>Asks the backend for the statuses of those whom his presence concerns, on both channels.</summary>
    public async Task<(PlayerStatus[] Friends, PlayerStatus[] Clanmates)> AskStatuses() =>
        (await AskStatuses(Friends), await AskStatuses(Clans));

    /// <summary>Acts until the time is up, then waits for his last answer.</summary>
    public async Task Play(TimeSpan length)
    {
        var clock = Stopwatch.StartNew();
        var askAt = TimeSpan.FromSeconds(_dice.NextDouble() * length.TotalSeconds * 0.6);
        _nextReconnection = TimeSpan.FromSeconds(_dice.Next(1, 4));
        while (clock.Elapsed < length)
        {
            await Task.Delay(_dice.Next(150, 700));
            try
            {
                if (Reconnects && clock.Elapsed >= _nextReconnection)
                {
                    await Reconnect();
                    _nextReconnection = NextReconnection(clock.Elapsed);
                }
                else if (Request is null && clock.Elapsed >= askAt)
                    await AskForCards();
                else
                    await (
                        _dice.Next(20) switch
                        {
                            < 11 => Say(),
                            < 16 => Give(),
                            < 19 => ChangeStatus(),
                            _ => PageBack(),
                        }
                    );
            }
            catch (LiveFault fault)
            {
                crowd.Fault($"player {index}: {fault.Message}");
            }
            catch (TimeoutException)
            {
                crowd.Fault($"player {index}: no answer came within 30 s.");
            }
            catch (WebSocketException failure)
            {
                crowd.Fault($"player {index}: his connection failed: {failure.Message}");
            }
        }
    }

    /// <summary>Reads his account and checks it against what he did and what the backend stored.</summary>
    public async Task CheckAccount(string when, LiveTruth? truth = null)
    {
        // It lists the donations of the backend's day, which may have begun while it was read.
        var readFrom = crowd.BackendNow.Date;
        var held = await crowd.Rest.Get<User>("user", token);
        var readTo = crowd.BackendNow.Date;
        var others = crowd.Players.Where(other => other != this).Select(other => other.UserId).Order();
        if (
            !held
                .Friends.All.Where(friend => friend.Status == UserFriend.Active)
                .Select(friend => friend.FriendUserId)
                .Order()
                .SequenceEqual(others)
        )
            crowd.Fault(
                $"player {index} {when}: his friends list has {held.Friends.All.Count} entries, not his {crowd.Players.Count - 1} friends."
            );
        var members = crowd.Players.Where(other => other.ClanId == ClanId).Select(other => other.UserId).Order();
        if (
            held.ClanData.Clan?.Id != ClanId
            || !held.ClanData.Clan.Members.Select(member => member.UserId).Order().SequenceEqual(members)
        )
            crowd.Fault(
                $"player {index} {when}: his clan is {held.ClanData.Clan?.Id} of {held.ClanData.Clan?.Members.Count} members, not {ClanId} of {members.Count()}."
            );
        var given = truth?.DonationsBy(UserId) ?? [.. _given.Select(donation => (donation.Id, donation.DateCreated))];
        var listed = held.ClanData.Donations.Select(donation => donation.Id).Order().ToList();
        List<List<int>> ofTheDay =
        [
            .. new[] { readFrom, readTo }
                .Distinct()
                .Select(day => given.Where(done => done.Created >= day).Select(done => done.Id).Order().ToList()),
        ];
        if (!ofTheDay.Any(listed.SequenceEqual))
            crowd.Fault(
                $"player {index} {when}: his account lists {listed.Count} donations of today, not {ofTheDay[^1].Count}."
            );
        var gold = user.Shop.GoldCount + _given.Sum(donation => donation.GoldReward);
        if (held.Shop.GoldCount != gold)
            crowd.Fault($"player {index} {when}: he has {held.Shop.GoldCount} gold, not {gold}.");
        if (truth is null)
            return;
        foreach (var card in crowd.Cards)
        {
            var expected = _startingCards[card] - truth.GivenBy(UserId, card) + truth.ReceivedBy(UserId, card);
            if (CountOf(held, card) != expected)
                crowd.Fault($"player {index} {when}: he holds {CountOf(held, card)} copies of {card}, not {expected}.");
        }
    }

    private static int CountOf(User user, CardId card) => user.GetUserCard(card)?.CardCount ?? 0;

    private async Task<LiveLine> Open(string channel)
    {
        var line = await LiveLine.Open(crowd.Installation, crowd.Invoker, channel, Credentials, crowd.NextLineNumber());
        lock (Lines)
            Lines.Add(line);
        return line;
    }

    private static async Task Greeting(LiveLine line)
    {
        if ((await line.WaitFor(0, _ => true)).Type != WebSocketSTCType.AllPlayerStatuses)
            throw new LiveFault($"a {line.Channel} connection was not greeted with the statuses first.");
    }

    private static async Task<PlayerStatus[]> AskStatuses(LiveLine line)
    {
        var from = line.Count;
        await line.Send(WebSocketCTSType.RequestAllStatuses);
        var answer = await line.WaitFor(from, message => message.Type == WebSocketSTCType.AllPlayerStatuses);
        return answer.Deserialize<PlayerStatus[]>();
    }

    private TimeSpan NextReconnection(TimeSpan now) => now + TimeSpan.FromSeconds(_dice.Next(3, 9));

    private async Task Say()
    {
        var text = $"{UserId}:{++_texts} {new string('~', _dice.Next(0, 40))}";
        var sent = Stopwatch.StartNew();
        await Demand(
            Clans,
            WebSocketCTSType.ClanChatText,
            text,
            Answering<ClanChatTextOrEmote>(WebSocketSTCType.ClanChatMessage, said => said.Text == text),
            "his text was refused"
        );
        crowd.Figures.Said(sent.Elapsed);
    }

    private async Task AskForCards()
    {
        var card = crowd.Cards[_dice.Next(crowd.Cards.Count)];
        var answer = await Demand(
            Clans,
            WebSocketCTSType.ClanCardRequest,
            card,
            Answering<ClanCardRequest>(WebSocketSTCType.NewClanCardRequest, request => request.UserId == UserId),
            $"his request for {card} was refused"
        );
        Request = answer.Deserialize<ClanCardRequest>();
        crowd.Figures.Count("card requests");
    }

    /// <summary>Gives to an open request of another member, as much as it still wants as far as he knows, within his allowance.</summary>
    private async Task Give()
    {
        var open = OpenRequests().Where(request => request.UserId != UserId && request.RemainingQuantity > 0).ToList();
        if (open.Count == 0)
        {
            await Say();
            return;
        }
        var request = open[_dice.Next(open.Count)];
        // The allowance starts again at the backend's midnight. Should it pass before his gift arrives, he merely
        // gives less than he might.
        var today = crowd.BackendNow.Date;
        var allowance =
            crowd.Allowance(request.CardId)
            - _given
                .Where(done =>
                    done.DateCreated >= today && crowd.RarityOf(done.CardId) == crowd.RarityOf(request.CardId)
                )
                .Sum(done => done.Quantity);
        var quantity = Math.Min(Math.Min(request.RemainingQuantity, allowance), _dice.Next(1, 4));
        if (quantity < 1)
        {
            await ChangeStatus();
            return;
        }
        var answer = await Ask(
            Clans,
            WebSocketCTSType.ClanCardDonation,
            new ClanCardDonationRequest { RequestId = request.Id, Quantity = quantity },
            Answering<ClanCardDonation>(
                WebSocketSTCType.ClanCardDonation,
                donation => donation.UserId == UserId && donation.RequestId == request.Id
            )
        );
        if (answer.Type == WebSocketSTCType.Error)
        {
            // Others may have filled the request since he last heard of it.
            if (answer.Deserialize<string>() != Overtaken)
                throw new LiveFault($"his donation of {quantity} to request {request.Id} was refused: {answer.Data}");
            crowd.Figures.Count("donations to a request that others had filled meanwhile");
            return;
        }
        var given = answer.Deserialize<ClanCardDonation>();
        if (
            given.Quantity != quantity
            || given.GoldReward != quantity * (crowd.RarityOf(given.CardId) == CardRarity.Rare ? 50 : 5)
        )
            throw new LiveFault(
                $"he gave {quantity} copies and was confirmed {given.Quantity} for {given.GoldReward} gold."
            );
        lock (_given)
            _given.Add(given);
        crowd.Figures.Count("donations");
        if (given.DateCreated >= crowd.Midnight)
            crowd.Figures.Count("donations after the backend's midnight");
        crowd.Figures.Count("copies given", quantity);
    }

    private async Task ChangeStatus()
    {
        IsAvailable = !IsAvailable;
        var status = new PlayerStatus
        {
            UserId = UserId,
            IsOnline = true,
            IsAvailable = IsAvailable,
        };
        await Friends.Send(WebSocketCTSType.StatusChange, status);
        await Clans.Send(WebSocketCTSType.StatusChange, status);
        crowd.Figures.Count("status changes");
    }

    private async Task PageBack()
    {
        var page = _dice.Next(0, 4);
        await ReadPage(page, $"page {page} of the chat was refused");
        crowd.Figures.Count("pages read");
    }

    /// <summary>
    /// Leaves both channels in one of three ways by turns, and comes back as the game does: it reads the account and the
    /// chat's first page, and says again whether he is free.
    /// </summary>
    private async Task Reconnect()
    {
        var (friends, clans) = (Friends, Clans);
        // Each of them starts with another way, so that a small crowd too takes all three.
        var how = (index / 5 + _reconnections++) % 3;
        switch (how)
        {
            case 0:
                await Task.WhenAll(friends.Close(), clans.Close());
                await Task.Delay(_dice.Next(200, 1500));
                await Connect();
                break;
            case 1:
                await Task.WhenAll(friends.Drop(), clans.Drop());
                await Task.Delay(_dice.Next(200, 1500));
                await Connect();
                break;
            default:
                // As a game whose network changed: the new connections come while the backend still holds the old.
                await Connect();
                await Task.WhenAll(friends.Forsake(), clans.Forsake());
                foreach (var old in new[] { friends, clans })
                    if (old.CloseReason != LiveChannel.AlreadyConnected)
                        throw new LiveFault(
                            $"his replaced {old.Channel} connection was closed with \"{old.CloseReason}\", not \"{LiveChannel.AlreadyConnected}\"."
                        );
                break;
        }
        crowd.Figures.Count(
            how switch
            {
                0 => "reconnections after a goodbye",
                1 => "reconnections after a dropped connection",
                _ => "reconnections that replaced an open connection",
            }
        );

        await ReadPage(0, "the chat's first page was refused after he reconnected");
        await CheckAccount("after he reconnected");
        // The new connections take him as busy until his game says otherwise.
        if (IsAvailable)
        {
            IsAvailable = false;
            await ChangeStatus();
        }
    }

    /// <summary>The card requests of his clan as his current connection tells them: the first page's, then the news.</summary>
    private IEnumerable<ClanCardRequest> OpenRequests()
    {
        Dictionary<int, ClanCardRequest> known = [];
        foreach (var message in Clans.Received)
        {
            switch (message.Type)
            {
                case WebSocketSTCType.PagedClanMessages:
                    foreach (var request in message.Deserialize<ClanChatAll>().CardRequests)
                        known.TryAdd(request.Id, request);
                    break;
                case WebSocketSTCType.NewClanCardRequest or WebSocketSTCType.UpdateClanCardRequest:
                    var news = message.Deserialize<ClanCardRequest>();
                    known[news.Id] = news;
                    break;
            }
        }
        return known.Values;
    }

    /// <summary>Sends a message and waits for its answer, or for the error that refuses it.</summary>
    private static async Task<WebSocketSTC> Ask(
        LiveLine line,
        WebSocketCTSType type,
        object? payload,
        Func<WebSocketSTC, bool> answer
    )
    {
        var from = line.Count;
        await line.Send(type, payload);
        return await line.WaitFor(from, message => message.Type == WebSocketSTCType.Error || answer(message));
    }

    /// <summary>The message of a type that carries what matches.</summary>
    private static Func<WebSocketSTC, bool> Answering<T>(WebSocketSTCType type, Func<T, bool> matches) =>
        message => message.Type == type && matches(message.Deserialize<T>());

    /// <summary>Asks as <see cref="Ask"/> does, taking a refusal for a fault of the backend's.</summary>
    private static async Task<WebSocketSTC> Demand(
        LiveLine line,
        WebSocketCTSType type,
        object? payload,
        Func<WebSocketSTC, bool> answer,
        string refused
    )
    {
        var answered = await Ask(line, type, payload, answer);
        if (answered.Type == WebSocketSTCType.Error)
            throw new LiveFault($"{refused}: {answered.Data}");
        return answered;
    }

    private Task<WebSocketSTC> ReadPage(int page, string refused) =>
        Demand(
            Clans,
            WebSocketCTSType.RequestPagedClanMessages,
            page,
            message => message.Type == WebSocketSTCType.PagedClanMessages,
            refused
        );
}
