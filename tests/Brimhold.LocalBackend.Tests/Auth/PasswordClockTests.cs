namespace Brimhold.Tests;

/// <summary>
/// The waits that wrong passwords earn and the turns of an account's checks run on the backend's clock that only goes
/// forward: setting the machine's clock on neither lifts a wait nor hands out a turn early, and setting it back holds
/// neither up for the hour.
/// </summary>
public sealed class PasswordClockTests : IDisposable
{
    private const string Email = "owner@example.org";

    private static readonly BackendSettings Settings = new()
    {
        WrongPasswordsPerBlock = 1,
        WrongPasswordsPerAccount = 1,
        PasswordCheckSeconds = 1,
    };

    private readonly SteppedClock _clock = new();
    private readonly PasswordChecks _checks;

    public PasswordClockTests() => _checks = new(new PasswordLane(), _clock);

    public void Dispose() => _checks.Lane.Dispose();

    [Theory]
    [InlineData(60)]
    [InlineData(-60)]
    public async Task A_wait_and_a_turn_last_their_time_whichever_way_the_system_clock_is_set(int minutes)
    {
        _checks.Missed(Settings, "block a", Email);
        _checks.Missed(Settings, "block a", Email);
        _clock.StepWall(TimeSpan.FromMinutes(minutes));
        var refused = await Assert.ThrowsAsync<Refusal>(() => _checks.Take(Settings, "10.0.0.1", "block a", Email));
        Assert.Equal(PasswordChecks.TooManyWrong, refused.Sentence.Key);

        _clock.Pass(TimeSpan.FromSeconds(1));
        await _checks.Take(Settings, "10.0.0.1", "block a", Email);
        var next = _checks.Take(Settings, "10.0.1.1", "block b", Email);
        _clock.StepWall(TimeSpan.FromMinutes(minutes));
        Assert.False(next.IsCompleted);

        _clock.Pass(TimeSpan.FromSeconds(1));
        await next.WaitAsync(TimeSpan.FromSeconds(30));
    }
}
