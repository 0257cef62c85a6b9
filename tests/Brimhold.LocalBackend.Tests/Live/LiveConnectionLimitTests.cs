namespace Brimhold.Tests;

public sealed class LiveConnectionLimitTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_replaced_connection_ends_though_its_client_answers_the_pings_and_never_the_close()
    {
        using var player = new LivePlayer(_backend);
        var (older, status) = BlindLink.TryOpen(_backend.Installation, LiveChannel.Friends, player.Credentials);
        Assert.True(older is not null, $"The handshake was refused with {status}.");
        using (older)
        {
            player.Connect();
            older.WaitUntilDropped();
            Assert.Equal(LiveChannel.AlreadyConnected, older.CloseReason);
        }
    }

    /// <summary>
    /// With one connection allowed, a second handshake is refused before its credentials are checked, until the first ends,
    /// while a third player comes in from where the limit does not reach, if anywhere.
    /// </summary>
    [Theory]
    [InlineData(nameof(BackendSettings.LiveConnectionsPerAccount), true, "127.0.1.2", 429, "127.0.0.1")]
    [InlineData(nameof(BackendSettings.LiveConnectionsPerBlock), false, "127.0.0.2", 429, "127.0.1.2")]
    [InlineData(nameof(BackendSettings.LiveConnections), false, "127.0.1.2", 503, null)]
    public void A_handshake_beyond_a_limit_is_refused_until_a_connection_ends(
        string limit,
        bool sameAccount,
        string from,
        int refused,
        string? elsewhere
    )
    {
        _backend.Configure(settings =>
            limit switch
            {
                nameof(BackendSettings.LiveConnectionsPerAccount) => settings with { LiveConnectionsPerAccount = 1 },
                nameof(BackendSettings.LiveConnectionsPerBlock) => settings with { LiveConnectionsPerBlock = 1 },
                _ => settings with { LiveConnections = 1 },
            }
        );
        using var first = new LivePlayer(_backend);
        using var other = new LivePlayer(_backend);
        using var third = new LivePlayer(_backend);
        var second = sameAccount ? first : other;
        var open = first.Connect();

        // An account is known by the credentials' user id; a block and the whole are full whoever asks.
        List<string?> credentials = [second.Credentials, LiveChannel.BasicCredentials(second.UserId, "wrong")];
        if (!sameAccount)
            credentials.Add(null);
        foreach (var given in credentials)
            Assert.Equal(refused, Open(given, from).Status);
        using (var admitted = elsewhere is null ? null : Open(third.Credentials, elsewhere).Link)
            Assert.Equal(elsewhere is not null, admitted?.IsOpen ?? false);
        // What is not live goes on as before.
        Assert.Equal(second.UserId, second.Rest.User.UserId);

        open.Dispose();
        TestBackend.WaitUntil(() =>
        {
            using var link = Open(second.Credentials, from).Link;
            return link is { IsOpen: true };
        });
    }

    /// <summary>
    /// With three connections allowed and all of them held, two by one block, a newcomer from a block that holds none
    /// takes the place of that block's first one, while one from a block that would then hold as many is refused.
    /// </summary>
    [Fact]
    public void A_full_backend_closes_the_longest_held_connection_of_the_block_that_holds_most_for_a_newcomer()
    {
        _backend.Configure(settings => settings with { LiveConnections = 3 });
        var players = Enumerable.Range(0, 5).Select(_ => new LivePlayer(_backend)).ToList();
        try
        {
            var held = new[] { "127.0.5.1", "127.0.5.2", "127.0.6.1" }
                .Select((from, i) => Open(players[i].Credentials, from).Link!)
                .ToList();
            Assert.All(held, link => Assert.True(link.IsOpen));

            using var newcomer = Open(players[3].Credentials, "127.0.7.1").Link;
            Assert.True(newcomer is { IsOpen: true });
            held[0].WaitUntilClosed();
            Assert.Equal(LiveShare.MadeRoom, held[0].CloseReason);
            Assert.True(held[1].IsOpen && held[2].IsOpen);
            Assert.Equal(503, Open(players[4].Credentials, "127.0.8.1").Status);
            held.ForEach(link => link.Dispose());
        }
        finally
        {
            players.ForEach(player => player.Dispose());
        }
    }

    private (LiveLink? Link, int Status) Open(string? credentials, string from) =>
        LiveLink.TryOpen(_backend.Installation, LiveChannel.Clans, credentials, from: from);
}
