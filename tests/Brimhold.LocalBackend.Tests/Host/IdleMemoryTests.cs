using Brimhold.LocalBackend;

namespace Brimhold.Tests;

public sealed class IdleMemoryTests
{
    [Theory]
    // A few players come and go: never worth a full collection.
    [InlineData(new long[] { 3, 40, 499, 2, 0 }, 0)]
    // A crowd that stays, or thins only by half, is still held.
    [InlineData(new long[] { 100, 6000, 6000, 3000, 1501 }, 0)]
    // Once it has fallen to a quarter its memory goes back, and again as the rest goes if the rest is a crowd too.
    [InlineData(new long[] { 6000, 1500, 1000, 0, 0, 400 }, 2)]
    [InlineData(new long[] { 6000, 400, 300, 0 }, 1)]
    // Each crowd that comes again is measured from its own most.
    [InlineData(new long[] { 6000, 0, 2000, 2500, 600, 2400, 500 }, 3)]
    public void The_memory_goes_back_once_a_crowd_has_fallen_to_a_quarter(long[] held, int givenBack)
    {
        var times = 0;
        var memory = new IdleMemory(() => times++);
        foreach (var connections in held)
            memory.Follow(connections);
        Assert.Equal(givenBack, times);
    }
}
