namespace Brimhold.Tests;

/// <summary>What a match server asks of the backend, for the tests that play a match without one.</summary>
public static class MatchServerCalls
{
    public static MatchDetails CreateMatch(this Client server, GameMode mode, Client first, Client second) =>
        server.Post($"server/createMatch/{mode}/{first.User.PlayerId}/{second.User.PlayerId}/").Read<MatchDetails>();

    /// <summary>Ends a COOP match in which both players reached that round.</summary>
    public static Answer EndCoop(this Client server, MatchDetails match, int rounds) =>
        server.Post(
            "server/gameEnded/coop",
            new COOPMatchResult
            {
                MatchId = match.MatchId,
                Player1UserId = match.Player1.UserId,
                Player1Rounds = rounds,
                Player2UserId = match.Player2.UserId,
                Player2Rounds = rounds,
            }
        );
}
