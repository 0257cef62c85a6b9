namespace Brimhold;

/// <summary>
/// The environment variables through which a match server is told what to serve. They are not
/// arguments because command lines are logged, and one of them is a key.
/// </summary>
public static class MatchServerEnvironment
{
    public const string MatchId = "BRIMHOLD_MATCH_ID";
    public const string ServerId = "BRIMHOLD_SERVER_ID";

    /// <summary>The API key with which the server signs in. It opens the routes of its own match only.</summary>
    public const string ServerKey = "BRIMHOLD_SERVER_KEY";

    /// <summary>The address to listen on: loopback unless the backend serves other machines.</summary>
    public const string ListenAddress = "BRIMHOLD_MATCH_ADDRESS";

    /// <summary>
    /// The UDP port to listen on. A launched server is given 0 and takes any free port, which it names when it reports
    /// that it is ready: a port that the backend freed for it could be taken by another program meanwhile.
    /// </summary>
    public const string Port = "BRIMHOLD_MATCH_PORT";

    /// <summary>
    /// How many seconds a server that has said it is ready waits for its first player before it calls its match off. The
    /// backend knows only whom it told where the server is, not whether they came. Unset, the server waits.
    /// </summary>
    public const string ArrivalSeconds = "BRIMHOLD_ARRIVAL_SECONDS";

    /// <summary>In a server's stored log, this begins each line that it wrote to standard error.</summary>
    public const string ErrorMark = "! ";

    /// <summary>For soak runs: how many times as fast as real time the match runs. 1 unless set.</summary>
    public const string Speed = "BRIMHOLD_MATCH_SPEED";

    /// <summary>A throw-away folder for the server's preferences and files, deleted when it has ended.</summary>
    public const string DataFolder = "BRIMHOLD_SERVER_DATA";

    /// <summary>
    /// Set by a backend that keeps the server's standard input open for as long as it runs. Once that input ends, the
    /// backend is gone and nobody else will end the server, so it ends itself when no player is left.
    /// </summary>
    public const string EndsWithInput = "BRIMHOLD_ENDS_WITH_INPUT";

    /// <summary>
    /// What a launched server's runtime is told, which only the environment can say before it starts. It would let the
    /// first generation grow to the size of the processor's cache before it collects, which is many times what a match
    /// keeps alive, and a machine hosts many servers side by side.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Runtime { get; } =
        new Dictionary<string, string> { ["DOTNET_GCgen0size"] = "0x400000" };
}
