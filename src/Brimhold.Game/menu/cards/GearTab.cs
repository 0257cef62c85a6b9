namespace Brimhold;

/// <summary>The cards tab: one scrolling page of the deck above the collection.</summary>
public sealed class GearTab : View
{
    /// <summary>Four tiles and the gaps between them, on any screen.</summary>
    private const float PageWidth = 1032;

    private ScrollView _scroll = null!;

    public GearBattleDeckTab DeckPage { get; private set; } = null!;
    public GearEmotesTab EmotesPage { get; private set; } = null!;

    public void ScrollTo(Node target, bool center) => _scroll.ScrollTo(target, center);

    public void ScrollToTop() => _scroll.Position = 1;

    protected override Node Layout()
    {
        DeckPage = new GearBattleDeckTab(this);
        // The foot leaves room for the actions of a card in the last row, and for the raised tab.
        EmotesPage = new GearEmotesTab(ScrollToTop);
        var page = new GearContent(DeckPage, EmotesPage).Node.Width(PageWidth).Pad(new Insets(0, Theme.Gap, 0, 130));
        return Ui.Scroll(out _scroll, Ui.Column(0, page).AlignChildren(Anchor.Top)).Named("Gear");
    }

    protected override void OnEnabled() => ScrollToTop();
}
