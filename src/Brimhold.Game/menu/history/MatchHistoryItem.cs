/*
 * Draws one finished match as a card: an outcome banner, the two players side by side with their
 * decks, the rewards and a footer with duration and date. Layout reads everything from the match
 * given to the constructor and picks banner and rewards by its concrete type, PVP or COOP. The
 * static helpers Outcome, Side, Tile and Amount take plain values and know nothing of the match.
 */
namespace Brimhold;

/// <summary>One past match: how it ended, who played with what, what it paid and when it was.</summary>
public sealed class MatchHistoryItem(MatchHistoryCombined match) : View
{
    /// <summary>
    /// Used for both the grid's cells and the tiles in them, so the two stay equal. Three columns
    /// of 104 with two gaps of 18 make a deck 348 wide.
    /// </summary>
    private static readonly Vector2 TileSize = new(104, 130);

    /// <summary>
    /// A match of neither known type still shows players, decks and footer, but has an empty banner
    /// and no rewards. A new type therefore needs a case both here and in Rewards.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                18,
                match switch
                {
                    PVPMatchHistoryCombined pvp => Outcome(
                        pvp.Win ? ButtonColor.Green : ButtonColor.Red,
                        "Swords",
                        Localization.Get(pvp.Win ? "gameplay_victory" : "gameplay_defeat")
                    ),
                    COOPMatchHistoryCombined coop => Outcome(
                        ButtonColor.Teal,
                        "Shield",
                        $"{coop.Rounds} {Localization.WaveWord(coop.Rounds)}"
                    ),
                    _ => Ui.Stack(),
                },
                Ui.Row(
                        Theme.Gap,
                        Side(
                            match.PlayerName,
                            (match.PlayerAvatar, match.PlayerAvatarFrame),
                            (match.TrophyCount, match.CriticalDamage),
                            [match.UnitId1, match.UnitId2, match.UnitId3, match.UnitId4, match.UnitId5, match.AbilityId]
                        ),
                        Ui.Panel(new ShapeStyle(Theme.Slate.WithAlpha(0.25f), 2)).Width(4),
                        Side(
                            match.OpponentName,
                            (match.OpponentAvatar, match.OpponentAvatarFrame),
                            (match.OpponentTrophyCount, match.OpponentCriticalDamage),
                            [
                                match.OpponentUnitId1,
                                match.OpponentUnitId2,
                                match.OpponentUnitId3,
                                match.OpponentUnitId4,
                                match.OpponentUnitId5,
                                match.OpponentAbilityId,
                            ]
                        )
                    )
                    .Pad(24, 0),
                Ui.Row(44, Rewards())
                    .Named("Rewards")
                    .On(Theme.Row with { Fill = Theme.Paper })
                    .Height(72)
                    .Margin(left: 24, right: 24),
                Footer()
            )
            .On(Theme.Outlined(Theme.Row.Fill, 32))
            .Pad(new Insets(0, 0, 0, 20));

    /// <summary>
    /// Borrows only the fill of the button style to colour the banner; nothing here reacts to a
    /// click.
    /// </summary>
    private static Node Outcome(ButtonColor color, string icon, string text) =>
        Ui.Row(Theme.SmallGap, Ui.Icon(icon, 60), Ui.Text(text, TextStyle.Heading))
            .On(Theme.Outlined(Theme.Button(color).Fill, 32) with { Gloss = 0.2f })
            .Height(88);

    /// <summary>
    /// Called once for the player and once for the opponent, so both halves keep the same form. The
    /// deck comes as five units followed by the ability, which the three-column grid lays out as
    /// two rows with the ability last.
    /// </summary>
    private static Node Side(string name, (string Id, string Frame) look, (int Trophies, int Crit) rank, CardId[] deck)
    {
        var side = Ui.Column(
            24,
            Ui.Row(
                12,
                Ui.Child(out Avatar avatar).Size(92),
                Ui.Column(
                        0,
                        Ui.PlayerText(out var nameLabel, TextStyle.Strong.Sized(TextSize.Compact).Left),
                        Ui.Row(
                                12,
                                Amount("Trophy", $"{rank.Trophies}", TextSize.Tiny),
                                Amount("Crit", $"{rank.Crit}%", TextSize.Tiny)
                            )
                            .AlignChildren(Anchor.Left)
                    )
                    .Grow()
            ),
            Ui.Grid(3, TileSize, 18, [.. deck.Select(Tile)])
        );
        // The label and the avatar come out of the expression above, so they can be filled only
        // after it has run.
        nameLabel.Text = name;
        avatar.Setup(look.Id, look.Frame);
        return side.Grow();
    }

    private static Node Tile(CardId card)
    {
        var node = Ui.Child(out BasicCard tile).Size(TileSize.X, TileSize.Y);
        tile.Setup(card);
        return node;
    }

    /// <summary>
    /// The icon scales with the text: the enum's numeric value times 1.3, so a size of 40 would
    /// give an icon of 52.
    /// </summary>
    private static Node Amount(string icon, string text, TextSize size = TextSize.Compact) =>
        Ui.Row(6, Ui.Icon(icon, (float)size * 1.3f), Ui.Text(text, TextStyle.Strong.Sized(size)));

    /// <summary>
    /// Gold and shards are common to both modes and built once, then placed in each mode's own
    /// order. The trophy format has separate parts for positive, negative and zero: 12 is shown as
    /// "+12", -7 as "-7" and 0 as "0".
    /// </summary>
    private Node[] Rewards()
    {
        var (gold, shards) = (Amount("Gold", $"{match.GoldReward}"), Amount("Shard", $"{match.ShardReward}"));
        return match switch
        {
            PVPMatchHistoryCombined pvp =>
            [
                Amount("Trophy", $"{pvp.TrophyDelta:+0;-0;0}"),
                gold,
                Amount("Ruby", $"{pvp.RubyReward}"),
                shards,
            ],
            COOPMatchHistoryCombined coop => [Amount("Relic", $"{coop.RelicReward}"), gold, shards],
            _ => [],
        };
    }

    private Node Footer()
    {
        // Hours appear only from one hour on: 125 seconds read "02:05", and 3725 seconds read
        // "01:02:05".
        var duration = TimeSpan.FromSeconds(match.Duration);
        // Converted once and used for both texts, so that near midnight the date and the time
        // belong to the same local day.
        var played = match.DateCreated.ToLocalTime();
        return Ui.Row(
                Theme.Gap,
                Amount("Clock", duration.ToString(duration.TotalHours >= 1 ? @"hh\:mm\:ss" : @"mm\:ss"), TextSize.Tiny)
                    .Named("Duration"),
                Ui.Spacer(),
                Ui.Text(Localization.Date(played), TextStyle.Note),
                Ui.Text(Localization.Time(played), TextStyle.Note)
            )
            .Pad(Theme.Gap, 0);
    }
}
