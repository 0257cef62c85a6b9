namespace Brimhold;

/// <summary>
/// The bands of the screen as draw orders, back to front. A band is drawn above, and hit before, everything in the
/// bands below it. Within a band a subtree is drawn in tree order, and hits go by summed depth: each open popup adds
/// its share, so the latest comes first.
/// </summary>
public static class Layer
{
    /// <summary>The battlefield. <see cref="MatchLayer"/> orders its parts, just below this.</summary>
    public const int World = 0;

    /// <summary>The match's interface. What covers it whole, as the end screen, lies a little above.</summary>
    public const int Hud = Canvas.BaseDrawOrder;

    /// <summary>The menu's header, pages and tabs. A scene shows either the menu or a HUD, so they share a band.</summary>
    public const int Menu = Canvas.BaseDrawOrder;

    /// <summary>The popups, the latest last, and among them the flights, each after the popups open as it set off.</summary>
    public const int Popups = Canvas.BaseDrawOrder + 1000;

    /// <summary>A drop-down's open list, over the popup that holds it.</summary>
    public const int OpenList = Popups + 50;

    /// <summary>The tutorials' dimming, highlights and pointers, over every popup.</summary>
    public const int Guide = Popups + 200;

    /// <summary>An outside service's whole screen, as an advert is, over everything of the game's own.</summary>
    public const int Advert = Popups + 250;

    /// <summary>The developers' panels and log.</summary>
    public const int Developer = Popups + 300;
}
