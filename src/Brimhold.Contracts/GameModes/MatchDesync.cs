namespace Brimhold.GameModes;

/// <summary>The match server's report that a peer's state differed from its own.</summary>
public sealed class MatchDesync
{
    public int Id { get; set; }
    public GameMode GameMode { get; set; }
    public string MatchId { get; set; } = "";
    public int FrameId { get; set; }
    public DateTime DateCreated { get; set; } = RunningGame.UtcNow;
}
