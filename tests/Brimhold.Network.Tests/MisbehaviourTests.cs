namespace Brimhold.Tests;

/// <summary>Whatever goes wrong with one player, the other is unaffected, and both get the server's result.</summary>
public sealed class MisbehaviourTests
{
    [Fact]
    public async Task A_desync_shows_its_marker_and_stores_the_logs()
    {
        // In real time: two players who do nothing end the match by themselves within ten seconds at speed 4, which a
        // busy machine can spend before the surrender by which the other player must win.
        using var playground = new Playground(speed: 1);
        var match = await playground.StartMatch(GameMode.PVP, Link.Perfect);
        match.First.Tell(Order.Desync);
        await match.First.Until(status => status.ShowsDesyncMarker);
        await match.Server.UntilItSays("Client desync detected!");
        await match.EndBySurrender();

        AssertUnaffected(match.Second);
        // Two state logs each from the client and the host: at the mismatch and at the end.
        foreach (var (kind, count) in new[] { ("state-logs", 4), ("hash-logs", 1), ("hashes", 1), ("replays", 2) })
            await playground.UntilUploaded(kind, count);
        Assert.Equal(match.First.Status.Digests, File.ReadAllLines(playground.Uploads("hashes")[0]));
    }

    [Fact]
    public async Task Random_packets_cost_only_their_sender()
    {
        using var playground = new Playground(speed: 4);
        var match = await playground.StartMatch(GameMode.PVP, Link.Perfect);
        match.Second.Tell(Order.Play, 4);
        for (var burst = 1; burst <= 5; burst++)
        {
            match.First.Tell(Order.Babble, 400 + burst);
            await match.Until(status => status.FrameId > burst * 80);
        }
        await match.EndBySurrender();

        AssertUnaffected(match.Second);
        // The well-formed requests among them were carried out like any others.
        var replay = Replay.Read(match.Second.Status.ReplayFile!);
        Assert.Contains(replay.Commands, command => command.ClientId != replay.PlayerClientId);
        Assert.Contains("Dropped a packet", match.Server.Log);
        Assert.DoesNotContain("Error during GameLoop", match.Server.Log);
    }

    [Fact]
    public async Task A_player_who_floods_the_server_is_sent_away_and_the_other_plays_on_unharmed()
    {
        // In real time, so that a busy machine does not stall the honest player long enough for a popup.
        using var playground = new Playground(speed: 1);
        var match = await playground.StartMatch(GameMode.PVP, Link.Perfect);
        match.Second.Tell(Order.Play, 4);
        // A slow line of his own keeps any answer to a return a long way off.
        match.First.Relay.Link = new(DelayMs: 200, JitterMs: 0, Loss: 0);
        match.First.Tell(Order.Flood, 5000);
        // The way out comes with the reason: the goodbye says it, rather than a return that is then refused.
        await match.First.Until(status => status.OffersMenu);
        Assert.Equal("popup_bad_connection_sent_away", match.First.Status.PopupMessage);
        var frame = match.Second.Status.FrameId;
        await match.Second.Until(status => status.FrameId > frame + 200);
        // Long after his own match has stood still, the flooder is still told why he was sent away.
        Assert.Equal("popup_bad_connection_sent_away", match.First.Status.PopupMessage);
        match.First.Tell(Order.Leave);
        await match.First.Until(status => status.Scene == nameof(Scene.MainMenu));
        match.Second.Tell(Order.Surrender);
        await match.Second.Until(status => status is { IsEnded: true, HasRewards: true });

        Assert.Empty(match.Second.Status.Errors);
        Assert.False(match.Second.Status.IsDesynced);
        // Should a popup open, its reason and time, beside the flooder's, tell a flood's harm from a busy machine's.
        Assert.True(
            match.Second.Status.PopupsSeen.Count == 0,
            string.Join('\n', [.. match.Second.Log.Where(IsStall), .. match.Server.Log.Split('\n').Where(IsExpulsion)])
        );
        Assert.Contains("keeps flooding and is sent away", match.Server.Log);
        // The server's replay holds only what it carried out, as the other player's does.
        await playground.UntilUploaded("replays", 1);
        Assert.Equal(
            File.ReadAllLines(match.Second.Status.ReplayFile!).Skip(4),
            File.ReadAllLines(Assert.Single(playground.Uploads("replays"))).Skip(4)
        );
    }

    [Theory]
    [InlineData(Order.StageUnsent)]
    [InlineData(Order.Overspend)]
    public async Task A_staged_command_that_the_host_never_runs_costs_only_its_issuer(Order mishap)
    {
        using var playground = new Playground(speed: 4);
        var match = await playground.StartMatch(GameMode.PVP, Link.Poor);
        match.First.Tell(mishap);
        match.First.Tell(Order.PlayStaged, 5);
        match.Second.Tell(Order.Play, 6);
        await match.Until(status => status.FrameId > 600);
        await match.EndBySurrender();

        AssertUnaffected(match.Second);
        Assert.False(match.First.Status.IsWin);
    }

    private static bool IsStall(string line) =>
        line.Contains("Have not ticked") || line.Contains("Disconnection popup opened");

    private static bool IsExpulsion(string line) => line.Contains("keeps flooding and is sent away");

    private static void AssertUnaffected(PuppetProcess player)
    {
        Assert.Empty(player.Status.Errors);
        Assert.True(player.Status is { IsWin: true, IsDesynced: false, ShowsDesyncMarker: false });
    }
}
