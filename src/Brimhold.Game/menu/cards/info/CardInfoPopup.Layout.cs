/*
 * Builds the card dialog's node tree once and hands its changeable parts to fields through out
 * parameters. The texts, lists and button states are filled by the Show methods in the other half
 * of the class each time a card is opened. The list callbacks read _card and Level when they run,
 * so the card must be set before a list is shown. Some wrappers have no field and are reached as
 * the Parent of a held node, which ties those methods to the nesting here.
 */
namespace Brimhold;

public sealed partial class CardInfoPopup
{
    private Label _name = null!;
    private BasicCard _tile = null!;
    private CardProgress _progress = null!;
    private Label _level = null!;
    private Label _rarity = null!;
    private Label _description = null!;
    private Label _terms = null!;
    private ScrollView _body = null!;
    /// <summary>
    /// Keyed by card and attribute name, so a same-named attribute of another card counts as a
    /// different row.
    /// </summary>
    private KeyedList<CardAttribute, (CardId, string)> _levelRows = null!;
    /// <summary>
    /// The base value is part of the key because the cells are computed from it: when a level-up
    /// moves it from 10 to 12, the key differs and the table is built anew.
    /// </summary>
    private KeyedList<(CardAttribute Attribute, float BaseValue), (CardAttribute, float)> _energyRows = null!;
    private KeyedList<CardAttribute, CardAttribute> _tierRows = null!;
    private Label _criticalDamage = null!;
    private Node _buttons = null!;
    private Button _levelUp = null!;
    private Node _coin = null!;
    private Label _levelUpCost = null!;
    private Button _use = null!;
    private Label _notOwned = null!;

    protected override Node Layout() =>
        Ui.Dialog(out _name, onClose: Close, Header(), Body(), Footer()).Named("CardInfoContainer").MaxHeight(1900);

    /// <summary>
    /// The returned column is the direct parent of the rows. ShowAttributes hides title and rows
    /// together through that parent, so a wrapper put between them would leave the title visible.
    /// </summary>
    private static Node Section(string titleKey, Node rows) =>
        Ui.Column(Theme.SmallGap, Ui.Label(titleKey, TextStyle.Strong), rows).Margin(top: 10);

    private Node Header()
    {
        // Ui.Child assigns _tile while this expression runs, so the tile can only be made
        // unclickable afterwards.
        var card = Ui.Column(Theme.SmallGap, Ui.Child(out _tile).Size(240, 300), Ui.Child(out _progress)).Width(250);
        _tile.NotClickable = true;
        return Ui.Row(
            Theme.Gap,
            card.AlignChildren(Anchor.Top),
            Ui.Column(
                    Theme.SmallGap,
                    Ui.Row(
                        Theme.SmallGap,
                        Ui.Label(out _level, TextStyle.Strong.Left.Sized(TextSize.Large)).Grow(),
                        Ui.Panel(Theme.Pill, Ui.Label(out _rarity, TextStyle.Small)).Pad(26, 10)
                    ),
                    Ui.Label(out _description, TextStyle.Body.Left.Top.Sized(TextSize.Compact))
                )
                .AlignChildren(Anchor.Top)
                .Grow()
        );
    }

    private Node Body()
    {
        var content = Ui.Column(
            Theme.SmallGap,
            Ui.Label(out _terms, TextStyle.Note.Left),
            // A row of the card's level follows a level-up in place; the tables show only what their keys name.
            Ui.List(
                    out _levelRows,
                    attribute => (_card.CardId, attribute.Attribute),
                    attribute => new CardAttributeItem(attribute).Setup(Level, GainAtLevel),
                    (row, attribute) => row.Setup(attribute, Level, GainAtLevel),
                    gap: 10
                )
                .Named("Attributes"),
            Section(
                    "card_info_energy_boosts",
                    Ui.List(
                        out _energyRows,
                        row => row,
                        row => AttributeRows.OfEnergyLevels(row.Attribute, row.BaseValue),
                        gap: 10
                    )
                )
                .Named("EnergyLevels"),
            Section(
                    "card_info_merge_tiers",
                    Ui.List(out _tierRows, attribute => attribute, AttributeRows.OfMergeTiers, gap: 10)
                )
                .Named("MergeTiers")
        );
        // Assigns _body, which the ScrollOverlay below needs, so the scroll view has to be made
        // before the stack.
        var view = Ui.Scroll(out _body, content);
        // A fade from transparent to the paper colour with an arrow, docked over the bottom 90
        // units of the scroll view.
        var more = Ui.Panel(
            new ShapeStyle(Theme.Paper.WithAlpha(0)) { FillBottom = Theme.Paper },
            Ui.Icon("ArrowDown", 56).Align(Anchor.Bottom)
        );
        return Ui.Stack(view, more.Height(90).Dock(Anchor.Bottom).With(new ScrollOverlay(_body))).Grow();
    }

    private Node Footer()
    {
        // The button's content. The coin has its own field because ShowFooter hides it at the last
        // level, where there is no price to pay.
        var price = Ui.Column(
                -4,
                Ui.Label("gear_level_up", TextStyle.Small),
                Ui.Row(8, Ui.Icon("Gold", 54).As(out _coin), Ui.Label(out _levelUpCost, TextStyle.Heading))
            )
            .Set(node => node.KeepsOwnColors = true);

        // Three parts share the footer: the critical damage row, the buttons, and the panel for a
        // card that is not owned. ShowFooter shows either the buttons or the panel. It switches
        // the first row and the panel through their labels' Parent, so those labels must stay
        // direct children.
        return Ui.Column(
                Theme.SmallGap,
                Ui.Row(
                    10,
                    Ui.Icon("Crit", 52),
                    Ui.Label("gear_critical_damage", TextStyle.Strong.Sized(TextSize.Small).Colored(Theme.Slate)),
                    Ui.Label(out _criticalDamage, TextStyle.Strong.Sized(TextSize.Small).Colored(Theme.Good))
                ),
                Ui.Row(
                        Theme.Gap * 2,
                        Ui.Button(ButtonColor.Yellow, LevelUp, price)
                            .Named("LevelUpButton")
                            .Expose(out _levelUp)
                            .Size(316, 156),
                        Ui.Button("gear_use", ButtonColor.Green, Use).Named("UseButton").Expose(out _use).Size(316, 156)
                    )
                    .Named("Buttons")
                    .As(out _buttons),
                Ui.Panel(Theme.Row, Ui.Label(out _notOwned, TextStyle.Strong.Wrapped)).Pad(Theme.Gap)
            )
            .Named("Footer");
    }
}
