/*
 * Lays out the end screen: a dim overlay, and over it a stack with the details page, the
 * statistics, the rewards, the footer and a spinner. Layout only builds these nodes and keeps them
 * in fields; Setup and UpdateButtonStates switch them on and off later. Subclasses supply the
 * centre of the details page and say whether the players' panels show an outcome. The footer's
 * buttons lead to NextClicked, BackClicked and LeaveWithoutRewards.
 */
namespace Brimhold;

public abstract partial class MatchEndScreen
{
    private readonly MatchStats _matchStats = new();
    private readonly MatchRewardsUI _rewards = new();
    /// <summary>
    /// Made in Layout, because their ShowsOutcome comes from the subclass and a field initializer
    /// cannot read it.
    /// </summary>
    private MatchDetailsUI _playerMatchDetails = null!;
    private MatchDetailsUI _opponentMatchDetails = null!;
    /// <summary>
    /// Kept apart from _pages, so that a mode's notice can hide the pages and keep the dim
    /// background.
    /// </summary>
    private Node _overlay = null!;
    private Node _pages = null!;
    private Node _details = null!;
    private Node _footer = null!;
    /// <summary>
    /// A plain panel without a click handler: OnFrame polls the pointer over it, since it acts
    /// while held.
    /// </summary>
    private Node _magnifier = null!;
    private Node _nextButton = null!;
    private Node _backButton = null!;
    /// <summary>
    /// Shares its place with _nextButton; one needs rewards and the other their absence, so
    /// UpdateButtonStates does not show both.
    /// </summary>
    private Node _menuButton = null!;
    private Node _loadingSpinner = null!;

    /// <summary>Whether the players' panels say who won.</summary>
    protected abstract bool ShowsOutcome { get; }

    /// <summary>What stands between the two players' panels.</summary>
    protected abstract Node CenterLayout();

    /// <summary>
    /// The screen starts hidden, and Setup makes it active.
    /// </summary>
    protected override Node Layout()
    {
        _playerMatchDetails = new MatchDetailsUI(ZoneSide.Player) { ShowsOutcome = ShowsOutcome };
        _opponentMatchDetails = new MatchDetailsUI(ZoneSide.Opponent)
        {
            ShowsOutcome = ShowsOutcome,
            OffersFriendship = true,
        };
        return Ui.Stack(
                Ui.Panel(new ShapeStyle(Theme.Dim.Fill.WithAlpha(0.9f))).As(out _overlay).Fill(),
                Ui.Stack(
                        Ui.Stack(
                                CenterLayout().At(Anchor.Center, 0, 110),
                                _opponentMatchDetails.Node.Named("Opponent").At(Anchor.Center, 0, 570),
                                _playerMatchDetails.Node.Named("Player").At(Anchor.Center, 0, -410)
                            )
                            .Named("Details")
                            .As(out _details),
                        _matchStats.Node.At(Anchor.Center, 0, 110),
                        _rewards.Node,
                        Footer().As(out _footer).At(Anchor.Bottom, 0, 70),
                        Ui.Spinner(130).As(out _loadingSpinner).At(Anchor.Bottom, 0, 70)
                    )
                    .As(out _pages)
            )
            .DrawnAt(MatchHud.CoverOrder)
            .Shield()
            .Hidden();
    }

    private Node Footer() =>
        Ui.Stack(
                Ui.Button("general_back", ButtonColor.Blue, BackClicked)
                    .Named("Back")
                    .As(out _backButton)
                    .Width(390)
                    .At(Anchor.Left),
                Ui.Panel(Theme.Button(ButtonColor.DarkBlue), Ui.Icon("Magnifier", 84))
                    .Named("Magnifier")
                    .As(out _magnifier)
                    .Pad(new Insets(0, 0, 0, 12))
                    .Size(Theme.ButtonHeight)
                    .Shield(),
                Ui.Button("general_next", ButtonColor.Green, NextClicked)
                    .Named("Next")
                    .As(out _nextButton)
                    .Width(390)
                    .At(Anchor.Right),
                Ui.Button("gameplay_main_menu", ButtonColor.Green, LeaveWithoutRewards)
                    .Named("Menu")
                    .As(out _menuButton)
                    .Width(390)
                    .At(Anchor.Right)
            )
            .Named("Footer")
            .Size(1020, Theme.ButtonHeight);
}
