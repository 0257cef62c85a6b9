namespace Brimhold.GameModes.PVP;

/// <summary>What one player earned in a PVP match. The advert bonuses come on top of the rewards.</summary>
public sealed class PVPMatchRewards : MatchRewards
{
    public bool Win { get; set; }
    public int TrophyDelta { get; set; }
    public bool AdBonusEnabled { get; set; }
    public int ShardAdBonus { get; set; }
    public int GoldAdBonus { get; set; }
    public int RubyAdBonus { get; set; }
}
