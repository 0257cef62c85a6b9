namespace Brimhold;

/// <summary>Every digest of the match. A client that has lost step uploads them, to be laid beside those of a replay.</summary>
public sealed class HashLogger : Component
{
    private readonly List<(int FrameId, uint Hash)> _hashes = [];

    /// <summary>A "frame|digest" for each, oldest first.</summary>
    public IEnumerable<string> Lines => _hashes.Select(entry => $"{entry.FrameId}|{entry.Hash}");

    protected override void OnCreated()
    {
        var match = Node.Get<GameManager>();
        match.GameStarted += () => match.GameState.DigestTaken += (frameId, hash) => _hashes.Add((frameId, hash));
        match.GameEnded += () =>
        {
            if (match.IsDesyncDetected)
                PostLog(match);
        };
    }

    private void PostLog(GameManager match)
    {
        var message = string.Join('\n', Lines);
        Uploads
            .Watch(
                API.General.PostHashes(message, Uploads.Name(match, "-hashes.log")),
                "HashLog uploaded",
                "Failed to upload HashLog"
            )
            .Forget();
        var url = LogHost.Post("BRIMHOLD_HASH_LOG_URL", "hashlog", match.MatchDetails.MatchId, message);
        CatLogger.Log(LogCategory.Application, $"Sent hash log | {url}");
    }
}
