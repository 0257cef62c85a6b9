/*
 * Fills two grids of GearEmoteCollectionItem, one from the account's emotes and one from the
 * shop's costs, and keeps the use button to a single item. Layout creates the emote deck and both
 * grids, so it has to run before Setup, whose items take the deck from here. A tap on a collected
 * item comes back through ShowActive; its use button then goes straight to the deck, which hides
 * this view while a slot is chosen.
 */
namespace Brimhold;

/// <summary>
/// The emotes that the player has collected, and below them those that the shop still sells him. It is drawn afresh
/// each time it is shown, so that an emote bought or won meanwhile is there.
/// </summary>
public sealed class EmoteCollections(Action scrollToTop) : View
{
    private static readonly Vector2 Cell = new(240);

    private Label _collectedCount = null!;
    private Node _collectedEmotes = null!;
    private Node _notCollectedEmotes = null!;
    private Node _notCollected = null!;

    public GearEmoteDeck EmoteDeck { get; private set; } = null!;

    public IEnumerable<GearEmoteCollectionItem> CollectedItems => Items(_collectedEmotes);
    public IEnumerable<GearEmoteCollectionItem> NotCollectedItems => Items(_notCollectedEmotes);

    public void Setup()
    {
        var costs = GameData.Shop.EmoteCosts;
        // Ownership is matched by emote id against the account's list, both for the count and for
        // the shop's grid.
        bool Owns(string id) => Player.Emotes.Exists(emote => emote.EmoteId == id);

        // The old items go first; without this each showing would add the whole collection again.
        _collectedEmotes.DestroyChildren();
        foreach (var owned in Player.Emotes)
            _collectedEmotes.AddChild(new GearEmoteCollectionItem(this)).Setup(owned.EmoteId, collected: true);

        // The total covers what the shop's prices mark as counted, not what the grids hold. An
        // owned emote outside that set is listed but raises neither number: with 12 owned, 10 of
        // them counted, and 30 counted in all, the label gets 10 and 30.
        var counted = costs.Where(cost => CosmeticPrices.IsCounted(cost.Value)).Select(cost => cost.Key).ToList();
        _collectedCount.Text = Localization.Get(
            "gear_collected_emotes",
            ("found", counted.Count(Owns)),
            ("total", counted.Count)
        );

        _notCollectedEmotes.DestroyChildren();
        foreach (var (id, _) in costs.Where(cost => CosmeticPrices.IsOnSale(cost.Value) && !Owns(cost.Key)))
            _notCollectedEmotes.AddChild(new GearEmoteCollectionItem(this)).Setup(id, collected: false);
        // Decided after the grid is filled, so the heading goes too when nothing is left to sell.
        _notCollected.Active = _notCollectedEmotes.Children.Count > 0;
        HideActive();
    }

    /// <summary>Only one collected emote offers its use button at a time.</summary>
    public void ShowActive(GearEmoteCollectionItem item)
    {
        HideActive();
        item.ShowActive(true);
    }

    public void HideActive()
    {
        // The collected grid is enough, because an item that is not collected does not ask for its
        // use button when tapped.
        foreach (var item in CollectedItems)
            item.ShowActive(false);
    }

    private static IEnumerable<GearEmoteCollectionItem> Items(Node grid) =>
        grid.Children.Select(child => child.Get<GearEmoteCollectionItem>());

    protected override Node Layout()
    {
        // Made here rather than in OnEnabled because GearEmotesTab reads the deck right after it
        // has asked for this view's node.
        EmoteDeck = new GearEmoteDeck(this, scrollToTop);
        return Ui.Column(
                Theme.Gap,
                Ui.Label(out _collectedCount, TextStyle.Caption).Named("Found"),
                Ui.Grid(4, Cell, gap: 24).AlignChildren(Anchor.TopLeft).Named("Collected").As(out _collectedEmotes),
                Ui.Column(
                        Theme.Gap,
                        Ui.Panel(Theme.Pill, Ui.Label("gear_not_collected_emotes", TextStyle.Caption)).Height(72),
                        Ui.Grid(4, Cell, gap: 24)
                            .AlignChildren(Anchor.TopLeft)
                            .Named("NotCollected")
                            .As(out _notCollectedEmotes)
                    )
                    .Named("NotCollectedEmotes")
                    .As(out _notCollected)
            )
            .Pad(new Insets(0, Theme.Gap, 0, 0));
    }

    protected override void OnEnabled() => Setup();
}
