/*
 * Plays the clan chat through its controls: the text bubble, emotes, card requests, donations and
 * the list of clanmates to battle. Tests of what passes through the backend found or join a clan
 * there, and wait in real time until the entry comes back into the feed. The others use a sample
 * clan that only the local account holds, once with the clans channel cut so that nothing can be
 * sent. Their results are read from the popups, the feed and the shared Player, which belong to
 * the game that is running.
 */
namespace Brimhold.Tests;

public sealed class ClanChatTests
{
    private static ClanTabChatContent Feed => MainMenuAssets.MainMenuManager!.ClansTab.ContentActive.ChatTab.Content;

    /// <summary>
    /// Needs a player who is in a clan already. It returns only once the first page has come, so
    /// that the page cannot arrive after what a test sends next and be taken for it.
    /// </summary>
    private static void OpenChat(TestGame game)
    {
        game.Click("Tabs/ClansTab");
        game.Click("ClansFooterTabs/ChatTab");
        game.WaitInRealTime(() => !Feed.IsWaitingForMessages, what: "the first page of the chat");
    }

    /// <summary>
    /// The order counts: the channel is open before the clan is founded, and the welcome popup that
    /// founding brings up is closed before the tabs below it are clicked.
    /// </summary>
    private static void FoundAndOpenChat(TestGame game, string name, ClanType type = ClanType.Public)
    {
        game.WaitInRealTime(() => SharedAssets.ClansWebSocket.IsWsOpen);
        game.Found(TestClans.Settings(name, type));
        PopupManager.GetPopup<ClanWelcomeScreen>().Close();
        OpenChat(game);
    }

    [Fact]
    public void A_text_arrives_as_it_was_typed_an_emote_plays_and_a_card_request_starts_the_wait_for_the_next()
    {
        using var game = TestGame.Start();
        FoundAndOpenChat(game, "Hearthguard");

        game.Click("ClanChatFooter/Chat");
        Assert.True(game.Find("ClanChatBubbleInput/Send").Get<Button>().Disabled);
        // Blanks alone count as no text, so the button stays disabled just as it does for an empty
        // field.
        game.Type("ClanChatBubbleInput/Text", "   ");
        Assert.True(game.Find("ClanChatBubbleInput/Send").Get<Button>().Disabled);
        game.Type("ClanChatBubbleInput/Text", "<color=red>mine</color>");
        // The tags count like other characters: 11 for the opening one, 4 for the word and 8 for
        // the closing one make 23.
        Assert.Equal("23/250", game.TextOf("ClanChatBubbleInput/Length"));
        game.Click("ClanChatBubbleInput/Send");
        Assert.False(game.IsShown("ClanChatBubbleInput"));
        // The bubble has closed at once, but the text enters the feed only when it comes back over
        // the channel.
        game.WaitInRealTime(() => Feed.Messages.OfType<ClanChatTextOrEmote>().Any(), what: "the text in the chat");
        var bubble = game.FindAll<ClanChatTextBubble>().Single(b => b.Node.Active);
        Assert.Equal("<color=red>mine</color>", bubble.Node.Find("Text")!.Get<Label>().Text);
        // The label holds the raw tags and does not read them, so the player sees what was typed
        // and not a red word.
        Assert.False(bubble.Node.Find("Text")!.Get<Label>().ReadsTags);

        game.Click("ClanChatFooter/Emote");
        var emote = Player.Variables.EmoteDeck[0];
        game.Click($"ClanChatSelectEmote/{emote}");
        Assert.False(game.IsShown("ClanChatSelectEmote"));
        game.WaitInRealTime(
            () => Feed.Messages.OfType<ClanChatTextOrEmote>().Any(m => m.EmoteId == emote),
            what: "the emote in the chat"
        );
        var shown = game.FindAll<ClanChatTextBubble>().Single(b => b.Node.Active && b.Message?.EmoteId == emote);
        // The same kind of row serves texts and emotes, so showing the one has to hide the other.
        Assert.Equal((true, false), (shown.Node.Find("Emote")!.Active, shown.Node.Find("Text")!.Active));

        game.Click("ClanChatFooter/RequestCards");
        // No card is chosen yet, so there is nothing to request.
        Assert.True(game.Find("ClanCardRequestPopup/popup_clan_card_request_request").Get<Button>().Disabled);
        var tile = game.FindAll<GearCard>().First(card => card.Node.Active);
        game.Click(tile.Node);
        Assert.Equal($"{ClanCardRequestPopup.CommonLimit}", game.TextOf("ClanCardRequestPopup/Requested"));
        // A second click on the chosen tile takes the choice back and the amount falls to 0; the
        // third click below chooses it again, so that the request can be sent.
        game.Click(tile.Node);
        Assert.Equal("0", game.TextOf("ClanCardRequestPopup/Requested"));
        game.Click(tile.Node);
        game.Click("ClanCardRequestPopup/popup_clan_card_request_request");
        game.WaitInRealTime(() => Feed.Messages.OfType<ClanCardRequest>().Any(), what: "the request in the chat");
        Assert.False(Player.ClanData.ClanMember!.CanRequestCards);
        // The player's own request stands in his chat too, but he cannot donate to himself.
        Assert.True(game.FindAll<ClanChatCardRequestItem>().Single(i => i.Node.Active).DonateBB.Button.Disabled);

        // Opened again after the request, the popup shows the time until the next one in place of
        // the button.
        game.Click("ClanChatFooter/RequestCards");
        Assert.False(game.IsShown("ClanCardRequestPopup/popup_clan_card_request_request"));
        Assert.True(game.IsShown("ClanCardRequestPopup/NextRequest"));
        // The first three characters are skipped and the next three have to be "07 "; what follows
        // runs down while the test waits and is left open.
        Assert.StartsWith("07 ", game.Find<ClanCardRequestPopup>().Node.FindBelow<Countdown>()!.Text[3..]);
    }

    [Fact]
    public void Enter_sends_the_text_which_never_holds_a_line_break_that_the_backend_would_refuse()
    {
        using var game = TestGame.Start();
        FoundAndOpenChat(game, "Hearthguard");

        game.Click("ClanChatFooter/Chat");
        game.Type("ClanChatBubbleInput/Text", "  ");
        // Enter must keep to the same rule as the button: with blanks alone nothing is sent and
        // the bubble stays open.
        game.PressKey(Key.Enter);
        Assert.True(game.IsShown("ClanChatBubbleInput"));
        Assert.Empty(Feed.Messages.OfType<ClanChatTextOrEmote>());
        // Type replaces what the field held, so the blanks typed before do not end up in the text.
        game.Type("ClanChatBubbleInput/Text", "hold");
        Stage.Platform.Clipboard = " the\ngate";
        game.PressKey(Key.Paste);
        // The pasted " the\ngate" joins "hold" with its line break turned into a space, so the
        // field holds a single line before Enter sends it.
        Assert.Equal("hold the gate", game.Find<ClanChatBubbleInput>().Text);
        game.PressKey(Key.Enter);

        Assert.False(game.IsShown("ClanChatBubbleInput"));
        game.WaitInRealTime(() => Feed.Messages.OfType<ClanChatTextOrEmote>().Any(), what: "the text in the chat");
        Assert.Equal("hold the gate", Feed.Messages.OfType<ClanChatTextOrEmote>().Single().Text);
    }

    [Fact]
    public void A_card_request_offers_every_common_and_rare_card_that_the_player_owns()
    {
        using var game = TestGame.Start(Accounts.Rich);
        game.OpenSampleClan(ClanRole.Knight, "ChatTab");
        // Counted from the account itself, so the popup is measured against what the player owns
        // and not against a fixed number.
        var owned = Player.AllCards.Count(card => card.IsOwned && (card.Card.IsCommon || card.Card.IsRare));

        game.Click("ClanChatFooter/RequestCards");

        // Only active tiles count, as hidden ones may lie below the same node. The query runs
        // again at each use and so follows the popup.
        var tiles = game.Find<ClanCardRequestPopup>().Node.FindAllBelow<GearCard>().Where(tile => tile.Node.Active);
        Assert.Equal(owned, tiles.Count());
        Assert.True(owned > 24);
        // The last tile is the one that a list cut short would lack, so it is the one to be
        // clicked.
        var last = tiles.Last();
        game.Click(last.Node);
        Assert.Same(last, game.Find<ClanCardRequestPopup>().Selected);
        // The amount offered depends on the rarity of the card, and the last tile may be of either
        // kind.
        Assert.Equal(
            $"{(last.Card!.IsCommon ? ClanCardRequestPopup.CommonLimit : ClanCardRequestPopup.RareLimit)}",
            game.TextOf("ClanCardRequestPopup/Requested")
        );
    }

    [Fact]
    public void A_donation_moves_the_copies_between_two_members_and_a_full_request_leaves_the_chat()
    {
        // Both are kept from the requester's game, because Player belongs to the donor once the
        // second game has started.
        CardId card;
        int clanId;
        using (var requester = TestGame.Start())
        {
            requester.WaitInRealTime(() => SharedAssets.ClansWebSocket.IsWsOpen);
            clanId = requester.Found(TestClans.Settings("Tithebarn")).Id;
            card = Player.AllCards.First(owned => owned.IsOwned && owned.Card.IsCommon).CardId;
            SharedAssets.ClansWebSocket.TrySend(WebSocketCTSType.ClanCardRequest, card);
            // The requester's game may end only after his request has been taken, which his member
            // entry shows; otherwise the donor could find an empty chat.
            requester.WaitInRealTime(() => Player.ClanData.ClanMember!.LastCardRequest is not null);
        }
        using var game = TestGame.Start(account =>
        {
            Accounts.Rich(account);
            account.Trophies.SeasonHighest = account.Trophies.AllTimeHighest = 3000;
        });
        game.WaitInRealTime(() => SharedAssets.ClansWebSocket.IsWsOpen);
        // The backend is asked first, and the clan it answers with is then given to the local
        // account, which the chat reads.
        Player.ClanData.JoinClan(game.Await(API.Clans.JoinClan(clanId)));
        PopupManager.GetPopup<ClanWelcomeScreen>().Close();
        OpenChat(game);
        var item = game.FindAll<ClanChatCardRequestItem>().Single(i => i.Node.Active);
        // The donor holds 500 copies and the request asks for 10.
        Assert.Equal("500/10", item.Node.Find("YouHave")!.Get<Label>().Text);

        var gold = Player.Shop.GoldCount;
        game.Click(item.DonateBB);
        game.Type("ClanCardDonationPopup/Quantity", "2");
        game.Click("ClanCardDonationPopup/clans_chat_donate");
        // The copies (500 less 2) and the bar are awaited one after the other, as they need not
        // change in the same moment.
        game.WaitInRealTime(() => Player.GetUserCard(card)!.CardCount == 498, what: "the copies given");
        game.WaitInRealTime(() => item.Node.FindBelow<ProgressBar>()!.Text == "2/10", what: "the bar filled");
        game.Wait(3);
        // Only a gain is asked for, since the amount of the reward is not set by this test.
        Assert.True(Player.Shop.GoldCount > gold);

        game.Click(item.DonateBB);
        // 2 given before and 8 now make the 10 wanted, so the request is full and leaves the feed;
        // the donor is left with 490.
        game.Type("ClanCardDonationPopup/Quantity", "8");
        game.Click("ClanCardDonationPopup/clans_chat_donate");
        game.WaitInRealTime(() => !Feed.Messages.OfType<ClanCardRequest>().Any(), what: "the full request gone");
        Assert.Equal(490, Player.GetUserCard(card)!.CardCount);
    }

    [Fact]
    public void What_cannot_be_sent_stays_as_the_player_entered_it_and_he_is_told()
    {
        using var game = TestGame.Start(account =>
        {
            Accounts.Rich(account);
            account.Trophies.SeasonHighest = account.Trophies.AllTimeHighest = 3000;
        });
        // Cut before the chat opens, so that each of the three ways to send below meets a closed
        // channel.
        game.CutClansChannel();
        game.OpenSampleClan(ClanRole.Knight, "ChatTab");
        var notSent = Localization.Get(ClanAction.NotSentKey);
        var info = PopupManager.GetPopup<InfoPopup>();

        game.Click("ClanChatFooter/Chat");
        game.Type("ClanChatBubbleInput/Text", "anyone at the gate?");
        game.Click("ClanChatBubbleInput/Send");
        Assert.Equal(notSent, info.Body);
        info.Close();
        // A text that was sent closes the bubble; here it has to stay open with its words, so that
        // the player can try again.
        Assert.True(game.IsShown("ClanChatBubbleInput"));
        Assert.Equal("anyone at the gate?", game.Find<ClanChatBubbleInput>().Text);
        game.Find<ClanChatFooter>().CloseBubbleInput();

        game.Click("ClanChatFooter/RequestCards");
        game.Click(game.FindAll<GearCard>().First(card => card.Node.Active).Node);
        game.Click("ClanCardRequestPopup/popup_clan_card_request_request");
        Assert.Equal(notSent, info.Body);
        info.Close();
        // The popup with the chosen card stays open as well, and is closed by hand only to make
        // way for the donation.
        Assert.True(PopupManager.GetPopup<ClanCardRequestPopup>().IsOpen);
        PopupManager.GetPopup<ClanCardRequestPopup>().Close();

        var card = Player.AllCards.First(owned => owned.Card.IsCommon);
        var donation = PopupManager.GetPopup<ClanCardDonationPopup>();
        // Opened directly with a request made here, because no page with requests can reach the
        // feed while the channel is cut.
        donation.Open(SampleClan.Request(1, SampleClan.Named("Wren"), card.CardId, 10, 0, Time.UtcNow));
        game.Type("ClanCardDonationPopup/Quantity", "2");
        game.Click("ClanCardDonationPopup/clans_chat_donate");
        Assert.Equal(notSent, info.Body);
        info.Close();
        Assert.True(donation.IsOpen);
        Assert.Equal("2", donation.Node.Find("Quantity")!.Get<TextField>().Text);
    }

    [Fact]
    public void The_donation_field_settles_on_the_smallest_of_what_is_wanted_held_and_allowed()
    {
        using var game = TestGame.Start(account =>
        {
            Accounts.Rich(account);
            account.Trophies.SeasonHighest = account.Trophies.AllTimeHighest = 3000;
        });
        SampleClan.Join(ClanRole.Knight);
        var card = Player.AllCards.First(owned => owned.Card.IsCommon);
        card.CardCount = 5;
        var popup = PopupManager.GetPopup<ClanCardDonationPopup>();
        // 7 of 10 are given, so 3 are still wanted, while the player holds 5 copies.
        popup.Open(SampleClan.Request(1, SampleClan.Named("Wren"), card.CardId, 10, 7, Time.UtcNow));
        var allowance = popup.RemainingDonationCount;
        // Makes sure that the allowance is not the smallest of the three at first, so that the
        // cases below are decided by the 3 still wanted.
        Assert.True(allowance >= 3);
        (string Typed, string Settled)[] cases = [("9", "3"), ("3", "3"), ("x", ""), ("0", ""), ("-2", ""), ("2", "2")];
        // "9" is more than the 3 wanted and settles on 3, while "2" lies within all limits and
        // stays. A word, zero or a negative number leaves the field empty.
        foreach (var (typed, settled) in cases)
        {
            game.Type("ClanCardDonationPopup/Quantity", typed);
            // The typed text stands on both sides only so that a failure names the case it belongs
            // to.
            Assert.Equal(
                (typed, settled),
                (typed, game.Find<ClanCardDonationPopup>().Node.Find("Quantity")!.Get<TextField>().Text)
            );
            // An empty field is no donation, so the button follows what the field has settled on
            // and not what was typed.
            Assert.Equal(settled == "", game.Find("ClanCardDonationPopup/clans_chat_donate").Get<Button>().Disabled);
        }

        // What he gave today counts against what he may give.
        Player.ClanData.Donations.Add(
            new ClanCardDonation
            {
                Id = 1,
                CardId = card.CardId,
                Quantity = allowance - 1,
            }
        );
        // Opened again so that the popup reckons with the donation just added. All but one of the
        // allowance is used, so of 3 wanted, 5 held and 1 allowed the smallest is 1.
        popup.Open(SampleClan.Request(1, SampleClan.Named("Wren"), card.CardId, 10, 7, Time.UtcNow));
        game.Type("ClanCardDonationPopup/Quantity", "3");
        Assert.Equal("1", game.Find<ClanCardDonationPopup>().Node.Find("Quantity")!.Get<TextField>().Text);
    }

    [Fact]
    public void The_battle_popup_lists_the_clanmates_online_and_loses_one_who_goes_until_it_opens_again()
    {
        using var game = TestGame.Start();
        game.OpenSampleClan(ClanRole.Knight, "ChatTab");
        game.Click("ClanChatFooter/Battle");
        // Rows that are hidden, or lie below something hidden, are left out, and the names come in
        // the order of the rows.
        string[] Listed() =>
            [
                .. game.FindAll<ClanBattleOnlineRow>()
                    .Where(row => row.Node.IsActiveInTree)
                    .Select(row => row.ClanMember.BasicInfo.Username),
            ];
        Assert.Equal(["Marrowgate", "Wren", "Quillon"], Listed());
        var wren = game.FindAll<ClanBattleOnlineRow>().Single(row => row.ClanMember.BasicInfo.Username == "Wren");
        Assert.True(wren.Node.Find("Battle")!.Get<Button>().Disabled);
        game.Click("ClanBattlePopup/general_coop");
        // The rows were listed before the mode was chosen, so choosing it has to reach rows that
        // are already there.
        Assert.Equal(ButtonColor.Green, wren.Node.Find("Battle")!.Get<ButtonBuilder>().Color);

        // Quillon goes and comes back, and Ash of the Vale comes online, all while the popup is
        // open.
        SampleClan.Named("Quillon").IsOnline = false;
        SampleClan.Named("Quillon").IsOnline = true;
        SampleClan.Named("Ash of the Vale").IsOnline = true;
        // Going offline takes a row away at once, but coming online adds none, so neither Quillon
        // nor Ash of the Vale is listed until the popup opens again.
        Assert.Equal(["Marrowgate", "Wren"], Listed());
        PopupManager.GetPopup<ClanBattlePopup>().Close();
        game.Click("ClanChatFooter/Battle");
        Assert.Equal(["Marrowgate", "Wren", "Ash of the Vale", "Quillon"], Listed());
        // The cooperative mode chosen before does not outlast the popup; it opens with PVP again.
        Assert.Equal(GameMode.PVP, PopupManager.GetPopup<ClanBattlePopup>().GameMode);

        // Leaves only the player himself online. He is not listed as his own opponent, so the list
        // is empty and the notice for that case takes its place.
        foreach (var member in Player.ClanData.Clan!.Members)
            member.IsOnline = member.UserId == Player.Data.UserId;
        PopupManager.GetPopup<ClanBattlePopup>().Close();
        game.Click("ClanChatFooter/Battle");
        Assert.Empty(Listed());
        Assert.True(game.IsShown("ClanBattlePopup/NoOnline"));
    }
}
