/*
 * Adds a headline, rays behind it and a dialog about a differing outcome to what MatchEndScreen
 * lays out. Layout creates these nodes, and Setup fills them from the match, so Setup needs the
 * layout to exist. The dialog's button sets a flag and runs Setup again, which hides the dialog.
 */
namespace Brimhold;

/// <summary>The end of a PVP match. If the server saw another outcome than this device, it says so first.</summary>
public sealed class PVPMatchEndScreen : MatchEndScreen
{
    private Node _rays = null!;
    private Label _headline = null!;
    private Node _outcomeMismatch = null!;
    private bool _outcomeMismatchAcknowledged;

    protected override bool ShowsOutcome => true;
    /// <summary>
    /// Turns false as soon as the player has pressed Continue, even though the mismatch itself
    /// remains.
    /// </summary>
    protected override bool HasNotice => Game.IsOutcomeMismatch && !_outcomeMismatchAcknowledged;

    public override void Setup()
    {
        base.Setup();
        _outcomeMismatch.Active = HasNotice;

        // One value drives all three: the rays show only for a win, and the headline takes its
        // text and colour from it.
        var isWin = _rays.Active = Game.PlayerZone.UserDeckDetails.IsWin;
        _headline.Text = Localization.Get(isWin ? "gameplay_you_won" : "gameplay_you_lost");
        _headline.Color = isWin ? Theme.Highlight : Theme.Lilac;
    }

    public void OutcomeMismatchContinueClicked()
    {
        _outcomeMismatchAcknowledged = true;
        // Setup reads HasNotice anew, now false, and so hides the dialog.
        Setup();
    }

    protected override Node CenterLayout() =>
        Ui.Stack(
            new Rays().Node.Size(1000).Tinted(Theme.Highlight).At(Anchor.Center).As(out _rays),
            Ui.Label(out _headline, TextStyle.Display.Sized(TextSize.Giant)).Named("Headline").Size(1000, 220)
        );

    protected override Node Layout() =>
        base.Layout()
            .Holding(
                Ui.Dialog(
                        "gameplay_outcome_mismatch",
                        onClose: null,
                        Ui.Icon("Warning", 150),
                        Ui.Label("gameplay_outcome_mismatch_description", TextStyle.Body),
                        Ui.Button("general_continue", ButtonColor.Green, OutcomeMismatchContinueClicked)
                            .Named("Continue")
                    )
                    .Named("OutcomeMismatch")
                    .As(out _outcomeMismatch)
            );

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // OutBack overshoots, so the headline grows from 0 to slightly past full size before it
        // settles at 1.
        StartRoutine(Tween.Over(0.5f, Ease.OutBack, t => _headline.Node.Scaled(t)));
        // There is nothing left to surrender.
        PopupManager.GetPopup<ConfirmPopup>().Close();
    }
}
