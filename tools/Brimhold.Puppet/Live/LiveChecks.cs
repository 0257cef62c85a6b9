/*
 * Compares what the connections of a simulated crowd received with the stored truth, and hands
 * each mismatch to the crowd as a fault. Check goes through the players' connections: errors and
 * unexpected types first, then, for clan connections, chat, card requests and donations, and
 * presence only for those still open. Texts, events and donations share CheckStream, which looks
 * for disorder, gaps and strays in a list of ids. CheckStore then holds the store against itself
 * and against what the players were confirmed. It has to run after the closing status lists were
 * received, because CheckPresence sets the last one aside as the answer.
 */
namespace Brimhold.Puppet;

/// <summary>
/// Holds what every connection received against what the backend stored. A connection must have heard every text,
/// event, card request's progress and donation of its player from the first that it heard, or from the chat's first
/// page that it read on connecting, in the stored order, once each; one still open at the end, to the last. Its
/// presence news must add up to the statuses that it is told at the end.
/// </summary>
internal sealed class LiveChecks(LiveCrowd crowd, LiveTruth truth)
{
    /// <summary>
    /// What a friends connection may be sent. Error is left out of both sets because CheckErrors
    /// judges it.
    /// </summary>
    private static readonly HashSet<WebSocketSTCType> FriendsTypes =
    [
        WebSocketSTCType.AllPlayerStatuses,
        WebSocketSTCType.PlayerStatus,
        WebSocketSTCType.PendingFriendCreated,
        WebSocketSTCType.IncomingFriendRequest,
        WebSocketSTCType.FriendAdded,
    ];

    private static readonly HashSet<WebSocketSTCType> ClansTypes =
    [
        WebSocketSTCType.AllPlayerStatuses,
        WebSocketSTCType.PlayerStatus,
        WebSocketSTCType.PlayerJoinedClan,
        WebSocketSTCType.ClanChatMessage,
        WebSocketSTCType.NewClanChatEvent,
        WebSocketSTCType.NewClanCardRequest,
        WebSocketSTCType.UpdateClanCardRequest,
        WebSocketSTCType.ClanCardDonation,
        WebSocketSTCType.PagedClanMessages,
    ];

    /// <param name="friends">What each player's friends connection was told in the end, by his index.</param>
    /// <param name="clanmates">The same of his clans connection.</param>
    public void Check(PlayerStatus[][] friends, PlayerStatus[][] clanmates)
    {
        // The arrays of final statuses are indexed by the player's own index, so they need an
        // entry for each player with a kept connection.
        foreach (var player in crowd.Players)
        {
            foreach (var line in player.Lines)
            {
                var received = line.Received;
                var name = $"player {player.Index}'s {line.Channel} connection {line.Number}";
                CheckErrors(name, received);
                if (line.Channel == LiveChannel.Friends)
                {
                    Unexpected(name, received, FriendsTypes);
                    // Only a connection kept to the end was asked for its final statuses, so only
                    // there is something to compare with.
                    if (line.IsKept)
                        CheckPresence(name, received, friends[player.Index]);
                    continue;
                }
                Unexpected(name, received, ClansTypes);
                CheckChat(name, player, line, received);
                CheckRequests(name, line, received);
                CheckDonations(name, player, line, received);
                if (line.IsKept)
                    CheckPresence(name, received, clanmates[player.Index]);
            }
        }
        CheckStore();
    }

    private void Fault(string fault) => crowd.Fault(fault);

    /// <summary>The messages of one type that a connection received, in order, read as what they carry.</summary>
    private static List<T> Heard<T>(List<WebSocketSTC> received, WebSocketSTCType type) =>
        [.. received.Where(message => message.Type == type).Select(message => message.Deserialize<T>())];

    private void CheckErrors(string name, List<WebSocketSTC> received)
    {
        // Only a donation that others overtook may be refused, and its player counted it.
        foreach (var error in received.Where(message => message.Type == WebSocketSTCType.Error))
            if (error.Deserialize<string>() != LivePlayer.Overtaken)
                Fault($"{name} was sent an error: {error.Data}");
    }

    /// <summary>
    /// Errors are passed over here, or one message would be faulted twice.
    /// </summary>
    private void Unexpected(string name, List<WebSocketSTC> received, HashSet<WebSocketSTCType> expected)
    {
        foreach (
            var message in received.Where(message =>
                message.Type != WebSocketSTCType.Error && !expected.Contains(message.Type)
            )
        )
            Fault($"{name} was sent {message.Type}: {message.Data}");
    }

    private void CheckChat(string name, LivePlayer player, LiveLine line, List<WebSocketSTC> received)
    {
        var pages = Heard<ClanChatAll>(received, WebSocketSTCType.PagedClanMessages);
        var texts = Heard<ClanChatTextOrEmote>(received, WebSocketSTCType.ClanChatMessage);
        // Each text must match the store in wording, speaker and clan. Find returns the type's
        // default when nothing matches, so the test for an id above 0 tells a hit from a miss.
        foreach (var said in texts)
        {
            if (
                truth.Messages.Find(stored => stored.Id == said.Id) is not { Id: > 0 } stored
                || stored.Text != said.Text
                || stored.UserId != said.UserId
                || stored.ClanId != player.ClanId
            )
                Fault(
                    $"{name} heard text {said.Id} \"{said.Text}\" of {said.UserId}, which is not so stored in his clan."
                );
        }
        // The first page 0 that arrived, or null if the connection never read one; CheckStream
        // treats null and an empty page differently.
        var firstPage = pages.FirstOrDefault(page => page.Page == 0);
        var chat = truth.ChatOf(player.ClanId);
        CheckStream(
            name,
            "texts",
            chat,
            [.. texts.Select(said => said.Id)],
            firstPage?.Messages.Items.Select(said => said.Id),
            line.IsKept
        );
        // His first connection was there before anyone spoke.
        if (
            line == player.Lines.Find(first => first.Channel == LiveChannel.Clans)
            && texts.Count > 0
            && texts[0].Id != chat[0]
        )
            Fault($"{name} was open before the first text, {chat[0]}, but first heard {texts[0].Id}.");
        // Events have a stored list of their own, so they are checked as a separate stream and not
        // interleaved with the texts.
        var events = Heard<ClanChatEvent>(received, WebSocketSTCType.NewClanChatEvent)
            .Select(heard => heard.Id)
            .ToList();
        CheckStream(
            name,
            "events",
            truth.EventsOf(player.ClanId),
            events,
            firstPage?.Events.Items.Select(posted => posted.Id),
            line.IsKept
        );

        // Older pages play no part in the streams above, so each page is checked by itself for
        // order, gaps and its claim of more.
        foreach (var page in pages)
        {
            CheckPage(
                name,
                $"texts of page {page.Page}",
                truth.ChatOf(player.ClanId),
                [.. page.Messages.Items.Select(said => said.Id)],
                page.Messages
            );
            CheckPage(
                name,
                $"events of page {page.Page}",
                truth.EventsOf(player.ClanId),
                [.. page.Events.Items.Select(posted => posted.Id)],
                page.Events
            );
        }
    }

    /// <summary>
    /// The ids that a connection heard live come in the stored order, each once; with the first page that it read they
    /// leave none of the stored out from the first that it knew; and a connection open to the end knew the last.
    /// </summary>
    private void CheckStream(
        string name,
        string what,
        List<int> stored,
        List<int> heard,
        IEnumerable<int>? paged,
        bool isKept
    )
    {
        // Ids must rise strictly, so this catches both a repeat and a swap: 4, 6, 6 is faulted as
        // 6 after 6. Paged ids stay out of it, since a page runs newest first.
        for (var i = 1; i < heard.Count; i++)
            if (heard[i] <= heard[i - 1])
                Fault($"{name} heard {what} {heard[i]} after {heard[i - 1]}.");
        // Live and paged ids are merged into a set, because an entry may rightly arrive both ways.
        var known = heard.Concat(paged ?? []).ToHashSet();
        if (known.Count == 0)
        {
            // Knowing nothing is a fault only for a connection that stayed open, read no first
            // page and has a clan with stored entries. One that closed early may simply have had
            // nothing to hear.
            if (isKept && paged is null && stored.Count > 0)
                Fault($"{name} heard none of the {stored.Count} {what} of its clan.");
            return;
        }
        // Only the stretch from the first to the last known id must be complete, as older entries
        // came before the connection. With 3, 5, 8, 9, 12 stored, a page of 5, 3 and live ids 9,
        // 12, the stretch is all five and 8 is missing.
        var from = stored.FindIndex(known.Contains);
        var to = stored.FindLastIndex(known.Contains);
        var missing = stored.Skip(from).Take(to - from + 1).Where(id => !known.Contains(id)).ToList();
        if (missing.Count > 0)
            Fault(
                $"{name} missed {missing.Count} {what}, the first {missing[0]}, between {stored[from]} and {stored[to]}."
            );
        // A closed connection may end anywhere, but one still open must have reached the newest
        // stored id.
        if (isKept && to != stored.Count - 1)
            Fault($"{name} stayed open but heard {what} only up to {stored[to]} of {stored[^1]}.");
        // FirstOrDefault gives 0 when there is no stray, which is why the id must be above 0; only
        // the first stray is named.
        if (known.Except(stored).FirstOrDefault() is var stray and > 0)
            Fault($"{name} knew {what} {stray}, which its clan never stored.");
    }

    /// <summary>A page holds consecutive entries, newest first, and a full page's worth unless it reaches the first.</summary>
    private void CheckPage<T>(string name, string what, List<int> stored, List<int> page, PagedList<T> paged)
    {
        var hasMore = paged.HasMore;
        if (page.Count == 0)
            return;
        // Rebuilds the page from its first id. With 1 to 5 stored and a page of 4, 3, at is 3; the
        // first four reversed are 4, 3, 2, 1, of which two are taken, and they match. An id that
        // is not stored leaves nothing expected, so the page is faulted.
        var at = stored.IndexOf(page[0]);
        var expected = at < 0 ? [] : stored.Take(at + 1).Reverse().Take(page.Count).ToList();
        // A page in the right order must also be honest about what follows. In that example four
        // entries exist up to its first and two were read, so HasMore must be true and the page
        // size must be 2; a short page is allowed only when it reaches the oldest entry.
        if (!page.SequenceEqual(expected))
            Fault($"{name} read {what} that are not consecutive and newest first: {string.Join(' ', page)}.");
        else if (hasMore != (at + 1 > page.Count) || (hasMore && page.Count != paged.PageSize))
            Fault(
                $"{name} read {page.Count} {what} that say that more {(hasMore ? "follow" : "do not follow")}, with {at + 1 - page.Count} older stored."
            );
    }

    /// <summary>Each request's progress, as a connection heard it, follows its donations as stored.</summary>
    private void CheckRequests(string name, LiveLine line, List<WebSocketSTC> received)
    {
        // By request id, the received quantities in the order in which the connection learned
        // them.
        Dictionary<int, List<int>> heard = [];
        foreach (var message in received)
        {
            // The first page supplies a starting quantity. TryAdd keeps the history already
            // gathered, so reading that page again adds nothing.
            if (
                message.Type == WebSocketSTCType.PagedClanMessages
                && message.Deserialize<ClanChatAll>() is { Page: 0 } page
            )
                foreach (var request in page.CardRequests)
                    heard.TryAdd(request.Id, [request.ReceivedQuantity]);
            else if (message.Type is WebSocketSTCType.NewClanCardRequest or WebSocketSTCType.UpdateClanCardRequest)
            {
                // News of a request counts as a repeat if its id is known from any earlier
                // message, the first page included. An update for an unknown id starts a history
                // of its own, since the connection may have opened after the request was made.
                var request = message.Deserialize<ClanCardRequest>();
                if (message.Type == WebSocketSTCType.NewClanCardRequest && heard.ContainsKey(request.Id))
                    Fault($"{name} was told of card request {request.Id} as new twice.");
                if (!heard.TryGetValue(request.Id, out var progress))
                    heard[request.Id] = progress = [];
                progress.Add(request.ReceivedQuantity);
            }
        }
        foreach (var (id, progress) in heard)
        {
            // What was heard must be an unbroken run of the stored progress. If that is 0, 2, 3,
            // 7, then 2, 3 passes and 2, 7 fails for skipping 3; on a connection kept open 2, 3
            // fails too, as it never reached 7.
            var stored = truth.ProgressOf(id);
            var from = stored.IndexOf(progress[0]);
            if (from < 0 || !stored.Skip(from).Take(progress.Count).SequenceEqual(progress))
                Fault(
                    $"{name} heard card request {id} receive {string.Join(", ", progress)}, where its donations made it {string.Join(", ", stored)}."
                );
            else if (line.IsKept && progress[^1] != stored[^1])
                Fault($"{name} stayed open but heard card request {id} receive only {progress[^1]} of {stored[^1]}.");
        }
    }

    private void CheckDonations(string name, LivePlayer player, LiveLine line, List<WebSocketSTC> received)
    {
        var heard = Heard<ClanCardDonation>(received, WebSocketSTCType.ClanCardDonation);
        foreach (var donation in heard)
            if (
                truth.Donations.Find(stored => stored.Id == donation.Id) is not { Id: > 0 } stored
                || stored.Quantity != donation.Quantity
                || stored.UserId != donation.UserId
                || stored.RequestId != donation.RequestId
            )
                Fault($"{name} heard donation {donation.Id}, which is not so stored.");
        // Chat pages are not consulted for donations, so the paged ids are empty, and isKept is
        // false because the end is tested separately below.
        CheckStream(
            name,
            "donations",
            truth.DonationsConcerning(player.UserId),
            [.. heard.Select(donation => donation.Id)],
            [],
            isKept: false
        );
        // A connection that heard no donation passes, since all that concern its player may have
        // come before it opened.
        if (line.IsKept && heard.Count > 0 && heard[^1].Id != truth.DonationsConcerning(player.UserId)[^1])
            Fault($"{name} stayed open but did not hear the last donation that concerns him.");
    }

    /// <summary>The statuses that a connection was greeted with and told since add up to those that it is told at the end.</summary>
    private void CheckPresence(string name, List<WebSocketSTC> received, PlayerStatus[] final)
    {
        // Replays the presence news into the last known status of each player.
        Dictionary<int, PlayerStatus> seen = [];
        // The last list is the answer to the question at the end.
        foreach (
            var message in received.Take(
                received.FindLastIndex(message => message.Type == WebSocketSTCType.AllPlayerStatuses)
            )
        )
        {
            // A full list replaces the picture instead of merging into it, so a player missing
            // from it is forgotten; single statuses then overwrite one entry at a time.
            if (message.Type == WebSocketSTCType.AllPlayerStatuses)
                seen = message.Deserialize<PlayerStatus[]>().ToDictionary(status => status.UserId);
            else if (message.Type == WebSocketSTCType.PlayerStatus)
                seen[message.Deserialize<PlayerStatus>().UserId] = message.Deserialize<PlayerStatus>();
        }
        // Everyone in the final list must be known with the same pair of flags, even if he is
        // offline.
        foreach (var status in final)
        {
            if (
                !seen.TryGetValue(status.UserId, out var known)
                || (known.IsOnline, known.IsAvailable) != (status.IsOnline, status.IsAvailable)
            )
                Fault($"{name} took player {status.UserId} as {Words(known)}, but he is {Words(status)}.");
        }
        // The other direction: someone still believed online must be in the final list, while one
        // believed offline may be absent from it.
        foreach (
            var known in seen.Values.Where(known =>
                known.IsOnline && !final.Any(status => status.UserId == known.UserId)
            )
        )
            Fault($"{name} took player {known.UserId} as {Words(known)}, but he is not there.");

        static string Words(PlayerStatus? status) =>
            status is null
                ? "unknown"
                : $"{(status.IsOnline ? "online" : "offline")}{(status.IsAvailable ? " and free" : "")}";
    }

    /// <summary>The stored counts agree with each other and with what the players were confirmed.</summary>
    private void CheckStore()
    {
        // Two conditions: donations of 2 and 3 agree with a received count of 5, but are still a
        // fault if only 4 were asked for.
        foreach (var request in truth.Requests)
        {
            var given = truth
                .Donations.Where(donation => donation.RequestId == request.Id)
                .Sum(donation => donation.Quantity);
            if (given != request.Received || request.Received > request.Quantity)
                Fault(
                    $"card request {request.Id} has received {request.Received} of {request.Quantity}, from donations of {given}."
                );
        }
        // Sorted because the confirmations are gathered player by player, while the stored
        // donations are taken in their own order, which must be by rising id. Ids are compared and
        // not counts, so the fault can name two equal numbers.
        var confirmed = crowd.Players.SelectMany(player => player.Given).Select(donation => donation.Id).Order();
        if (!confirmed.SequenceEqual(truth.Donations.Select(donation => donation.Id)))
            Fault(
                $"the players were confirmed {confirmed.Count()} donations, and the backend stored {truth.Donations.Count}."
            );
        // OfType drops the nulls of players who made no request.
        var asked = crowd.Players.Select(player => player.Request?.Id).OfType<int>().Order();
        if (!asked.SequenceEqual(truth.Requests.Select(request => request.Id)))
            Fault(
                $"the players were confirmed {asked.Count()} card requests, and the backend stored {truth.Requests.Count}."
            );
        // Only the number of texts is compared here; CheckChat has already matched their content.
        if (crowd.Figures["texts"] != truth.Messages.Count)
            Fault(
                $"the players were confirmed {crowd.Figures["texts"]} texts, and the backend stored {truth.Messages.Count}."
            );
    }
}
