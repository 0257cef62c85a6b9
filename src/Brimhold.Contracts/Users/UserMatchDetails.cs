namespace Brimhold.Users;

/// <summary>One side of a match: who plays it, with which cards, and how it ended for them.</summary>
public sealed class UserMatchDetails
{
    public int UserId { get; set; }
    public string PlayerId { get; set; } = "";
    public int ClientId { get; set; }
    public bool IsBot { get; set; }
    public string Username { get; set; } = "";
    public string Avatar { get; set; } = "";
    public string AvatarFrame { get; set; } = "";

    /// <summary>In percent.</summary>
    public int CriticalDamage { get; set; }
    public int TrophyCount { get; set; }
    public int WinCount { get; set; }
    public int LossCount { get; set; }

    /// <summary>The order matters: five heroes first, the ability last.</summary>
    public Dictionary<CardId, UserMatchCard> Cards { get; set; } = [];
    public bool IsWin { get; set; } = true;
    public bool IsSurrender { get; set; }

    public string WinRate => WinRates.Text(WinCount, LossCount);
}
