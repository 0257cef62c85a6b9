/*
 * Builds the panel of one player: portrait, name, three counters, a row of card faces and three
 * outcome badges. Layout assigns the fields that Setup fills, so it has to run first. OnCreated
 * then colours the background through ColorOf, which goes by the side and by the round manager in
 * use.
 */
namespace Brimhold;

public sealed partial class MatchDetailsUI
{
    /// <summary>
    /// Setup pairs these faces with the deck's cards in order. Zip stops at the shorter of the two,
    /// so cards beyond the last face are not shown.
    /// </summary>
    private readonly CardFace[] _cards =
    [
        .. Enumerable.Range(0, UserMatchCard.AbilitySlot).Select(_ => new CardFace()),
    ];
    private Shape _background = null!;
    private Label _username = null!;
    private Avatar _avatar = null!;
    private Label _trophyCount = null!;
    private Label _winCount = null!;
    private Label _criticalDamage = null!;
    private Node _victorious = null!;
    private Node _defeated = null!;
    private Node _surrender = null!;
    /// <summary>
    /// Stays null unless OffersFriendship is set, and Setup skips it then.
    /// </summary>
    private AddFriendButton? _addFriendButton;

    /// <summary>Blue for this device's player and red for the other, unless the two play together.</summary>
    public static ButtonColor ColorOf(ZoneSide side) =>
        side == ZoneSide.Player ? ButtonColor.Blue
        : GameAssets.RoundManager is PVP.PVPRoundManager ? ButtonColor.Red
        : ButtonColor.Teal;

    /// <summary>
    /// The counters share their row as 3 to 4.6 to 3.2. The middle one is widest because Setup
    /// writes both the win count and the win rate into it.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                22,
                Ui.Row(
                    Theme.Gap,
                    Ui.Child(out _avatar).Size(168),
                    Ui.Column(
                            Theme.SmallGap,
                            NameRow().Height(80),
                            Ui.Row(
                                Theme.Gap,
                                Ui.Counter("Trophy", out _trophyCount, 62).Grow(3),
                                Ui.Counter("Swords", out _winCount, 62).Grow(4.6f),
                                Ui.Counter("Crit", out _criticalDamage, 62).Grow(3.2f)
                            )
                        )
                        .Grow()
                ),
                Ui.Row(Theme.SmallGap, [.. _cards.Select(card => card.Node.Size(148, 185))])
                    .On(new ShapeStyle(Theme.Ink.WithAlpha(0.45f), 28))
                    .Pad(0, 16),
                Outcome("gameplay_victory", ButtonColor.Yellow, "Crown").As(out _victorious),
                Outcome("gameplay_defeat", ButtonColor.Gray, "Skull").As(out _defeated),
                Outcome("gameplay_surrendered", ButtonColor.Gray, "Flag").As(out _surrender)
            )
            .With(_background = new Shape(Theme.Panel))
            .Pad(new Insets(30, 34, 30, 40))
            .Width(1050)
            .Fit();

    protected override void OnCreated()
    {
        var skin = Theme.Button(ColorOf(side));
        // The panel borrows a button's skin. Its fill runs down to the skin's own lip colour, so
        // the lip is darkened to stand out from it.
        _background.Style = skin with { Radius = 48, FillBottom = skin.Lip, Lip = skin.Lip.Darker(0.25f), Gloss = 0 };
    }

    private Node NameRow()
    {
        var row = Ui.Row(Theme.SmallGap, Ui.PlayerText(out _username, TextStyle.Title.Left).Grow());
        // Read only while the layout is built, so the option must be set when the object is
        // created.
        if (OffersFriendship)
            row.Holding((_addFriendButton = new AddFriendButton()).Node);
        return row;
    }

    /// <summary>
    /// The badges are pinned to the same spot and start hidden, and Setup activates them by the
    /// player's result.
    /// </summary>
    private static Node Outcome(string key, ButtonColor color, string icon) =>
        Ui.Row(Theme.SmallGap, Ui.Icon(icon, 72), Ui.Label(key, TextStyle.Heading.Sized(TextSize.Big)))
            .Named(key)
            .On(Theme.Button(color) with { Radius = 999, LipHeight = 10 })
            .Pad(new Insets(36, 0, 44, 8))
            .Height(104)
            .At(Anchor.Top, 0, 72)
            .Hidden();
}
