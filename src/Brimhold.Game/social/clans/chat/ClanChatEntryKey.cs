namespace Brimhold.Clans;

/// <summary>
/// Which entry of the chat a row shows. Texts and emotes share their ids, events and card requests count their own,
/// so a key is the kind and the id together.
/// </summary>
public readonly record struct ClanChatEntryKey(ClanChatMessageType Kind, int Id)
{
    public static ClanChatEntryKey Of(ClanChatMessage entry) =>
        new(entry is ClanChatTextOrEmote ? ClanChatMessageType.Text : entry.MessageType, entry.Id);
}
