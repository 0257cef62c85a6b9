namespace Brimhold.GameModes.PVP;

/// <summary>The result of a PVP match.</summary>
public sealed class PVPMatchResult : MatchResult
{
    public string WinnerPlayerId { get; set; } = "";
}
