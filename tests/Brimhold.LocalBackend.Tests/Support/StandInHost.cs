using System.Collections.Concurrent;
using System.Net;

namespace Brimhold.Tests;

/// <summary>
/// Launches match servers that are no processes at all, and can hold each launch and each end for as long as the test
/// likes, as a slow machine would.
/// </summary>
public sealed class StandInHost : IMatchHost
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private readonly BlockingCollection<StandInServer> _launched = [];

    /// <summary>While reset, a launch waits.</summary>
    public ManualResetEventSlim Launches { get; } = new(initialState: true);

    /// <summary>While reset, ending a server waits.</summary>
    public ManualResetEventSlim Ends { get; } = new(initialState: true);

    /// <summary>The matches whose launch has begun, in that order.</summary>
    public BlockingCollection<string> Begun { get; } = [];

    /// <summary>What a launch throws, as a host whose machine is broken would, until the test clears it.</summary>
    public Exception? Failure { get; set; }

    public IMatchServer Launch(string matchId, string serverKey)
    {
        Begun.Add(matchId);
        Launches.Wait();
        if (Failure is { } failure)
            throw failure;
        var server = new StandInServer(matchId, this);
        _launched.Add(server);
        return server;
    }

    /// <summary>Waits for a server to be launched that no earlier call has answered.</summary>
    public StandInServer Next() =>
        _launched.TryTake(out var server, Patience) ? server : throw new TimeoutException("No server was launched.");

    /// <summary>Lets whatever waits go on, as the test ends.</summary>
    public void Release()
    {
        Launches.Set();
        Ends.Set();
    }
}

/// <summary>A launched stand-in, which the test may let end of itself.</summary>
public sealed class StandInServer(string matchId, StandInHost host) : IMatchServer
{
    private readonly ManualResetEventSlim _ended = new();

    public string MatchId => matchId;
    public IPAddress Address => IPAddress.Loopback;

    public bool HasEnded => _ended.IsSet;

    /// <summary>The server's process ends without the backend's word, as a crashed one does.</summary>
    public void Crash() => _ended.Set();

    public void Dispose()
    {
        host.Ends.Wait();
        _ended.Set();
    }

    public void WaitUntilEnded() => Assert.True(_ended.Wait(TimeSpan.FromSeconds(15)), "The server was not ended.");
}
