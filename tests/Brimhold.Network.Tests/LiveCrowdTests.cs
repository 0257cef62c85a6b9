namespace Brimhold.Tests;

/// <summary>Alone, so that the sockets and processes of other tests do not count as its own.</summary>
[CollectionDefinition(nameof(LiveCrowdTests), DisableParallelization = true)]
[Collection(nameof(LiveCrowdTests))]
public sealed class LiveCrowdTests
{
    [Fact]
    public async Task A_crowd_that_chats_gives_and_reconnects_hears_everything_once_in_order_and_leaves_nothing_open()
    {
        var crowd = new LiveCrowd(players: 15, TimeSpan.FromSeconds(10), seed: 1);
        await crowd.Run();
        Assert.True(crowd.Faults.Count == 0, string.Join('\n', crowd.Faults.Take(20)));
        // Its three players who reconnect each begin with another way of coming back.
        foreach (
            var way in new[] { "after a goodbye", "after a dropped connection", "that replaced an open connection" }
        )
            Assert.Contains(crowd.Summary, line => line.StartsWith($"reconnections {way}: ", StringComparison.Ordinal));
    }
}
