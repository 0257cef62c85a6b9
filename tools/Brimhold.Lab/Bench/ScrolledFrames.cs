using System.Diagnostics;
using SkiaSharp;

namespace Brimhold.Lab;

/// <summary>
/// Scrolls a view to one end and back, about a screen's height a second at 60 frames a second, and times each frame
/// as it is drawn.
/// </summary>
internal static class ScrolledFrames
{
    private const int Frames = 600;
    private const float UnitsAFrame = 36;

    /// <param name="direction">1 to scroll towards the end of the range first, -1 towards its start.</param>
    /// <returns>The mean milliseconds of a frame.</returns>
    public static double Time(TestGame game, ScrollView scroll, SKCanvas canvas, int direction)
    {
        List<double> frames = [];
        for (var frame = 0; frame < Frames; frame++)
        {
            if (scroll.Scrolled >= scroll.Range || (direction < 0 && scroll.Scrolled <= 0))
                direction = -direction;
            scroll.Scrolled += direction * UnitsAFrame;

            var start = Stopwatch.GetTimestamp();
            game.Frames(1);
            Painter.Paint(canvas);
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return Figures.Mean(frames);
    }
}
