namespace Brimhold.GameModes.COOP;

/// <summary>What one player earned in a COOP match.</summary>
public sealed class COOPMatchRewards : MatchRewards
{
    public int RelicReward { get; set; }
    public bool RelicDoublerEnabled { get; set; }
    public int RelicDoublerRemaining { get; set; }
}
