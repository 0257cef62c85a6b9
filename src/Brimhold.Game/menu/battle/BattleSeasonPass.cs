/*
 * Switches between two faces of the season pass: the running banner with countdown and milestone
 * progress, and a gold one that calls for a claim. Layout builds both once, and Setup then shows
 * exactly one of them, going by whether a milestone can be claimed. Shards, claims on either track
 * and the premier pass can all change that answer, so the watcher follows each. The click sits on
 * the outer stack and opens the same popup whichever face is up.
 */
namespace Brimhold;

/// <summary>The season's banner with the time and the shards still to go. It turns gold when a reward waits.</summary>
public sealed class BattleSeasonPass : View
{
    private Image _banner = null!;
    private Countdown _countdown = null!;
    /// <summary>
    /// Lives inside the running face, so it is hidden along with it while a reward waits. It is
    /// null until Layout has run, and so Shard must not be read earlier.
    /// </summary>
    private SeasonMilestoneProgress _milestoneProgress = null!;
    private Node _running = null!;
    private Node _claim = null!;

    /// <summary>Where shards fly to.</summary>
    public Node Shard => _milestoneProgress.Shard;

    protected override Node Layout()
    {
        // Held in a variable rather than returned at once, because the countdown exists only after
        // this expression has run and still needs its title moved.
        var layout = Ui.Stack(
                Ui.Stack(
                        Ui.Framed(out _banner),
                        Ui.Stack(Ui.Panel(new ShapeStyle(Theme.Panel.Fill)).Height(84).Dock(Anchor.Bottom))
                            .Fill(Theme.Line)
                            .Clipped(Theme.Radius - Theme.Line),
                        Ui.Row(
                                Theme.SmallGap,
                                Ui.Label("main_menu_season_pass", TextStyle.Title.Sized(TextSize.Title).Left).Grow(),
                                Ui.Row(
                                        8,
                                        Ui.Icon("Crown", 52),
                                        Ui.Label("season_premier_pass", TextStyle.Small.Sized(TextSize.Tiny))
                                    )
                                    .On(Theme.Pill with { Fill = Theme.Ink.WithAlpha(0.7f) })
                                    .Pad(20, 0)
                                    .Height(60)
                            )
                            .Height(72)
                            .Dock(Anchor.Top)
                            .Margin(34, 10, 24),
                        Ui.Child(out _countdown).At(Anchor.Left, 32, 10),
                        Ui.Child(out _milestoneProgress).Dock(Anchor.Bottom).Margin(left: 22, right: 22, bottom: 9)
                    )
                    .As(out _running),
                ClaimBanner().As(out _claim)
            )
            .Height(356)
            .Pivot(new Vector2(0.5f, 0.44f))
            .OnClick(() => PopupManager.GetPopup<SeasonPassPopup>().Open())
            .With(
                new AccountWatcher(
                    Setup,
                    AccountEvent.Shards,
                    AccountEvent.FreeSeasonClaims,
                    AccountEvent.PremierSeasonClaims,
                    // The pass owes its rewards up to the free track's at once.
                    AccountEvent.PremierPass
                )
            );
        // Its title reads from the left, under the banner's.
        _countdown.TitleAtLeft();
        return layout;
    }

    /// <summary>
    /// The gift is a local that the clip captures, so no field is needed for it. Its turns start
    /// and end at angle 0, the last key at 0.4 of a clip 1.6 long, so it rests until the loop
    /// starts again and does not jump there.
    /// </summary>
    private static Node ClaimBanner() =>
        Ui.Panel(
                Theme.Button(ButtonColor.Yellow),
                Ui.Stack(Ui.Child(out Rays _).At(Anchor.Left, -260).Faded(0.8f)).Fill(Theme.Line).Clipped(28),
                Ui.Row(
                        40,
                        Ui.Icon("Gift", 220).As(out var gift),
                        Ui.Column(
                                0,
                                Ui.Label("main_menu_season_pass", TextStyle.Heading.Left),
                                Ui.Label("season_claim_reward", TextStyle.Display.Sized(TextSize.Huge).Left)
                            )
                            .Grow()
                    )
                    .Pad(new Insets(84, 0, 40, 14))
            )
            .With(
                new Animator(
                    new Clip("Wiggle", 1.6f).Loop().Turn(gift, (0, 0), (0.1f, 8), (0.2f, -8), (0.3f, 5), (0.4f, 0))
                )
            );

    private void Setup()
    {
        _banner.Sprite = SeasonAssets.Current;
        _countdown.Setup("Season Ends In", GameData.Season.EndDate, null);
        // The second flag is the opposite of the first, so the two faces never show together and
        // never both vanish. Set them as a pair.
        _claim.Active = Player.SeasonPass.CanClaimMilestone;
        _running.Active = !_claim.Active;
    }
}
