namespace Brimhold.GameModes.PVP;

/// <summary>A PVP match in the history.</summary>
public sealed class PVPMatchHistoryCombined : MatchHistoryCombined
{
    public bool Win { get; set; }
    public int TrophyDelta { get; set; }
    public int RubyReward { get; set; }
}
