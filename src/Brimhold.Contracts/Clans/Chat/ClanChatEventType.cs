namespace Brimhold.Clans;

/// <summary>What can happen to a member.</summary>
public enum ClanChatEventType
{
    PlayerJoined,
    PlayerLeft,
    PlayerPromoted,
    PlayerDemoted,
    PlayerKicked,
}
