/*
 * Fills two grids with either heroes or abilities, the owned cards above those still missing, and
 * writes how many have been found. Setup does all of it from the account and the design data, and
 * runs on enabling and on a tap of either switch. The switches carry a badge for their own kind of
 * card, and the one for the kind in view takes no clicks.
 */
namespace Brimhold;

/// <summary>The heroes or the abilities: first the player's own, then the rest in grey.</summary>
public sealed class CardCollections(GearTab tab, GearBattleDeckTab deckPage) : View
{
    private readonly CardCollection _notOwnedCollection = new(deckPage, notFound: true);
    private ButtonBuilder _heroesButton = null!;
    private ButtonBuilder _abilitiesButton = null!;
    private Label _foundCount = null!;
    private Node _notOwned = null!;

    public CardCollection OwnedCollection { get; } = new(deckPage, notFound: false);

    /// <summary>
    /// Replaces the contents of both grids, so the two lists, the count and the switches always
    /// speak of the same kind of card.
    /// </summary>
    public void Setup(bool showAbilities)
    {
        var owned = Player
            .AllCards.Where(copy => copy.IsOwned && copy.CardId.IsAbility() == showAbilities)
            .Select(copy => copy.Card)
            .ToList();
        // Missing means in the design data but not among the owned ids. With 20 heroes designed
        // and 12 of them owned, 8 are left over and the count reads 12 of 20.
        var missing = GameData
            .AllCards.Where(card => card.IsAbility == showAbilities)
            .ExceptBy(owned.Select(card => card.CardId), card => card.CardId)
            .ToList();

        OwnedCollection.Setup(owned);
        _notOwnedCollection.Setup(missing);
        // Hides the heading together with the grid once nothing is missing.
        _notOwned.Active = missing.Count > 0;
        _foundCount.Text = Localization.Get(
            showAbilities ? "gear_found_abilities" : "gear_found_heroes",
            ("found", owned.Count),
            ("total", owned.Count + missing.Count)
        );
        ShowSwitch(_heroesButton, !showAbilities);
        ShowSwitch(_abilitiesButton, showAbilities);
    }

    protected override Node Layout() =>
        Ui.Column(
                Theme.Gap,
                Ui.Row(
                    Theme.Gap,
                    Switch(out _heroesButton, "gear_heroes", abilities: false, () => Player.AllUnitCards),
                    Switch(out _abilitiesButton, "gear_abilities", abilities: true, () => Player.AllAbilityCards)
                ),
                Ui.Label(out _foundCount, TextStyle.Caption).Named("Found"),
                OwnedCollection.Node.Named("Owned"),
                Ui.Column(
                        Theme.Gap,
                        Ui.Panel(Theme.Pill, Ui.Label("gear_not_owned", TextStyle.Caption)).Height(72),
                        _notOwnedCollection.Node
                    )
                    .Named("NotOwned")
                    .As(out _notOwned)
            )
            .Pad(new Insets(0, Theme.Gap, 0, 0));

    /// <summary>
    /// A player who left while looking at abilities comes back to heroes.
    /// </summary>
    protected override void OnEnabled() => Setup(showAbilities: false);

    private static void ShowSwitch(ButtonBuilder button, bool isShown)
    {
        button.SetBackgroundColor(isShown ? ButtonColor.Yellow : ButtonColor.DarkBlue);
        // The switch in view ignores taps, which spares a refill with the same cards.
        button.Button.ClickDisabled = isShown;
    }

    private Node Switch(out ButtonBuilder button, string key, bool abilities, Func<List<UserCard>> cards) =>
        Ui.Button(
                key,
                ButtonColor.DarkBlue,
                () =>
                {
                    // Refill first, then scroll, so that the scroll is asked for with the new
                    // cards already in the grids.
                    Setup(abilities);
                    tab.ScrollTo(Node, center: false);
                }
            )
            .Expose(out button)
            .Holding(CardsBadge.Of(cards).Margin(right: 16))
            .Height(112)
            .Grow();
}
