namespace Brimhold.API;

/// <summary>Matchmaking tickets and the tutorial match.</summary>
public static class Matchmaking
{
    /// <summary>The first call makes the ticket and later ones poll it.</summary>
    public static Task<MatchmakingTicket> GetTicket(GameMode gameMode) =>
        Utilities.Get<MatchmakingTicket>($"matchmaking/ticket/{gameMode}");

    public static Task CancelTicket(string ticketId) => Utilities.Delete($"matchmaking/ticket/{ticketId}");

    public static Task<MatchDetails> GetTutorialMatchDetails() =>
        Utilities.Get<MatchDetails>("matchmaking/tutorial/matchDetails");

    public static Task<PVPMatchRewards> TutorialFinished() =>
        Utilities.Post<PVPMatchRewards>("matchmaking/tutorial/finished");
}
