namespace Brimhold.Tests;

/// <summary>Alone, so that the sockets and processes of other tests do not count as its own.</summary>
[CollectionDefinition(nameof(LiveCrowdTests), DisableParallelization = true)]
[Collection(nameof(LiveCrowdTests))]
public sealed class LiveCrowdTests
{
    /// <param name="midnight">When the backend's day ends, in seconds into play: its accounts then list only the
    /// donations since, and each allowance starts again.</param>
    [Theory]
    [InlineData(null)]
    [InlineData(4)]
    public async Task A_crowd_that_chats_gives_and_reconnects_hears_everything_once_in_order_and_leaves_nothing_open(
        int? midnight
    )
    {
        var crowd = new LiveCrowd(
            players: 15,
            TimeSpan.FromSeconds(10),
            seed: 1,
            midnight is { } seconds ? TimeSpan.FromSeconds(seconds) : null
        );
        await crowd.Run();
        Assert.True(crowd.Faults.Count == 0, string.Join('\n', crowd.Faults.Take(20)));
        // Its three players who reconnect each begin with another way of coming back.
        foreach (
            var way in new[] { "after a goodbye", "after a dropped connection", "that replaced an open connection" }
        )
            Assert.Contains(crowd.Summary, line => line.StartsWith($"reconnections {way}: ", StringComparison.Ordinal));
        // Gifts on both sides of the midnight, so that the day's lists and allowances are checked across it.
        var afterMidnight = crowd.Figure("donations after the backend's midnight");
        Assert.True(
            midnight is null ? afterMidnight == 0 : afterMidnight > 0 && crowd.Figure("donations") > afterMidnight,
            string.Join('\n', crowd.Summary)
        );
    }
}
