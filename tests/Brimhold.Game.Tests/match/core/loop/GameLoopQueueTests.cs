namespace Brimhold.Tests;

public sealed class GameLoopQueueTests
{
    // The model is the list that the loop kept before: sorted after each insertion, run from the front, and with a
    // removal closing its gap. Long enough for the queue to grow, and to run dry and start over at its front.
    [Fact]
    public void Runs_callbacks_in_the_order_of_a_list_sorted_at_each_insertion()
    {
        var rng = new Random(7);
        var queue = new GameLoopQueue();
        List<GameLoopQueueItem> model = [];
        List<GameLoopQueueItem> ran = [];
        List<GameLoopQueueItem> expected = [];

        for (var frame = 0; frame < 2_000; frame++)
        {
            var busy = frame % 500 < 400;
            for (var added = rng.Next(busy ? 12 : 1); added > 0; added--)
            {
                var item = new GameLoopQueueItem(frame + rng.Next(busy ? 30 : 3), static _ => { });
                queue.Add(item);
                model.Add(item);
                model.Sort(static (a, b) => a.TargetFrameId.CompareTo(b.TargetFrameId));
            }
            if (model.Count > 0 && rng.Next(3) == 0)
            {
                var cancelled = model[rng.Next(model.Count)];
                queue.Remove(cancelled);
                model.Remove(cancelled);
                queue.Remove(cancelled);
            }

            while (queue.TakeDue(frame) is { } item)
                ran.Add(item);
            while (model is [var first, ..] && first.TargetFrameId <= frame)
            {
                expected.Add(first);
                model.RemoveAt(0);
            }
            Assert.Equal(model.Count, queue.Count);
        }

        Assert.Equal(expected.Count, ran.Count);
        Assert.True(expected.SequenceEqual(ran));
    }
}
