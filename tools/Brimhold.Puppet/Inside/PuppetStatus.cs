namespace Brimhold.Puppet;

/// <summary>What a puppet sees. What concerns a match stays as it was when the match scene is left.</summary>
public sealed class PuppetStatus
{
    public string Scene { get; set; } = "";
    public string PlayerId { get; set; } = "";
    public int UserId { get; set; }

    /// <summary>Whether the friends channel is open.</summary>
    public bool IsLive { get; set; }

    /// <summary>Each entry of the friends list as "id status", with "online" and "available" when they hold.</summary>
    public List<string> Friends { get; set; } = [];

    /// <summary>What the challenge popup shows: "closed", "outgoing", "incoming", "accepted" or "declined".</summary>
    public string Challenge { get; set; } = "closed";

    /// <summary>How many cards of the other player's deck the challenge popup shows.</summary>
    public int ChallengeCards { get; set; }

    /// <summary>The text of the notice that is open, if one is.</summary>
    public string? Notice { get; set; }
    public int Gold { get; set; }
    public int MatchesPlayed { get; set; }
    public int PvPWins { get; set; }
    public int? ServerPort { get; set; }

    public string? MatchId { get; set; }
    public string? OpponentBotName { get; set; }
    public int FrameId { get; set; } = -1;
    public int FramesBehind { get; set; }
    public int Heroes { get; set; }
    public int OpponentHeroes { get; set; }
    public bool IsEnded { get; set; }
    public bool IsWin { get; set; }
    public bool HasRewards { get; set; }
    public bool AreRewardsLost { get; set; }
    public bool IsDesynced { get; set; }
    public bool ShowsDesyncMarker { get; set; }
    public bool OffersMenu { get; set; }
    public string? ReplayFile { get; set; }

    /// <summary>Since the process started, by name: the heroes that came onto either board, the abilities that either side used, and the bosses that came.</summary>
    public List<string> HeroesSeen { get; set; } = [];
    public List<string> AbilitiesUsed { get; set; } = [];
    public List<string> BossesSeen { get; set; } = [];

    /// <summary>The lines of the hash log.</summary>
    public List<string> Digests { get; set; } = [];
    public HashSet<BadConnectionPopup.Reason> PopupsSeen { get; set; } = [];

    /// <summary>The text key of what the popup said last.</summary>
    public string? PopupMessage { get; set; }
    public int Reconnections { get; set; }
    public List<string> Errors { get; set; } = [];
}
