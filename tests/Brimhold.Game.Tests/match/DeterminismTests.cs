/*
 * Play returns null for a match that replayed alike, and the minimum of frames and commands keeps
 * an almost empty match from passing.
 */
namespace Brimhold.Tests;

public sealed class DeterminismTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_random_match_replays_alike_from_either_seat_and_with_many_ticks_in_one_frame(int seed)
    {
        var match = new SoakMatch(seed);

        Assert.Null(match.Play());
        Assert.True(match is { Frames: > 500, Commands: > 10 }, "Too little happened to show anything.");
    }
}
