using System.Diagnostics;
using SkiaSharp;

namespace Brimhold.Lab;

/// <summary>The cards tab of a player who owns every card, scrolled down and up again while each frame is timed.</summary>
internal static class ScrolledCollection
{
    private const int Frames = 600;

    /// <summary>About a screen's height a second at 60 frames a second.</summary>
    private const float UnitsAFrame = 36;

    public static void Run(SKCanvas canvas)
    {
        using var game = TestGame.Start(Accounts.Rich);
        game.Click("Tabs/GearTab");
        var scroll =
            game.Find("Gear").Find<ScrollView>() ?? throw new HarnessException("The cards tab has no scroll view.");

        List<double> frames = [];
        var direction = 1;
        for (var frame = 0; frame < Frames; frame++)
        {
            if (scroll.Scrolled >= scroll.Range || (direction < 0 && scroll.Scrolled <= 0))
                direction = -direction;
            scroll.Scrolled += direction * UnitsAFrame;

            var start = Stopwatch.GetTimestamp();
            game.Frames(1);
            Stage.Draw(canvas);
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        Figures.Print("frame_menu", Figures.Mean(frames), "ms");
    }
}
