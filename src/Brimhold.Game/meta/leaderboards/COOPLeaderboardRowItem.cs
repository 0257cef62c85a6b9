/*
 * Draws one leaderboard entry for a pair of players from a single row of data. Layout builds the
 * wave count, the duration, the chest and both players' lines at once, and leaves an empty hidden
 * column for the decks. Clicked toggles that column, and the first opening fills it through
 * SetupOtherInfo, so that entries nobody opens create no card tiles. Later taps just show or hide
 * what was built.
 */
using System.Globalization;

namespace Brimhold;

/// <summary>
/// A place by waves survived: the two players, how long they held, and the chest. A tap opens the decks that they
/// played, and another closes them.
/// </summary>
public sealed class COOPLeaderboardRowItem(int place, COOPLeaderboardRow row) : LeaderboardRowItem(place)
{
    private static readonly Vector2 TileSize = new(104, 130);

    private Node _otherInfo = null!;
    private bool _otherInfoSetup;

    /// <summary>
    /// Set once at construction, and the nodes are built from it without watching for changes, so
    /// other data needs a new item.
    /// </summary>
    public COOPLeaderboardRow Row { get; } = row;

    /// <summary>
    /// The column's visibility is the whole state, so the layout has to exist before this is read.
    /// </summary>
    public bool IsExpanded => _otherInfo.Active;

    /// <summary>Minutes and seconds, and hours in front from one hour on.</summary>
    public static string FormatDuration(int seconds)
    {
        // 754 seconds give 12:34, and 3725 seconds give 01:02:05; exactly 3600 already takes the
        // long form. The invariant culture keeps the text the same in every language.
        var duration = TimeSpan.FromSeconds(seconds);
        return duration.ToString(duration.TotalHours >= 1 ? @"hh\:mm\:ss" : @"mm\:ss", CultureInfo.InvariantCulture);
    }

    public void Clicked()
    {
        if (IsExpanded)
            HideOtherInfo();
        else
            ShowOtherInfo();
    }

    public void ShowOtherInfo()
    {
        // The decks are built before the column is shown, so it does not appear empty on the first
        // tap.
        SetupOtherInfo();
        _otherInfo.Active = true;
    }

    public void HideOtherInfo() => _otherInfo.Active = false;

    protected override Node Layout()
    {
        var first = new PlayerOnBoard(Row.User1UserId, Row.User1Username, Row.User1Avatar, Row.User1AvatarFrame);
        // The two players come from parallel columns of the same row; keep the User1 and User2
        // fields apart here and in SetupOtherInfo, or a deck would stand under the wrong player.
        var second = new PlayerOnBoard(Row.User2UserId, Row.User2Username, Row.User2Avatar, Row.User2AvatarFrame);
        // Both player lines share one height, 136 for a top place and 108 otherwise, and
        // PlayerLine sizes its avatar by the same rule, so change them together. The empty stack,
        // 76 wide, indents the second player, who has no place number.
        return Ui.Column(
                Theme.SmallGap,
                Ui.Row(
                        Theme.Gap,
                        Ui.Text(
                                Localization.Get("gameplay_wave_number", ("number", Row.Rounds)),
                                TextStyle.Strong.Sized(TextSize.Large).Left
                            )
                            .Named("Waves")
                            .Grow(),
                        Figure("Clock", FormatDuration(Row.Duration), "Duration"),
                        Chest(Place)
                    )
                    .Height(120),
                PlayerRow(first).Height(IsTopPlace ? 136 : 108).Named("Player1"),
                Ui.Row(Theme.SmallGap, Ui.Stack().Width(76), PlayerLine(second)).Height(IsTopPlace ? 136 : 108),
                Ui.Column(Theme.SmallGap).Named("OtherInfo").Hidden().As(out _otherInfo)
            )
            .On(Background(Place))
            .Pad(Theme.SmallGap, 16)
            .OnClick(Clicked);
    }

    /// <summary>The second player, under the first one and without a place of his own.</summary>
    private Node PlayerLine(PlayerOnBoard player)
    {
        // A user id of 0 has no profile to open, so a tap on that avatar does not try.
        var avatar = new Avatar { ViewProfileOnClick = player.UserId != 0 };
        var name = Ui.PlayerText(out var label, TextStyle.Strong.Sized(TextSize.Large).Left).Named("Name").Grow();
        label.Text = player.Username;
        avatar.Setup(player.Avatar, player.AvatarFrame, player.UserId);
        return Ui.Row(Theme.SmallGap, avatar.Node.Size(IsTopPlace ? 136 : 108).Named("Avatar"), name)
            .Named("Player2")
            .Grow();
    }

    /// <summary>Made on the first tap only.</summary>
    private void SetupOtherInfo()
    {
        // A flag of its own is needed because hiding the column keeps its decks; judging by
        // visibility would build them again at each reopening.
        if (_otherInfoSetup)
            return;
        _otherInfoSetup = true;
        _otherInfo.Holding(
            Deck(
                "Deck1",
                (Row.User1TrophyCount, Row.User1CriticalDamage),
                [Row.User1CardId1, Row.User1CardId2, Row.User1CardId3, Row.User1CardId4, Row.User1CardId5],
                Row.User1AbilityId
            ),
            Deck(
                "Deck2",
                (Row.User2TrophyCount, Row.User2CriticalDamage),
                [Row.User2CardId1, Row.User2CardId2, Row.User2CardId3, Row.User2CardId4, Row.User2CardId5],
                Row.User2AbilityId
            )
        );
    }

    /// <summary>
    /// The ability is appended as the last tile after the five heroes. Six tiles of 104 with five
    /// gaps of 8 take 664 in width, next to the 190 of the figures, which matters when a tile is
    /// added or resized.
    /// </summary>
    private static Node Deck(string name, (int Trophies, int Crit) figures, CardId[] heroes, CardId ability) =>
        Ui.Row(
                Theme.SmallGap,
                Ui.Column(
                        4,
                        Figure("Trophy", $"{figures.Trophies}", "Trophies"),
                        Figure("Crit", $"{figures.Crit}%", "Crit")
                    )
                    .Width(190),
                Ui.Row(8, [.. heroes.Append(ability).Select(Tile)])
            )
            .Named(name)
            .Height(TileSize.Y);

    /// <summary>
    /// Makes a new card view for each tile and returns its node, already sized, for the row to
    /// hold.
    /// </summary>
    private static Node Tile(CardId card)
    {
        var node = Ui.Child(out BasicCard tile).Size(TileSize.X, TileSize.Y);
        tile.Setup(card);
        return node;
    }
}
