/*
 * Turns named figures into headed groups of tiles. The methods for trophies, co-op and cards only
 * choose icon, title and names, then pass them to Section, which splits the figures into rows for
 * TileRow, and that calls Tile for each figure. Four figures make two rows of two; other numbers
 * fill rows of three, so five would give three and two.
 */
namespace Brimhold;

/// <summary>The groups of figures on a profile.</summary>
public static class StatSheet
{
    /// <summary>A heading over tiles, in even rows. Each figure is named by the end of its text's key.</summary>
    public static Node Section(string icon, string titleKey, params (string Name, object Value)[] figures) =>
        Ui.Column(
            Theme.SmallGap,
            Ui.Row(
                Theme.SmallGap,
                Ui.Icon(icon, 60),
                Ui.Label(titleKey, TextStyle.Strong.Sized(TextSize.Large).Left).Grow()
            ),
            Ui.Column(Theme.SmallGap, [.. figures.Chunk(figures.Length == 4 ? 2 : 3).Select(TileRow)])
        );

    public static Node Trophies(int current, int seasonHighest, int lastSeasonHighest, int allTimeHighest) =>
        Section(
            "Trophy",
            "general_trophies",
            ("current", current),
            ("season_highest", seasonHighest),
            ("last_season_highest", lastSeasonHighest),
            ("all_time_highest", allTimeHighest)
        );

    public static Node COOP(int gamesPlayed, int totalRounds, int highestRound) =>
        Section(
            "Shield",
            "general_coop",
            ("games_played", gamesPlayed),
            ("total_rounds", totalRounds),
            ("highest_round", highestRound)
        );

    /// <summary>
    /// Takes finished text such as "12/40" rather than numbers, which works because a tile accepts
    /// an object and formats it.
    /// </summary>
    public static Node Cards(string heroes, string abilities) =>
        Section("Cards", "popup_profile_cards", ("heroes", heroes), ("abilities", abilities));

    /// <summary>
    /// Counts owned and unowned cards alike, as the total that the profile sets owned cards
    /// against.
    /// </summary>
    public static int CardsInGame(CardType type) => GameData.AllCards.Count(card => card.CardType == type);

    private static Node TileRow((string Name, object Value)[] figures) =>
        Ui.Row(Theme.SmallGap, [.. figures.Select(figure => Tile(figure.Name, figure.Value))]);

    /// <summary>
    /// The name is both the node's name and the end of the text key: "wins" is looked up as
    /// "popup_profile_wins", so a new figure needs a text under such a key.
    /// </summary>
    private static Node Tile(string name, object value) =>
        Ui.Column(
                0,
                Ui.Text($"{value}", TextStyle.Strong.Sized(TextSize.Heading)).Named("Value"),
                Ui.Label($"popup_profile_{name}", TextStyle.Note.Sized(TextSize.Tiny))
            )
            .Named(name)
            .On(Theme.Row)
            .Pad(12, 0)
            .Height(132)
            .Grow();
}
