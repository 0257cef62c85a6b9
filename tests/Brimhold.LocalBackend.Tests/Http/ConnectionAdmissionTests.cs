using System.Net.Security;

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
    /// With two connections allowed, idle ones that never send a request, a third is closed as it comes until one of
    /// the two ends, while another block comes in if the limit is the block's.
    /// </summary>
    [Theory]
    [InlineData(nameof(BackendSettings.ConnectionsPerBlock), "127.0.12.3", "127.0.13.1")]
    [InlineData(nameof(BackendSettings.Connections), "127.0.13.1", null)]
    public void A_connection_beyond_a_limit_is_closed_as_it_comes_until_another_ends(
        string limit,
        string refused,
        string? elsewhere
    )
    {
        _backend.Configure(settings =>
            limit == nameof(BackendSettings.Connections)
                ? settings with
                {
                    Connections = 2,
                }
                : settings with
                {
                    ConnectionsPerBlock = 2,
                }
        );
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

    private SslStream? Connect(string from)
    {
        var connection = LoopbackSource.SecureConnection(_backend.Lease.Installation, from);
        if (connection is not null)
            _open.Add(connection);
        return connection;
    }
}
