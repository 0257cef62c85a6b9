/*
 * Adds a season header and an empty-board note to a board. The base Layout calls Head and
 * EmptyNotes to build them, and the base Setup then calls ShowEmptyNotes, true when RowCount is 0,
 * which shows or hides the note that EmptyNotes stored.
 */
namespace Brimhold;

/// <summary>A board of the season, whose places earn chests when it ends: the PVP and the COOP board.</summary>
public abstract class SeasonLeaderboardTab : LeaderboardTab
{
    private Node _noRows = null!;

    /// <summary>The note that says how to get onto this board.</summary>
    protected abstract string NoRowsKey { get; }

    /// <summary>
    /// Relies on EmptyNotes having set _noRows, so the layout must exist before Setup runs.
    /// </summary>
    protected override void ShowEmptyNotes(bool isEmpty) => _noRows.Active = isEmpty;

    protected override Node Head()
    {
        // Number, name and end date are read while the header is built; Setup fills the rows again
        // but leaves the header as it is.
        var season = GameData.Season;
        var countdown = Ui.Child(out Countdown seasonCountdown).Named("Countdown");
        seasonCountdown.Setup("Season Ends In", season.EndDate, null);
        return Ui.Row(
                Theme.Gap,
                Ui.Image(out var seasonImage).Size(200, 160),
                Ui.Column(
                        4,
                        Ui.Text($"{Localization.Get("season")} {season.Number}", TextStyle.Caption.Left)
                            .Named("SeasonNumber"),
                        Ui.Text(
                                Localization.Get($"season_{SeasonAssets.ThemeOf(season.Number)}_name"),
                                TextStyle.Strong.Sized(TextSize.Big).Left.Colored(Theme.Paper)
                            )
                            .Named("SeasonName"),
                        countdown
                    )
                    .Grow()
            )
            .On(Theme.Panel)
            .Pad(Theme.Gap, Theme.SmallGap)
            .Named("Season")
            .Set(_ => seasonImage.Sprite = SeasonAssets.Current);
    }

    /// <summary>
    /// NoRowsKey is read during Layout, so a subclass must be able to answer it before Setup.
    /// </summary>
    protected override Node EmptyNotes() =>
        Ui.Column(
                Theme.SmallGap,
                Ui.Icon("Leaderboard", 180),
                Ui.Label("popup_leaderboard_no_rows", TextStyle.Strong.Sized(TextSize.Large)),
                Ui.Label(NoRowsKey, TextStyle.Body)
            )
            .Named("NoRows")
            .As(out _noRows);
}
