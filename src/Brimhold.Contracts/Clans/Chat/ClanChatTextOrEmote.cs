namespace Brimhold.Clans;

/// <summary>Something that a member said.</summary>
public sealed class ClanChatTextOrEmote : ClanChatMessage
{
    public string Text { get; set; } = "";
    public string EmoteId { get; set; } = "";
}
