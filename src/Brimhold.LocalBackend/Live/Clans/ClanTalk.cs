namespace Brimhold.LocalBackend;

/// <summary>Texts, emotes and the pages of the history. Only a member speaks, and only the members at the time hear.</summary>
public static class ClanTalk
{
    public static void Text(LiveCall call, string? text)
    {
        var member = ClanMembership.Member(call);
        // The game draws no direction of text, so they would show as nothing or as a missing glyph; another client
        // that does would let them reach past the text into what is drawn around it.
        text = text is null ? null : FormatCharacters.Without(text);
        if (!ClanRules.IsValidChatText(text))
            throw new Refusal("refusal_clan_chat_length", ("number", ClanRules.ChatTextMaxLength));
        Tell(call, ClanChat.Say(call.Work, member, text!, emote: ""));
    }

    public static void Emote(LiveCall call, string? emote)
    {
        var member = ClanMembership.Member(call);
        if (emote is null || !call.Sender.OwnsEmote(emote))
            throw new Refusal("refusal_emote_not_owned");
        Tell(call, ClanChat.Say(call.Work, member, text: "", emote));
    }

    public static void SendPage(LiveCall call, int page)
    {
        var member = ClanMembership.Member(call);
        if (page < 0)
            throw new Refusal(Call.NotUnderstood);
        call.Send(call.SenderId, WebSocketSTCType.PagedClanMessages, ClanChat.Page(call.Work, member.ClanId, page));
    }

    private static void Tell(LiveCall call, ClanChatTextOrEmote said) =>
        ClanMembership.ToMembers(call, said.ClanId, WebSocketSTCType.ClanChatMessage, said);
}
