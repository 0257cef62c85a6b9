namespace Brimhold.PVP;

/// <summary>Shows the coming boss, and the one that is being fought.</summary>
public sealed class PVPBossUI : View
{
    public void GameStarted() { }

    public void RoundPhaseStarted() { }

    public void BossPhaseStarted() { }

    public void UpdateAbilityTimer(FInt secondsRemaining) { }

    protected override Node Layout() => Ui.Stack();
}
