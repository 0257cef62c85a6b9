namespace Brimhold.Desktop;

/// <summary>Holds the loop to the stage's frame rate, also where the display does not: hidden, or drawn in software.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong _due;

    public void WaitForNextFrame()
    {
        var now = SDL_GetTicksNS();
        // A late frame is not made up for with early ones.
        _due = Math.Max(now, _due + Second / (ulong)Stage.TargetFrameRate);
        SDL_DelayNS(_due - now);
    }
}
