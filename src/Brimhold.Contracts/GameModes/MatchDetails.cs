namespace Brimhold.GameModes;

/// <summary>Everything that the peers need to know before a match starts.</summary>
public sealed class MatchDetails
{
    public GameMode GameMode { get; set; }
    public string MatchId { get; set; } = "";
    public UserMatchDetails Player1 { get; set; } = new();

    /// <summary>The join token that the first player must present. Never log it.</summary>
    public string? Player1Token { get; set; }
    public UserMatchDetails Player2 { get; set; } = new();
    public string? Player2Token { get; set; }

    public UserMatchDetails GetUserMatchDetailsByClientId(int clientId) =>
        Player1.ClientId == clientId ? Player1 : Player2;

    public UserMatchDetails GetOpponentMatchDetailsByClientId(int clientId) =>
        Player1.ClientId == clientId ? Player2 : Player1;
}
