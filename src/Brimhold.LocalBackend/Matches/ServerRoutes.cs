/*
 * Answers the calls with which a match's host creates it, reads its details, reports its progress
 * and hands in its result. Map binds the paths, and most handlers first look the match up through
 * MatchStore.GetFor. The stored match holds what must last, while the Matchmaker follows the live
 * server, so cancelling or ending a match updates the store first and the Matchmaker second. A
 * match that the Matchmaker doesn't hold goes through the same routes, and its live steps then do
 * nothing.
 */
namespace Brimhold.LocalBackend;

/// <summary>
/// What the host of a match calls. That is a match server, or a player who made the match himself and
/// may then touch that match alone.
/// </summary>
public static class ServerRoutes
{
    private const int MaxMatchIdLength = 64;

    /// <summary>A match's result, its two players' decks and what each did, which takes some kilobytes.</summary>
    private const int ResultBytes = 64 * 1024;

    public static void Map(Routes routes, Matchmaker matchmaker)
    {
        routes.Post("server/createMatch/{mode}/{first}/{second}/{matchId?}", Create, Access.SignedIn);
        routes.Post("server/createBotOnlyMatch/{mode}", CreateBotOnly, Access.SignedIn);
        routes.Get("server/matchDetails/{matchId}", Details, Access.SignedIn);
        // The port range starts at 1 because a LiveMatch's port of 0 means that none has been
        // named yet.
        routes.Post(
            "server/readyForPlayers/{matchId}/{port?}",
            call => matchmaker.ServerIsReady(call.Work, MatchId(call), call.Number("port", 1, ushort.MaxValue)),
            Access.SignedIn
        );
        routes.Post("server/gameStarted/{matchId}", call => matchmaker.MatchBegan(MatchId(call)), Access.SignedIn);
        routes.Post("server/cancelMatch/{matchId}", Cancel, Access.SignedIn);
        routes.Post(
            "server/gameEnded/pvp",
            call => End<PVPMatchResult>(call, GameMode.PVP, PvpResults.Settle),
            Access.SignedIn,
            _ => ResultBytes
        );
        routes.Post(
            "server/gameEnded/coop",
            call => End<COOPMatchResult>(call, GameMode.COOP, CoopResults.Settle),
            Access.SignedIn,
            _ => ResultBytes
        );

        MatchDetails Details(Call call)
        {
            // Stored details lack the join tokens, so the live copy is preferred; the stored one
            // answers once the Matchmaker has dropped the match or if it never held it.
            var stored = MatchStore.GetFor(call, call.Text("matchId")).Details;
            return matchmaker.FindDetails(stored.MatchId) ?? stored;
        }

        void Cancel(Call call)
        {
            var id = MatchId(call);
            MatchStore.Cancel(call.Work, id);
            matchmaker.CallOff(id);
        }

        string End<TResult>(Call call, GameMode mode, Func<Settlement, TResult, object> settle)
            where TResult : MatchResult
        {
            var result = call.Body<TResult>();
            var match = MatchStore.GetFor(call, result.MatchId);
            if (match.Details.GameMode != mode)
                throw new Refusal("refusal_match_mode");
            // A result sent twice gets the first answer word for word and pays nothing again, so
            // this must come before settling.
            if (match.Rewards is { } answered)
                return answered;
            if (match.IsCancelled)
                throw new Refusal("refusal_match_cancelled");
            var rewards = Json.SerializeStored(settle(new Settlement(call.Work, match, result), result));
            MatchStore.Settle(call.Work, result.MatchId, rewards);
            // Drops the match's tickets and cuts the server's remaining time from ResultWait to
            // EndingWait.
            matchmaker.MatchEnded(result.MatchId);
            return rewards;
        }
    }

    /// <summary>The mode that the path names.</summary>
    public static GameMode Mode(Call call) =>
        call.Member<GameMode>("mode") is not GameMode.None and var mode ? mode : throw new Refusal(Call.NotUnderstood);

    private static string MatchId(Call call) => MatchStore.GetFor(call, call.Text("matchId")).Details.MatchId;

    private static MatchDetails Create(Call call)
    {
        // A launched server's key is bound to its one match, so it can't create others.
        if (call.Caller.MatchId is not null)
            throw Refusal.Forbidden();
        // A missing or empty id gets a new one; a given id may have 64 characters, but 65 are
        // refused.
        var id = call.Text("matchId") is { Length: > 0 } given ? given : MatchStore.NewId();
        if (id.Length > MaxMatchIdLength)
            throw new Refusal(Call.NotUnderstood);
        return MatchStore.Create(call.Work, Mode(call), id, Player("first"), Player("second"), call.Caller.Account);

        // Both players are looked up before MatchStore.Create runs, so an unknown one leaves no
        // match behind.
        Account Player(string name) =>
            call.Work.Accounts.FindByPlayerId(call.Text(name)) ?? throw new Refusal("refusal_player_missing");
    }

    private static MatchDetails CreateBotOnly(Call call)
    {
        // Stricter than Create: the caller must also be a server, so a player is refused.
        if (call.Caller is not { IsServer: true, MatchId: null })
            throw Refusal.Forbidden();
        var (first, second) = Bots.Pair(call.Work);
        return MatchStore.Create(call.Work, Mode(call), MatchStore.NewId(), first, second);
    }
}
