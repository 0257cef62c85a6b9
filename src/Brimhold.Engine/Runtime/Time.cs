namespace Brimhold.Engine;

/// <summary>Frame time, derived from the injected clock. Seconds are scaled by <see cref="Scale"/> unless named real.</summary>
public static class Time
{
    public const float FixedDelta = 0.05f;

    // Whole clock ticks, so that twenty fixed steps are exactly one second for ever.
    private const long FixedStepTicks = 50 * TimeSpan.TicksPerMillisecond;

    // A stall longer than this is dropped rather than worked off in one frame.
    private const long LongestFrameTicks = TimeSpan.TicksPerSecond / 3;

    private static IClock _clock = new SystemClock();
    private static long _lastFrameAt;
    private static long _scaledTicks;
    private static long _unsteppedTicks;

    /// <summary>How fast game time runs; it changes how often the fixed step comes, never its length.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Seconds since the previous frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds from the start of the stage to the start of this frame.</summary>
    public static float Now => (float)((double)_scaledTicks / TimeSpan.TicksPerSecond);

    public static double RealSeconds => _clock.Elapsed.TotalSeconds;
    public static DateTime UtcNow => _clock.UtcNow;
    public static int FrameCount { get; private set; }

    /// <summary>How far (0 to 1) this frame lies between the last fixed step and the next; for smoothing.</summary>
    public static float StepFraction => Math.Min(1, (float)_unsteppedTicks / FixedStepTicks);

    /// <summary>
    /// Clock time from now until the next fixed step falls due at the present scale: none if one is due already, and
    /// the longest stall that a frame works off while time stands still.
    /// </summary>
    public static TimeSpan UntilFixedStep
    {
        get
        {
            if (Scale <= 0)
                return TimeSpan.FromTicks(LongestFrameTicks);
            var sinceFrame = _clock.Elapsed.Ticks - _lastFrameAt;
            var due = (FixedStepTicks - _unsteppedTicks) / (double)Scale - sinceFrame;
            return TimeSpan.FromTicks((long)Math.Clamp(due, 0, LongestFrameTicks));
        }
    }

    internal static void Reset(IClock clock)
    {
        _clock = clock;
        _lastFrameAt = clock.Elapsed.Ticks;
        _scaledTicks = _unsteppedTicks = 0;
        (Scale, Delta, FrameCount) = (1, 0, 0);
    }

    internal static void BeginFrame()
    {
        var now = _clock.Elapsed.Ticks;
        var scaled = (long)(Math.Min(now - _lastFrameAt, LongestFrameTicks) * (double)Scale);
        _lastFrameAt = now;
        _scaledTicks += scaled;
        _unsteppedTicks += scaled;
        Delta = (float)scaled / TimeSpan.TicksPerSecond;
        FrameCount++;
    }

    internal static bool TryTakeFixedStep()
    {
        if (_unsteppedTicks < FixedStepTicks)
            return false;
        _unsteppedTicks -= FixedStepTicks;
        return true;
    }
}
