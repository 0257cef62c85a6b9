namespace Brimhold.Leaderboards;

/// <summary>The season's rankings, first place first.</summary>
public sealed class AllLeaderboards
{
    public List<PVPLeaderboardRow> PVP { get; set; } = [];
    public List<COOPLeaderboardRow> COOP { get; set; } = [];
    public List<CritLeaderboardRow> Crit { get; set; } = [];
}
