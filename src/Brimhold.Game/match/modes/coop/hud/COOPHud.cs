namespace Brimhold.COOP;

/// <summary>The canvas of a COOP match. The monsters walk along its middle, so everything lasting lies beyond the boards.</summary>
public sealed class COOPHud : MatchHud
{
    public WavePlate Waves { get; } = new();
    public WaveAnnouncement Announcement { get; } = new();
    public WaveModifiers Modifiers { get; } = new();
    public COOPBossUI PlayerBossUI { get; } = new(ZoneSide.Player);
    public COOPBossUI PartnerBossUI { get; } = new(ZoneSide.Opponent);
    public COOPMatchEndScreen EndScreen { get; } = new();

    protected override Node ModeLayout() =>
        Ui.Stack(
            Waves.Node.At(Anchor.Center, 0, 790),
            PartnerBossUI.Node.Named("PartnerBoss").At(Anchor.Center, 0, 650),
            PlayerBossUI.Node.Named("PlayerBoss").At(Anchor.Center, 0, -582),
            Announcement.Node.At(Anchor.Center, 0, CenterLineY),
            Modifiers.Node.At(Anchor.Center, 0, 340),
            EndScreen.Node
        );
}
