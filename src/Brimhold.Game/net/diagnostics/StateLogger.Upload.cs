/*
 * Sends the queued entries as one text through LogHost, then empties the queue.
 */
namespace Brimhold;

public static partial class StateLogger
{
    private static bool _matchDetailsAppended;

    private static void PostLog()
    {
        var details = Game is { HaveMatchDetails: true } game ? game.MatchDetails : null;
        // The first log of the process opens with the match details.
        var head = _matchDetailsAppended || details is null ? "" : details.ToPublicJson() + "\n\n";
        // Set only once details were at hand, so a log sent before that leaves the heading to a
        // later one.
        _matchDetailsAppended |= details is not null;
        var url = LogHost.Post(
            "BRIMHOLD_STATE_LOG_URL",
            "desync",
            details?.MatchId ?? "",
            head + string.Join('\n', Entries)
        );
        // A later log of the same match then starts after the lines already sent.
        Entries.Clear();
        CatLogger.Log(LogCategory.Application, $"Sent desync state log | {url}");
    }
}
