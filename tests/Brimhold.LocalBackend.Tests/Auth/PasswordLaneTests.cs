/*
 * Drives the password lane with checks that hash nothing but block until the test releases them,
 * so that the order, the number running at once and the refusals can be observed. Starting a check
 * hands the lane a body that counts itself as running, records its name and waits on its own
 * event; setting that event lets it finish and frees its place. The bodies run beside the test's
 * thread, hence the concurrent queue and the interlocked counters.
 */
using System.Collections.Concurrent;

namespace Brimhold.Tests;

public sealed class PasswordLaneTests : IDisposable
{
    private readonly PasswordLane _lane = new();
    private readonly ConcurrentQueue<string> _begun = [];
    private readonly List<(string Name, ManualResetEventSlim Done, Task<int> Check)> _checks = [];
    private int _running;
    private int _mostRunning;

    public void Dispose()
    {
        // A failed test may leave checks blocked on their events, so they are released before the
        // lane is disposed of.
        _checks.ForEach(check => check.Done.Set());
        _lane.Dispose();
    }

    [Fact]
    public async Task The_lane_serves_blocks_in_turn_so_that_a_block_with_many_checks_waits_behind_each_newcomer()
    {
        var settings = Lane(atOnce: 1, waiting: 10);
        foreach (var (name, block) in new[] { ("a1", "a"), ("a2", "a"), ("a3", "a"), ("b1", "b"), ("c1", "c") })
            Begin(settings, name, block);

        for (var i = 0; i < _checks.Count; i++)
        {
            // A name is queued only once its check runs, and with a width of one the last name is
            // the check that now holds the lane.
            TestBackend.WaitUntil(() => _begun.Count == i + 1);
            await Finish(_begun.Last());
        }

        // When a1 ends, a2, a3, b1 and c1 are waiting. Block a has just had its turn, so b and c
        // go first.
        Assert.Equal(["a1", "b1", "c1", "a2", "a3"], _begun);
        Assert.Equal(1, _mostRunning);
        Assert.Equal(5, _lane.Hashed);
    }

    [Fact]
    public async Task The_lane_runs_no_more_than_its_width_at_once_however_many_blocks_ask()
    {
        var settings = Lane(atOnce: 2, waiting: 10);
        for (var block = 0; block < 6; block++)
        for (var check = 0; check < 2; check++)
            Begin(settings, $"{block}.{check}", $"block {block}");

        TestBackend.WaitUntil(() => _begun.Count == 2);
        Assert.Equal(2, _running);
        // All events are set at once, so the other ten checks run through unheld, and the recorded
        // maximum would show a third running beside two.
        _checks.ForEach(check => check.Done.Set());
        await Task.WhenAll(_checks.Select(check => check.Check));

        Assert.Equal(2, _mostRunning);
        Assert.Equal(12, _lane.Hashed);
    }

    /// <summary>
    /// The first check runs and the second takes the only waiting place. In the first row the third
    /// comes from the same block; in the second it comes from a block with none waiting, so the
    /// lane's own limit must refuse it.
    /// </summary>
    [Theory]
    [InlineData("a", "a")]
    [InlineData("b", "c")]
    public async Task A_check_past_those_that_may_wait_for_its_block_or_for_the_lane_is_refused_as_one_of_too_many(
        string second,
        string third
    )
    {
        var settings = Lane(atOnce: 1, waiting: 1);
        Begin(settings, "first", "a");
        // The first must be running before the second comes, or it might still take up the waiting
        // place.
        TestBackend.WaitUntil(() => _begun.Count == 1);
        Begin(settings, "second", second);

        var refused = await Assert.ThrowsAsync<Refusal>(() => _lane.Run(settings, third, () => 0));

        Assert.Equal((SignIn.TooManyAttempts, PasswordChecks.TooManyWaiting), (refused.Code, refused.Sentence.Key));
        _checks.ForEach(check => check.Done.Set());
        var answers = await Task.WhenAll(_checks.Select(check => check.Check));
        Assert.Equal([0, 0], answers);
    }

    private static BackendSettings Lane(int atOnce, int waiting) =>
        new() { PasswordHashesAtOnce = atOnce, PasswordHashesWaiting = waiting };

    /// <summary>A check that holds its place in the lane until the test lets it finish.</summary>
    private void Begin(BackendSettings settings, string name, string block)
    {
        var done = new ManualResetEventSlim();
        var check = _lane.Run(
            settings,
            block,
            () =>
            {
                var running = Interlocked.Increment(ref _running);
                InterlockedMax(ref _mostRunning, running);
                // Queued after the counting, because tests wait for the queue's length and then
                // read the counters.
                _begun.Enqueue(name);
                done.Wait();
                Interlocked.Decrement(ref _running);
                return 0;
            }
        );
        _checks.Add((name, done, check));
    }

    private async Task Finish(string name)
    {
        var check = _checks.Single(check => check.Name == name);
        check.Done.Set();
        await check.Check;
    }

    private static void InterlockedMax(ref int most, int value)
    {
        // The value is written only if nobody changed the maximum since it was read. If 2 is to
        // replace 1 but another thread has just written 3, the exchange fails, 3 is read and the
        // loop ends with 3 kept.
        for (var seen = most; value > seen; seen = most)
            if (Interlocked.CompareExchange(ref most, value, seen) == seen)
                return;
    }
}
