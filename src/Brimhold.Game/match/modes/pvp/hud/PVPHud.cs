namespace Brimhold.PVP;

/// <summary>The canvas of a PVP match.</summary>
public sealed class PVPHud : MatchHud
{
    public PVPBossUI BossUI { get; } = new();
    public BossSelector BossSelector { get; } = new();
    public GamblerSlotMachine GamblerSlotMachine { get; } = new();
    public PVPMatchEndScreen EndScreen { get; } = new();

    public void ShowRound(int round, string debuffResistance) { }

    /// <summary>Called before the side's monsters are swept away.</summary>
    public void PlayRoundEnd(PVPZone zone) { }

    protected override Node ModeLayout() =>
        Ui.Stack(BossUI.Node, BossSelector.Node, GamblerSlotMachine.Node, EndScreen.Node);
}
