namespace Brimhold.LocalBackend;

/// <summary>Searching for a match.</summary>
public static class TicketRoutes
{
    private const int TicketRefused = 1100100;

    public static void Map(Routes routes, Matchmaker matchmaker)
    {
        routes.Get("matchmaking/ticket/{mode}", call => matchmaker.Poll(call.Work, call.Account, PlayableMode(call)));
        routes.Delete("matchmaking/ticket/{ticketId}", call => matchmaker.Cancel(call.Account, call.Text("ticketId")));
        routes.Get("matchmaking/singleInstance/{mode}", SingleInstance);
    }

    /// <summary>Pairs the caller with a bot for a match that he will make and host himself.</summary>
    private static MatchmakingTicket SingleInstance(Call call)
    {
        var ticket = new Ticket(call.Account.Id, PlayableMode(call), call.Work.Now).Describe();
        var bot = Bots.For(call.Work, call.Account);
        ticket.Status = TicketStatus.Matched;
        ticket.ReadyForPlayers = true;
        ticket.BotUserId = bot.Id;
        ticket.MatchId = MatchStore.NewId();
        ticket.PlayFabMatch = Ticket.Hosted(ticket.MatchId, call.User.PlayerId, bot.User.PlayerId);
        return ticket;
    }

    private static GameMode PlayableMode(Call call)
    {
        if (call.Text("mode") is not (nameof(GameMode.PVP) or nameof(GameMode.COOP)))
            throw Refusal.Coded(TicketRefused, "There is no such game mode.");
        if (call.Work.Settings.Status != VersionData.Active)
            throw Refusal.Coded(TicketRefused, "No matches can be started right now. Please try again later.");
        if (call.Account.PlaysDisabledCard(call.Work.Design))
            throw Refusal.Coded(TicketRefused, "A card in your deck is disabled.");
        return ServerRoutes.Mode(call);
    }
}
