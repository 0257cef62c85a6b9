namespace Brimhold.GameModes.COOP;

/// <summary>The result of a COOP match. Player 1 is the reporting peer's own side.</summary>
public sealed class COOPMatchResult : MatchResult
{
    public int Player1UserId { get; set; }
    public int Player1Rounds { get; set; }
    public int Player2UserId { get; set; }
    public int Player2Rounds { get; set; }
}
