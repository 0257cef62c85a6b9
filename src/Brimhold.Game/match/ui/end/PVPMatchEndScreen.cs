namespace Brimhold;

/// <summary>The outcome and the rewards of a PVP match.</summary>
public sealed class PVPMatchEndScreen : View
{
    public PVPMatchRewards? Rewards { get; private set; }

    public void Setup() => Node.Active = true;

    public void RewardsReceived(PVPMatchRewards rewards) => Rewards = rewards;

    protected override Node Layout() => Ui.Stack().Hidden();
}
