/*
 * Joins the deck row, the collections and the panel for a hero that waits for its slot. Use sends
 * an ability straight to GearBattleDeck, while a hero goes into the placing tile and turns
 * IsEditingDeck on. A tap on a deck hero then comes back through ReplaceUnitDeckSlot, which ends
 * the editing and makes the change. Cancelling, tapping the waiting hero or leaving the page ends
 * it without a change.
 */
namespace Brimhold;

/// <summary>The deck page. A chosen hero waits below the deck, in place of the collection, until one of the deck's is tapped.</summary>
public sealed class GearBattleDeckTab(GearTab tab) : View
{
    private GearBattleDeck _battleDeck = null!;
    private GearCard _placingTile = null!;
    private Node _placingPanel = null!;

    public GearBattleDeckCards Cards { get; private set; } = null!;
    public CardCollections CardCollections { get; private set; } = null!;

    /// <summary>
    /// The setter is the one place that switches modes: collection and placing panel are swapped,
    /// and the deck's heroes shake only while one of them can be replaced.
    /// </summary>
    public bool IsEditingDeck
    {
        get;
        set
        {
            field = value;
            tab.ScrollToTop();
            (CardCollections.Node.Active, _placingPanel.Active) = (!value, value);
            Cards.ShakeUnitCards(value);
            if (value)
                _placingTile.PlayShakeAnimation();
        }
    }

    /// <summary>An ability goes into the deck at once; a hero needs its place chosen.</summary>
    public void Use(CardId cardId)
    {
        if (cardId.IsUnit())
            UseUnit(cardId);
        else
            ReplaceAbility(cardId);
    }

    public void UseUnit(CardId cardId)
    {
        // The tile is filled before the panel appears, and its card is what ReplaceUnitDeckSlot
        // reads later.
        _placingTile.Setup(cardId);
        IsEditingDeck = true;
    }

    public void CancelUseUnit()
    {
        // Without this check every hiding of the page would run the setter and scroll the tab to
        // the top.
        if (IsEditingDeck)
            IsEditingDeck = false;
    }

    /// <param name="position">0 to 4.</param>
    public void ReplaceUnitDeckSlot(int position)
    {
        // Ends the shaking before the tiles change; the placing tile keeps its card, so the next
        // line can still read it. A hero already in the deck trades places: with A B C D E,
        // choosing C and tapping A gives C B A D E.
        CancelUseUnit();
        _battleDeck.ReplaceUnitDeckSlot(position, _placingTile.Card!.CardId);
    }

    public void ReplaceAbility(CardId cardId)
    {
        _battleDeck.ReplaceAbility(cardId);
        tab.ScrollToTop();
    }

    protected override Node Layout()
    {
        (Cards, CardCollections) = (new GearBattleDeckCards(this), new CardCollections(tab, this));
        // Needs the row created above, since it shows its changes on those very tiles.
        _battleDeck = new GearBattleDeck(Cards);
        _placingTile = new GearCard { CustomOnClick = _ => CancelUseUnit() };

        return Ui.Column(
            0,
            Ui.Column(
                    Theme.Gap,
                    Ui.Row(Theme.Gap, CriticalDamageButton(), Ui.Spacer(), BattleDeckSlot.Row()),
                    Cards.Node
                )
                .On(Theme.Panel)
                .Pad(new Insets(20, 24, 20, 14)),
            CardCollections.Node,
            Ui.Column(
                    Theme.Gap * 2,
                    Ui.Label("gear_choose_slot", TextStyle.Heading.Wrapped),
                    _placingTile.Node.Size(320, 460),
                    Ui.Button("general_cancel", ButtonColor.Red, CancelUseUnit)
                )
                .Named("UseUnit")
                .As(out _placingPanel)
                .Pad(60)
                .Hidden()
        );
    }

    // Any switch of the menu's tabs hides this page.
    protected override void OnDisabled() => CancelUseUnit();

    private static Node CriticalDamageButton() =>
        Ui.Row(Theme.SmallGap, Ui.Icon("Crit", 64), Ui.Child(out CriticalDamageUI _), Ui.Icon("Info", 44))
            .Named("CriticalDamage")
            .On(Theme.Pill)
            .Pad(22, 0)
            .OnClick(() => PopupManager.GetPopup<CritInfoPopup>().Open());
}
