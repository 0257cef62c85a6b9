/*
 * Runs once per host tick: compares each client's latest reported hash with the host's hash for
 * that same frame, then stores and sends the hash of the current frame. HashForFrameId carries
 * host hashes from one tick to later ones, and Initialize empties it.
 */
using Brimhold.ConnectionLogic;
using Brimhold.Networking;

namespace Brimhold;

/// <summary>The host's half of the lock-step: it checks the clients' hashes and announces each finished frame.</summary>
public static class ServerLogic
{
    private static readonly Dictionary<int, uint> HashForFrameId = [];

    static ServerLogic() => ProcessState.OnReset(Initialize);

    public static void Initialize()
    {
        HashForFrameId.Clear();
        NetIssueManager.Initialize();
    }

    /// <summary>After every tick.</summary>
    public static void DoFixedUpdate()
    {
        if (SharedAssets.Server is not { } server)
            return;

        var match = GameAssets.GameManager;
        if (!match.ShouldLogsBeSent)
        {
            foreach (var client in server.Connections)
                CheckClientState(match, client);
        }

        var hash = match.GameState.HashAt(match.FrameId);
        // A hash of 0 means the frame has none, so it gets no entry, though the frame is still
        // announced below.
        if (hash != 0)
            HashForFrameId[match.FrameId] = hash;
        ServerSend.ServerState(match.FrameId, hash);
    }

    private static void CheckClientState(GameManager match, ServerConnection client)
    {
        // A report for a frame without a stored hash stays dirty and is tried again next tick.
        if (
            !client.IsDirtyGameStateHash || !HashForFrameId.TryGetValue(client.LatestGameStateHashFrameId, out var hash)
        )
            return;
        client.IsDirtyGameStateHash = false;
        if (hash == client.LatestGameStateHash)
            return;

        // Stops the checks from the next tick on; this tick's loop still finishes.
        match.ShouldLogsBeSent = true;
        StateLogger.DesyncDetected();
        API.Server.LogDesync(match.GameMode, match.MatchDetails.MatchId, match.FrameId).Quietly();
        Logger.LogError(
            $"Client desync detected! | Client: {client.ClientId} | FrameId: {client.LatestGameStateHashFrameId} | Client Hash {client.LatestGameStateHash} | Server Hash {hash}"
        );
    }
}
