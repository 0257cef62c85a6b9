using System.Globalization;
using System.Net.Security;
using System.Text;

namespace Brimhold.Tests;

public sealed class ConnectionAdmissionTests : IDisposable
{
    private readonly TestBackend _backend = new();
    private readonly List<SslStream> _open = [];

    public void Dispose()
    {
        _open.ForEach(connection => connection.Dispose());
        _backend.Dispose();
    }

    /// <summary>
    /// With two connections allowed, idle ones that never send a request, a third from the same block, whose addresses
    /// hold as much as it would, is closed as it comes until one of the two ends, while another block comes in if the
    /// limit is the block's.
    /// </summary>
    [Theory]
    [InlineData(nameof(BackendSettings.ConnectionsPerBlock), "127.0.12.3", "127.0.13.1")]
    [InlineData(nameof(BackendSettings.Connections), "127.0.12.3", null)]
    public void A_connection_beyond_a_limit_is_closed_as_it_comes_until_another_ends(
        string limit,
        string refused,
        string? elsewhere
    )
    {
        _backend.Configure(settings => Limited(settings, limit, 2));
        // The backend starts with the limit. The connection that saw it start may still be ending.
        var first = Connect("127.0.12.1");
        Assert.NotNull(first);
        TestBackend.WaitUntil(() => Connect("127.0.12.2") is not null);

        Assert.Null(Connect(refused));
        if (elsewhere is not null)
            Assert.NotNull(Connect(elsewhere));

        first.Dispose();
        TestBackend.WaitUntil(() => Connect(refused) is not null);
    }

    /// <summary>
    /// Connections are admitted by the settings as the file holds them, not as the last transaction read them: a
    /// limit raised again is seen by the next connection, though none has made a request since.
    /// </summary>
    [Fact]
    public void A_limit_raised_again_lets_the_next_connection_in_without_a_request()
    {
        var usual = new BackendSettings().ConnectionsPerBlock;
        _backend.Configure(settings => settings with { ConnectionsPerBlock = 1 });
        Assert.NotNull(Connect("127.0.14.1"));
        Assert.Null(Connect("127.0.14.2"));

        _backend.Configure(settings => settings with { ConnectionsPerBlock = usual });

        Assert.NotNull(Connect("127.0.14.2"));
    }

    /// <summary>
    /// Three connections fill the limit, idle after their secure channel, those marked "+" having proven themselves
    /// with a request that carries a key. A newcomer who holds less than the biggest holder comes in, and the
    /// connection of that holder's that it can spare best, whose place it takes, is closed; the others go on.
    /// </summary>
    [Theory]
    // From another block, into a full backend: the block that holds most gives up its oldest.
    [InlineData(nameof(BackendSettings.Connections), "127.0.30.1 127.0.30.2 127.0.31.1", "127.0.32.1", 0)]
    // From a full block's own address that holds least: the address that holds most gives up its oldest.
    [InlineData(nameof(BackendSettings.ConnectionsPerBlock), "127.0.30.9 127.0.30.1 127.0.30.9", "127.0.30.2", 0)]
    // A player's connection gives way after the anonymous ones of its holder, though it came first.
    [InlineData(nameof(BackendSettings.Connections), "+127.0.30.1 127.0.30.2 127.0.30.3", "127.0.31.1", 1)]
    public void A_full_limit_makes_the_biggest_holder_give_way_to_a_newcomer_who_holds_less(
        string limit,
        string arrivals,
        string newcomer,
        int givesWay
    )
    {
        _backend.Configure(settings => Limited(settings, limit, 3) with { ConnectionFirstRequestSeconds = 60 });
        var key = _backend.Developers.Players[0].ApiKey;
        var held = arrivals
            .Split(' ')
            .Select(arrival =>
            {
                var connection = Connect(arrival.TrimStart('+'));
                Assert.NotNull(connection);
                if (arrival.StartsWith('+'))
                    Assert.Equal(200, Ask(connection, $"auth/token?apiKey={key}"));
                return connection;
            })
            .ToList();

        Assert.NotNull(Connect(newcomer));

        Assert.True(IsClosed(held[givesWay]));
        foreach (var other in held.Where((_, index) => index != givesWay))
            Assert.Equal(404, Ask(other, "nowhere"));
    }

    /// <summary>
    /// A connection that has sent no request's head within its deadline is closed, and so is one idle between requests
    /// past its own, while one within its deadline goes on.
    /// </summary>
    [Theory]
    [InlineData(1, 60, false)]
    [InlineData(60, 1, true)]
    public void A_connection_past_its_deadline_is_closed(double firstRequest, double idle, bool idleOneCloses)
    {
        _backend.Configure(settings =>
            settings with
            {
                ConnectionFirstRequestSeconds = firstRequest,
                ConnectionIdleSeconds = idle,
            }
        );
        var silent = Connect("127.0.40.1");
        var asked = Connect("127.0.40.2");
        Assert.NotNull(silent);
        Assert.NotNull(asked);
        Assert.Equal(404, Ask(asked, "nowhere"));
        var (closes, goesOn) = idleOneCloses ? (asked, silent) : (silent, asked);

        Assert.True(IsClosed(closes));
        Assert.Equal(404, Ask(goesOn, "nowhere"));
    }

    private static BackendSettings Limited(BackendSettings settings, string limit, int most) =>
        limit == nameof(BackendSettings.Connections)
            ? settings with
            {
                Connections = most,
            }
            : settings with
            {
                ConnectionsPerBlock = most,
            };

    private SslStream? Connect(string from)
    {
        var connection = LoopbackSource.SecureConnection(_backend.Lease.Installation, from);
        if (connection is not null)
            _open.Add(connection);
        return connection;
    }

    /// <summary>The status of a GET on the connection, with its answer read whole; or null if it is closed.</summary>
    private static int? Ask(SslStream connection, string target)
    {
        try
        {
            connection.Write(Encoding.ASCII.GetBytes($"GET /{target} HTTP/1.1\r\nHost: localhost\r\n\r\n"));
            connection.ReadTimeout = 10_000;
            if (ReadUntil(connection, "\r\n\r\n") is not { } head)
                return null;
            var lines = head.Split("\r\n");
            if (lines.Contains("Transfer-Encoding: chunked", StringComparer.OrdinalIgnoreCase))
                ReadUntil(connection, "\r\n0\r\n\r\n");
            else
                connection.ReadExactly(new byte[ContentLength(lines)]);
            return int.Parse(lines[0].Split(' ')[1], CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static string? ReadUntil(SslStream connection, string end)
    {
        var read = new StringBuilder();
        var letter = new byte[1];
        while (!read.ToString().EndsWith(end, StringComparison.Ordinal))
        {
            if (connection.Read(letter) == 0)
                return null;
            read.Append((char)letter[0]);
        }
        return read.ToString();
    }

    private static int ContentLength(string[] head) =>
        head.Where(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
            .Select(line => int.Parse(line["Content-Length:".Length..], CultureInfo.InvariantCulture))
            .FirstOrDefault();

    /// <summary>Whether the backend closes the connection within a few seconds.</summary>
    private static bool IsClosed(SslStream connection)
    {
        var reading = connection.ReadAsync(new byte[1]).AsTask();
        try
        {
            return reading.Wait(TimeSpan.FromSeconds(10)) && reading.Result == 0;
        }
        catch (AggregateException e) when (e.InnerException is IOException)
        {
            return true;
        }
    }
}
