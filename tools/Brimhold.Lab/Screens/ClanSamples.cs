namespace Brimhold.Lab;

/// <summary>The sample clan's home and chat, with a page of every kind of entry.</summary>
internal static class ClanSamples
{
    /// <summary>Makes the player a member of the sample clan in that role, and shows its home.</summary>
    public static void ShowHome(TestGame game, ClanRole role)
    {
        SampleClan.Join(role);
        game.Click("Tabs/ClansTab");
    }

    /// <summary>Makes the player a Knight of the sample clan, and shows its chat with a page of every kind of entry.</summary>
    public static void ShowChat(TestGame game)
    {
        ShowHome(game, ClanRole.Knight);
        game.Click("ClansFooterTabs/ChatTab");
        MainMenuAssets.MainMenuManager!.ClansTab.ContentActive.ChatTab.Content.HandlePagedMessages(Page());
    }

    private static ClanChatAll Page()
    {
        var (me, wren, quillon) = (Player.ClanData.ClanMember!, SampleClan.Named("Wren"), SampleClan.Named("Quillon"));
        var start = Time.UtcNow.AddMinutes(-90);
        var minute = 0;
        DateTime Next() => start.AddMinutes(minute += 6);
        var common = Player.AllCards.Where(card => card.IsOwned && card.Card.IsCommon).Select(card => card.CardId);
        var rare = Player.AllCards.First(card => card.IsOwned && card.Card.IsRare).CardId;
        return SampleClan.Page([
            SampleClan.Text(1, wren, "Who is up for Co-Op tonight?", Next()),
            SampleClan.Text(2, wren, "I need relics for the next chest.", Next()),
            SampleClan.Text(3, quillon, "Count me in! <b>Not bold</b>, just typed.", Next()),
            SampleClan.Emote(4, me, "BasicFemale_ThumbsUp", Next()),
            SampleClan.Event(1, ClanChatEventType.PlayerJoined, "Tamsin", null, Next()),
            SampleClan.Event(2, ClanChatEventType.PlayerPromoted, "Wren", "Commander", Next()),
            SampleClan.Event(3, ClanChatEventType.PlayerDemoted, "Ash of the Vale", "Noble", Next()),
            SampleClan.Event(4, ClanChatEventType.PlayerLeft, "Tamsin", null, Next()),
            SampleClan.Event(5, ClanChatEventType.PlayerKicked, "Brannoch", null, Next()),
            SampleClan.Request(1, wren, common.First(), 10, 4, Next()),
            SampleClan.Request(2, me, common.Skip(1).First(), 10, 7, Next()),
            SampleClan.Request(3, quillon, rare, 2, 0, Next()),
        ]);
    }
}
