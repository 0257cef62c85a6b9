using SkiaSharp;

namespace Brimhold.Lab;

/// <summary>The cards tab of a player who owns every card, scrolled down and up again while each frame is timed.</summary>
internal static class ScrolledCollection
{
    public static void Run(SKCanvas canvas)
    {
        using var game = TestGame.Start(Accounts.Rich);
        game.Click("Tabs/GearTab");
        var scroll =
            game.Find("Gear").Find<ScrollView>() ?? throw new HarnessException("The cards tab has no scroll view.");

        Figures.Print("frame_menu", ScrolledFrames.Time(game, scroll, canvas, direction: 1), "ms");
    }
}
