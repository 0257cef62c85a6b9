using SkiaSharp;

namespace Brimhold.Lab;

/// <summary>
/// The season pass, the longest list of the menu: a hundred rows, each a stretch of the bar, the milestone's number and
/// two reward cells with a collect button or a lock. It is scrolled from the claim front to the top, down to the first
/// milestone and up again while each frame is timed in software.
/// </summary>
internal static class ScrolledSeasonPath
{
    private const int Claimed = 11;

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

        Figures.Print("frame_long_list", ScrolledFrames.Time(game, scroll, canvas, direction: -1), "ms");
    }
}
