/*
 * Lays out the PVP match's hearts, boss plate, boss selector, surrender button, slot machine and
 * end screen. The hearts and the plate sit together in CenterOverlay, which the boss selector
 * fades out for its show and back in afterwards. The hearts are tied to the two zones when the
 * game starts.
 */
namespace Brimhold.PVP;

/// <summary>The canvas of a PVP match.</summary>
public sealed class PVPHud : MatchHud
{
    private readonly LivesView _playerLives = new();
    private readonly LivesView _opponentLives = new();

    /// <summary>The hearts and the round's plate, which make way for the boss selector.</summary>
    public Node CenterOverlay { get; } = Ui.Stack().Named(nameof(CenterOverlay));
    public Node RoundInfo => BossUI.Node;
    /// <summary>
    /// The zone is looked up when the button is pressed, not when the HUD is built.
    /// </summary>
    public Node Surrender { get; } =
        Ui.IconButton("Flag", ButtonColor.Red, () => ((PVPZone)Game.PlayerZone).Surrender(), 84)
            .Named(nameof(Surrender));

    public PVPBossUI BossUI { get; } = new();
    public InGameBossInfoPopup BossInfoPopup { get; } = new();
    public BossSelector BossSelector { get; } = new();
    public GamblerSlotMachine GamblerSlotMachine { get; } = new();
    public PVPMatchEndScreen EndScreen { get; } = new();

    public override void GameWillStart(bool isTutorial)
    {
        base.GameWillStart(isTutorial);
        // Outside the tutorial the overlay starts hidden, and the boss selector turns it on when
        // its first show ends.
        CenterOverlay.Active = isTutorial;
    }

    /// <summary>Called before the side's monsters are swept away.</summary>
    public void PlayRoundEnd(PVPZone zone) => zone.Node.AddChild(new PVPRoundEnd()).Play(zone);

    protected override void GameStarted()
    {
        base.GameStarted();
        // A recording has no live player who could give up.
        Surrender.Active = !Game.IsWatchingRecording;
        _playerLives.Follow((PVPZone)Game.PlayerZone);
        _opponentLives.Follow((PVPZone)Game.OpponentZone);
    }

    protected override Node ModeLayout()
    {
        // The popup goes to the shared popup layer instead of the stack below, and a click on the
        // round's plate opens it.
        Popups.Add(BossInfoPopup.Node);
        return Ui.Stack(
            CenterOverlay.Holding(
                _playerLives.Node.Named("PlayerLives").At(Anchor.Center, -455, CenterLineY - 19),
                _opponentLives.Node.Named("OpponentLives").At(Anchor.Center, 455, CenterLineY + 19),
                RoundInfo.Named(nameof(RoundInfo)).At(Anchor.Center, 0, CenterLineY).OnClick(BossInfoPopup.Open)
            ),
            BossSelector.Node,
            Surrender.CenteredAt(Anchor.Top, 486, -50),
            GamblerSlotMachine.Node,
            EndScreen.Node
        );
    }
}
