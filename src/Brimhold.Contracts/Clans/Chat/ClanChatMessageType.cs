namespace Brimhold.Clans;

/// <summary>The kinds of entry in a clan's chat.</summary>
public enum ClanChatMessageType
{
    None,
    Text,
    Emote,
    Event,
    CardRequest,
}
