using System.Diagnostics;
using SkiaSharp;

namespace Brimhold.Lab;

/// <summary>
/// The season pass, the longest list of the menu: a hundred rows, each a stretch of the bar, the milestone's number and
/// two reward cells with a collect button or a lock. It is scrolled from the claim front to the top, down to the first
/// milestone and up again while each frame is timed in software.
/// </summary>
internal static class ScrolledSeasonPath
{
    private const int Frames = 600;
    private const int Claimed = 11;

    /// <summary>About a screen's height a second at 60 frames a second.</summary>
    private const float UnitsAFrame = 36;

    public static void Run(SKCanvas canvas)
    {
        using var game = TestGame.Start(account =>
        {
            Accounts.Rich(account);
            (account.SeasonPass.LastClaimedMilestone, account.SeasonPass.ShardCount) = (Claimed, 38);
        });
        var popup = PopupManager.GetPopup<SeasonPassPopup>();
        popup.Open();
        var scroll = popup.Path.Scroll;
        game.Frames(2);

        List<double> frames = [];
        var direction = -1;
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
        Figures.Print("frame_long_list", Figures.Mean(frames), "ms");
    }
}
