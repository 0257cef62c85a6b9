namespace Brimhold.Clans;

/// <summary>Challenges a clanmate over the clans channel; what follows runs as for any match request.</summary>
public static class ClanChallenge
{
    public static void Send(int userId, GameMode mode) =>
        SharedAssets.ClansWebSocket.TrySend(
            WebSocketCTSType.RequestMatch,
            new WebSocketMatchRequest
            {
                Type = MatchRequestType.Clan,
                OpponentUserId = userId,
                GameMode = mode,
            }
        );
}
