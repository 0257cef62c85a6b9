namespace Brimhold.Tests;

public sealed class TimeTests : IDisposable
{
    private readonly ManualClock _clock = new();

    public TimeTests() => Stage.Start(_clock);

    public void Dispose() => Stage.Stop();

    [Theory]
    // Seconds into the step when the frame ran, seconds since, the scale, and the milliseconds left to the next step.
    [InlineData(0.02, 0.0, 1, 30)]
    [InlineData(0.02, 0.01, 1, 20)]
    [InlineData(0.02, 0.04, 1, 0)]
    [InlineData(0.02, 0.0, 2, 15)]
    [InlineData(0.02, 0.0, 0, 333.3333)]
    public void The_time_until_the_next_fixed_step_counts_from_the_last_frame_at_its_scale(
        double intoStep,
        double since,
        float scale,
        double expectedMs
    )
    {
        _clock.Advance(intoStep);
        Stage.Frame();
        Time.Scale = scale;
        _clock.Advance(since);

        Assert.Equal(expectedMs, Time.UntilFixedStep.TotalMilliseconds, 3);
    }
}
