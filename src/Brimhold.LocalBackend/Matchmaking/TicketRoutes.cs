namespace Brimhold.LocalBackend;

/// <summary>Searching for a match.</summary>
public static class TicketRoutes
{
    private const int TicketRefused = 1100100;

    public static void Map(Routes routes, Matchmaker matchmaker, MatchRequests challenges)
    {
        routes.Get("matchmaking/ticket/{mode}", call => Poll(call, matchmaker, challenges));
        routes.Delete("matchmaking/ticket/{ticketId}", call => matchmaker.Cancel(call.Account, call.Text("ticketId")));
        routes.Get("matchmaking/singleInstance/{mode}", call => SingleInstance(call, PlayableMode(call, challenges)));
    }

    /// <summary>The caller's ticket, whose message he reads in his language.</summary>
    private static MatchmakingTicket Poll(Call call, Matchmaker matchmaker, MatchRequests challenges)
    {
        var ticket = matchmaker.Poll(call.Work, call.Account, PlayableMode(call, challenges), call.SenderBlock);
        ticket.Message = ticket.Message is { } key ? call.Say(key) : null;
        return ticket;
    }

    /// <summary>Pairs the caller with a bot for a match that he will make and host himself.</summary>
    private static MatchmakingTicket SingleInstance(Call call, GameMode mode)
    {
        var ticket = new Ticket(call.Account.Id, mode, call.Work.Now).Describe();
        var bot = Bots.For(call.Work, call.Account);
        ticket.Status = TicketStatus.Matched;
        ticket.ReadyForPlayers = true;
        ticket.BotUserId = bot.Id;
        ticket.MatchId = MatchStore.NewId();
        ticket.PlayFabMatch = Ticket.Hosted(ticket.MatchId, call.User.PlayerId, bot.User.PlayerId);
        return ticket;
    }

    /// <summary>The mode asked for, if the player may look for a match in it now.</summary>
    private static GameMode PlayableMode(Call call, MatchRequests challenges)
    {
        if (call.Text("mode") is not (nameof(GameMode.PVP) or nameof(GameMode.COOP)))
            throw Refusal.Coded(TicketRefused, "refusal_mode_unknown");
        if (call.Work.Settings.Status != VersionData.Active)
            throw Refusal.Coded(TicketRefused, "refusal_matches_paused");
        if (call.Account.PlaysDisabledCard(call.Work.Design))
            throw Refusal.Coded(TicketRefused, "refusal_deck_card_disabled");
        // His challenge's match, or its answer, is on its way; a second match would leave the other player waiting.
        if (challenges.IsInvolved(call.Account.Id))
            throw Refusal.Coded(TicketRefused, "refusal_ticket_challenge_open");
        return ServerRoutes.Mode(call);
    }
}
