namespace Brimhold;

/// <summary>The cards tab: one scrolling page of the deck above the collection.</summary>
public sealed class GearTab : View
{
    private ScrollView _scroll = null!;

    public GearBattleDeckTab DeckPage { get; private set; } = null!;

    public void ScrollTo(Node target, bool center) => _scroll.ScrollTo(target, center);

    public void ScrollToTop() => _scroll.Position = 1;

    protected override Node Layout()
    {
        DeckPage = new GearBattleDeckTab(this);
        // The foot leaves room for the actions of a card in the last row, and for the raised tab.
        return Ui.Scroll(out _scroll, new GearContent(DeckPage).Node.Pad(new Insets(24, Theme.Gap, 24, 130)))
            .Named("Gear");
    }

    protected override void OnEnabled() => ScrollToTop();
}
