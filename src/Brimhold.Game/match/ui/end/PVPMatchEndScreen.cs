namespace Brimhold;

/// <summary>The end of a PVP match. If the server saw another outcome than this device, it says so first.</summary>
public sealed class PVPMatchEndScreen : MatchEndScreen
{
    private Node _outcomeMismatch = null!;
    private bool _outcomeMismatchAcknowledged;

    protected override bool ShowsOutcome => true;
    protected override bool HasNotice => Game.IsOutcomeMismatch && !_outcomeMismatchAcknowledged;

    public override void Setup()
    {
        base.Setup();
        _outcomeMismatch.Active = HasNotice;
    }

    public void OutcomeMismatchContinueClicked()
    {
        _outcomeMismatchAcknowledged = true;
        Setup();
    }

    protected override Node CenterLayout() =>
        new Node().With(new Image(StartScreenUI.EmblemOf(GameMode.PVP))).Size(290);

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
        // There is nothing left to surrender.
        PopupManager.GetPopup<ConfirmPopup>().Close();
    }
}
