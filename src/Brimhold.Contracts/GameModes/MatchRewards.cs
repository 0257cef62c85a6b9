namespace Brimhold.GameModes;

/// <summary>What one player earned in a match.</summary>
public class MatchRewards
{
    public long Id { get; set; }
    public int UserId { get; set; }
    public string MatchId { get; set; } = "";
    public int GoldReward { get; set; }
    public int ShardReward { get; set; }
    public bool ShardDoublerEnabled { get; set; }
    public int ShardDoublerRemaining { get; set; }

    /// <summary>The crusades whose progress the match changed.</summary>
    public List<UserCrusade> DeltaCrusades { get; set; } = [];
}
