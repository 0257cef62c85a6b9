using System.Diagnostics;

namespace Brimhold.Lab;

/// <summary>
/// A new player's tour of the menu, step by step: the frames of each step are timed without drawing, as the tour
/// keeps its skip area clear of every text, button and picture on the screen in each of them.
/// </summary>
internal static class TouredMenu
{
    private const int FramesAStep = 60;

    public static void Run()
    {
        using var game = TestGame.Start(MenuTourPlayer.NewPlayer);
        var tour = new MenuTourPlayer(game);
        tour.ReachTour();
        List<double> frames = [];
        while (MenuTourPlayer.Tour is not null)
        {
            // Past the spring of the step's popup, which moves what the skip area must keep clear of.
            game.Wait(0.6);
            for (var frame = 0; frame < FramesAStep && MenuTourPlayer.Tour is not null; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                game.Frames(1);
                frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            tour.PlayStep();
        }
        Figures.Print("frame_tour", Figures.Mean(frames), "ms");
        Figures.Print("frame_tour_p99", Figures.Percentile99(frames), "ms");
    }
}
