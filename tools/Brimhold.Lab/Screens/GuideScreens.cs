/*
 * Puts the tutorial overlays straight onto Stage.Scene, with no tutorial running behind them. Each
 * step first finds its targets in the started menu, then hands their bounds or nodes to a fresh
 * overlay, so a target must exist and have its place before the overlay is shown.
 */
namespace Brimhold.Lab;

/// <summary>The tutorials' dimming, highlight, arrow and hand over the menu and its popups.</summary>
internal static class GuideScreens
{
    public static IEnumerable<Screen> All =>
        [
            Screen.FromMenu("guide/cutouts", ShowCutouts, Accounts.Veteran),
            Screen.FromMenu("guide/highlight", ShowHighlight, Accounts.Veteran),
            Screen.FromMenu("guide/over-a-popup", ShowOverPopup, Accounts.Veteran),
        ];

    private static void ShowCutouts(TestGame game)
    {
        string[] shown = ["BattleButtons/PVP", "Tabs/GearTab", "Header/Gold"];
        // World bounds are used because the overlay hangs from the scene and not from the widgets'
        // own parents; the three paths give three holes.
        Stage.Scene.AddChild(new CutoutOverlay()).Show([.. shown.Select(path => game.Find(path).Rect.WorldBounds)]);
        Stage.Scene.AddChild(new GuideHighlight()).Show(game.Find("BattleButtons/PVP"), new Vector2(480, 290));
    }

    private static void ShowHighlight(TestGame game)
    {
        var guide = Stage.Scene.AddChild(new GuideHighlight());
        guide.Show(game.Find("Tabs/GearTab"), new Vector2(220, 300), new Vector2(0, 50), ArrowDirection.Down);
        guide.ShowHand(TestGame.CenterOf(game.Find("Tabs/GearTab")));
    }

    private static void ShowOverPopup(TestGame game)
    {
        PopupManager.InfoPopup("The guide points over every popup.");
        // The holes are cut where the popup has come to rest.
        game.Wait(0.5);
        var ok = game.Find("InfoPopup/general_ok");
        Stage.Scene.AddChild(new CutoutOverlay()).Show(ok.Rect.WorldBounds);
        // The highlight is 30 larger than the button on both axes, so a 200 by 80 button would get
        // 230 by 110.
        Stage.Scene.AddChild(new GuideHighlight()).Show(ok, ok.Rect.Size + new Vector2(30), arrow: ArrowDirection.Left);
    }
}
