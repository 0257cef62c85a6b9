namespace Brimhold.GameModes.COOP;

/// <summary>A COOP match in the history.</summary>
public sealed class COOPMatchHistoryCombined : MatchHistoryCombined
{
    public int Rounds { get; set; }
    public int RelicReward { get; set; }
}
