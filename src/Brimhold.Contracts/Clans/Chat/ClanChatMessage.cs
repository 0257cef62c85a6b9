namespace Brimhold.Clans;

/// <summary>An entry in a clan's chat. The name card is its author's.</summary>
public abstract class ClanChatMessage : ClanClassWithBasicInfo
{
    public ClanChatMessageType MessageType { get; set; }
}
