using Brimhold.Networking;

namespace Brimhold.Init;

/// <summary>Plays a recorded match: the same seed and details, and each command filed for its frame.</summary>
public static class ReplayInit
{
    public static void SetupReplay(GameManager match, Replay replay)
    {
        CatLogger.Trace(LogCategory.Replays, "ReplayInit SetupReplay");
        match.SetMasterSeed(replay.MasterSeed);
        match.SetMatchDetails(replay.MatchDetails);
        (match.ReplayPlayerId, match.ReplayPlayerClientId) = (replay.PlayerId, replay.PlayerClientId);
        match.Node.Get<ReplayLogger>().Enabled = false;
        match.GameStarted += () =>
        {
            foreach (var command in replay.Commands)
                ThreadManager.QueueMainThread(() => ClientHandle.Handle(command));
        };
        match.StartGame();
    }
}
