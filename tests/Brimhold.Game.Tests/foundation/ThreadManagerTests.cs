/*
 * Checks the queue that brings actions from any thread to the one that calls
 * ThreadManager.Execute. Each action notes a number in _ran, so the list shows both what ran and
 * in which order.
 */
namespace Brimhold.Tests;

public sealed class ThreadManagerTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartEmpty();
    private readonly List<int> _ran = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_action_queued_by_an_action_waits_for_the_next_run()
    {
        // The inner action is queued while the first run is going on, so that run leaves it for
        // the second.
        ThreadManager.QueueMainThread(() => ThreadManager.QueueMainThread(() => _ran.Add(2)));
        ThreadManager.QueueMainThread(() => _ran.Add(1));

        ThreadManager.Execute();
        Assert.Equal([1], _ran);
        ThreadManager.Execute();
        Assert.Equal([1, 2], _ran);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Actions_behind_one_that_throws_stay_first_in_line(bool moreArrives)
    {
        ThreadManager.QueueMainThread(() => throw new InvalidDataException());
        ThreadManager.QueueMainThread(() => _ran.Add(1));

        Assert.Throws<InvalidDataException>(ThreadManager.Execute);
        if (moreArrives)
            ThreadManager.QueueMainThread(() => _ran.Add(2));
        // The action that threw is gone from the queue and doesn't throw again. What stood behind
        // it runs before anything queued later.
        ThreadManager.Execute();

        Assert.Equal(moreArrives ? [1, 2] : [1], _ran);
    }

    [Fact]
    public void Nothing_is_lost_or_reordered_between_threads()
    {
        // This thread only queues. The actions run on the test's thread, so _ran needs no lock.
        var producer = new Thread(() =>
        {
            foreach (var number in Enumerable.Range(0, 20_000))
                ThreadManager.QueueMainThread(() => _ran.Add(number));
        });
        producer.Start();
        while (producer.IsAlive)
            ThreadManager.Execute();
        // Picks up what was queued after the last run in the loop had begun.
        ThreadManager.Execute();

        Assert.Equal(Enumerable.Range(0, 20_000), _ran);
    }
}
