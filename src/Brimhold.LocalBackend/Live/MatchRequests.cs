namespace Brimhold.LocalBackend;

/// <summary>
/// Challenges between players who are online and free. Each player is in one at most, so a message about one
/// needs no id: the backend takes its own, and the sender's part in it decides what he may do.
/// Nothing of this is stored: a backend that restarts has dropped every connection, and so every challenge.
/// </summary>
public sealed class MatchRequests(Matchmaker matchmaker)
{
    private readonly List<MatchRequest> _held = [];

    public bool IsInvolved(int userId) => _held.Exists(request => request.Involves(userId));

    public void Handle(LiveCall call, ILiveChannel channel)
    {
        switch (call.Type)
        {
            case WebSocketCTSType.RequestMatch:
                Create(call, channel, call.Payload<WebSocketMatchRequest>());
                break;
            case WebSocketCTSType.CancelMatchRequest:
                var cancelled = Own(call, channel, asRequester: true, "refusal_challenge_none_to_cancel");
                Forget(call, cancelled, WebSocketSTCType.MatchRequestCancelled, WebSocketSTCType.MatchRequestCancelled);
                break;
            case WebSocketCTSType.DeclineMatchRequest:
                var declined = Own(call, channel, asRequester: false, "refusal_challenge_none_to_answer");
                Forget(call, declined, WebSocketSTCType.MatchRequestDeclined, WebSocketSTCType.MatchRequestCancelled);
                break;
            case WebSocketCTSType.AcceptMatchRequest:
                Accept(call, Own(call, channel, asRequester: false, "refusal_challenge_none_to_answer"));
                break;
        }
    }

    /// <summary>A player's connection went: his challenge, and any match it was to become, go with it.</summary>
    public void Dropped(LiveCall call, int userId)
    {
        if (_held.Find(request => request.Involves(userId) && request.Channel.Name == call.Channel) is not { } request)
            return;
        _held.Remove(request);
        if (request.MatchId is { } matchId)
            matchmaker.CallOff(matchId);
        call.Send(request.OtherThan(userId), WebSocketSTCType.MatchRequestCancelled);
    }

    /// <summary>
    /// The server of an accepted challenge is ready: both players are told where it is, once that news is stored. Undone,
    /// the challenge stays, to be called off for both when its server goes.
    /// </summary>
    public void ServerReady(LiveHub hub, Work work, LiveMatch match)
    {
        if (_held.Find(request => request.MatchId == match.Details.MatchId) is not { } request)
            return;
        var call = hub.Announce(work, request.Channel.Name, request.RequesterId);
        work.AfterCommit(() => _held.Remove(request));
        foreach (var userId in new[] { request.RequesterId, request.ReceiverId })
        {
            var ticket = new Ticket(userId, request.Mode, work.Now) { Match = match, WasServed = true }.Describe();
            call.Send(userId, WebSocketSTCType.MatchRequestDetails, ticket);
        }
    }

    /// <summary>The server of an accepted challenge could not be had: both players are told that it is off.</summary>
    public void ServerLost(LiveHub hub, LiveMatch match)
    {
        if (_held.Find(request => request.MatchId == match.Details.MatchId) is not { } request)
            return;
        _held.Remove(request);
        foreach (var userId in new[] { request.RequesterId, request.ReceiverId })
            hub.Deliver(request.Channel.Name, userId, WebSocketSTC.Of(WebSocketSTCType.MatchRequestCancelled));
    }

    private void Create(LiveCall call, ILiveChannel channel, WebSocketMatchRequest asked)
    {
        var work = call.Work;
        var challenger = call.Sender;
        if (asked.Type != channel.RequestType || asked.GameMode is not (GameMode.PVP or GameMode.COOP))
            throw new Refusal(Call.NotUnderstood);
        if (work.Settings.Status != VersionData.Active)
            throw new Refusal("refusal_matches_paused");
        if (IsInvolved(challenger.Id))
            throw new Refusal("refusal_challenge_open");
        if (!IsFree(call, channel, challenger.Id))
            throw new Refusal("refusal_challenge_while_busy");
        if (challenger.PlaysDisabledCard(work.Design))
            throw new Refusal("refusal_deck_card_disabled");
        if (
            asked.OpponentUserId == challenger.Id
            || work.Accounts.Find(asked.OpponentUserId) is not { } challenged
            || !channel.MayChallenge(work, challenger, challenged)
        )
            throw new Refusal("refusal_challenge_strangers");
        if (
            !IsFree(call, channel, challenged.Id)
            || IsInvolved(challenged.Id)
            || !challenged.User.Variables.AllowInvitations
        )
            throw new Refusal("refusal_challenge_unavailable");

        _held.Add(new MatchRequest(channel, challenger.Id, challenged.Id, asked.GameMode));
        call.Send(
            challenger.Id,
            WebSocketSTCType.MatchRequestCreated,
            Describe(channel, asked.GameMode, challenger, challenged)
        );
        call.Send(
            challenged.Id,
            WebSocketSTCType.MatchRequestIncoming,
            Describe(channel, asked.GameMode, challenged, challenger)
        );
    }

    private void Accept(LiveCall call, MatchRequest request)
    {
        if (request.MatchId is not null)
            throw new Refusal("refusal_challenge_accepted");
        var work = call.Work;
        var (requester, receiver) = (work.Accounts.Get(request.RequesterId), call.Sender);
        if (receiver.PlaysDisabledCard(work.Design))
            throw new Refusal("refusal_deck_card_disabled");
        int[] players = [request.RequesterId, request.ReceiverId];
        // Each counts from where he is connected now, as a ticket counts from where its player polls.
        string[] blocks = [.. players.Select(userId => call.Hub.BlockOf(request.Channel.Name, userId))];
        var isBusy =
            !matchmaker.HasRoom(work) ? "refusal_challenge_servers_busy"
            : !matchmaker.HasRoom(work, blocks) ? "refusal_challenge_network_busy"
            : null;
        if (isBusy is not null)
        {
            // Nothing would answer a challenge that waited, so both hear that it is off and may make it again.
            _held.Remove(request);
            var busy = new Refusal(isBusy);
            foreach (var userId in players)
                request.Channel.CalledOff(call, userId, call.Hub.Say(request.Channel.Name, userId, busy));
            return;
        }
        request.MatchId = matchmaker.Launch(work, request.Mode, requester, receiver, blocks).Details.MatchId;
        call.Send(request.RequesterId, WebSocketSTCType.MatchRequestAccepted);
        call.Send(request.ReceiverId, WebSocketSTCType.MatchRequestAccepted);
    }

    /// <summary>In the menu as his game last said, and neither searching nor playing as the backend knows.</summary>
    private bool IsFree(LiveCall call, ILiveChannel channel, int userId) =>
        call.Hub.StatusOf(channel.Name, userId).IsAvailable && !matchmaker.IsSearchingOrPlaying(userId);

    private MatchRequest Own(LiveCall call, ILiveChannel channel, bool asRequester, string refusal) =>
        _held.Find(request =>
            request.Channel == channel
            && (asRequester ? request.RequesterId : request.ReceiverId) == call.SenderId
            && request.MatchId is null
        ) ?? throw new Refusal(refusal);

    private void Forget(LiveCall call, MatchRequest request, WebSocketSTCType toRequester, WebSocketSTCType toReceiver)
    {
        _held.Remove(request);
        call.Send(request.RequesterId, toRequester);
        call.Send(request.ReceiverId, toReceiver);
    }

    /// <summary>The request as the first player is shown it: himself on his own side, the other with his deck.</summary>
    private static WebSocketMatchRequest Describe(ILiveChannel channel, GameMode mode, Account own, Account other) =>
        new()
        {
            Type = channel.RequestType,
            GameMode = mode,
            UserId = own.Id,
            Username = own.User.Username,
            Avatar = own.User.Avatar,
            AvatarFrame = own.User.AvatarFrame,
            OpponentUserId = other.Id,
            OpponentUsername = other.User.Username,
            OpponentAvatar = other.User.Avatar,
            OpponentAvatarFrame = other.User.AvatarFrame,
            OpponentCardIds = [.. other.CurrentDeck.CardIds],
        };
}
