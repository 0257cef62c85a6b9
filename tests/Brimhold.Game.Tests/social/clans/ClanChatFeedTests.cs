/*
 * Tests the clan chat feed by handing pages, single entries, donations and request updates
 * straight to its ClanTabChatContent, and then reading its messages, rows and scroll position.
 * Except in the last test, which founds a clan at the backend, the clan is a sample that only the
 * local account holds, so a test decides what arrives and when. Entries are dated by At, in
 * minutes after a fixed noon, which makes their order independent of the clock. Shown turns the
 * feed into short strings, such as "+W11" for a compact bubble of Wren's text 11, and the order
 * assertions compare those.
 */
namespace Brimhold.Tests;

public sealed class ClanChatFeedTests
{
    /// <summary>
    /// Looked up anew at each use, because the main menu belongs to the running game; it may be
    /// read only once that menu is loaded.
    /// </summary>
    private static ClanTabChatContent Feed => MainMenuAssets.MainMenuManager!.ClansTab.ContentActive.ChatTab.Content;

    private static readonly DateTime Noon = new(2026, 12, 29, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// At(12) is 12:12 UTC. Many entries use their id as the minute too, so a higher id is then
    /// also a later entry.
    /// </summary>
    private static DateTime At(int minute) => Noon.AddMinutes(minute);

    /// <summary>Each shown entry as its kind and id, with a "+" for a compact bubble.</summary>
    private static List<string> Shown() =>
        [
            .. Feed.Messages.Select(entry =>
                entry switch
                {
                    ClanChatTextOrEmote text =>
                        $"{(Bubble(text).IsCompact ? "+" : "")}{text.BasicInfo.Username[0]}{text.Id}",
                    ClanChatEvent => $"E{entry.Id}",
                    _ => $"R{entry.Id}",
                }
            ),
        ];

    /// <summary>
    /// The pool keeps unused bubbles below the same node, so only active ones count. Single throws
    /// when an entry has no row or more than one.
    /// </summary>
    private static ClanChatTextBubble Bubble(ClanChatTextOrEmote text) =>
        Feed.Node.FindAllBelow<ClanChatTextBubble>().Single(bubble => bubble.Node.Active && bubble.Message == text);

    private static TestGame OpenChat(Action<User>? account = null)
    {
        var game = TestGame.Start(account);
        game.OpenSampleClan(ClanRole.Knight, "ChatTab");
        return game;
    }

    [Fact]
    public void Entries_stand_in_date_order_once_each_and_a_compact_bubble_follows_only_the_entry_just_before_it()
    {
        using var game = OpenChat();
        var (wren, quillon) = (SampleClan.Named("Wren"), SampleClan.Named("Quillon"));
        // The page lists its entries newest first, at minutes 12, 11 and 10, while the feed has to
        // show them oldest first.
        Feed.HandlePagedMessages(
            SampleClan.Page(
                [
                    SampleClan.Event(1, ClanChatEventType.PlayerJoined, "Tamsin", null, At(12)),
                    SampleClan.Text(11, wren, "again", At(11)),
                    SampleClan.Text(10, wren, "first", At(10)),
                ],
                hasMore: true
            )
        );
        Feed.AddMessage(SampleClan.Text(13, wren, "after the event", At(13)), isNewMessage: true);
        Feed.AddMessage(SampleClan.Emote(14, wren, "BasicFemale_ThumbsUp", At(14)), isNewMessage: true);
        // Text 13 comes a second time, flagged as new, and must not get a second row.
        Feed.AddMessage(SampleClan.Text(13, wren, "after the event", At(13)), isNewMessage: true);
        // W11 follows W10 by the same author and is compact. W13 has the event before it, and W14
        // is an emote, so both keep the full bubble.
        Assert.Equal(["W10", "+W11", "E1", "W13", "W14"], Shown());
        // Enough below to scroll, so that the view can stay where it is.
        foreach (var id in Enumerable.Range(20, 20))
            Feed.AddMessage(SampleClan.Event(id, ClanChatEventType.PlayerJoined, "Tamsin", null, At(id)), true);

        // An older page goes above. Wren's text there follows Quillon's, not the newest shown, which is Wren's too.
        Feed.ScrollRect!.Position = 1;
        // Text 10 is the topmost row until the older page arrives; the height of its upper edge is
        // kept to show that the view does not jump.
        var top = Feed.Node.FindAllBelow<ClanChatTextBubble>().Single(b => b.Node.Active && b.Message?.Id == 10);
        var topEdge = top.Node.Rect.WorldBounds.Max.Y;
        // This page runs oldest first, and ends with text 10, which the feed already holds, so
        // neither the order within a page nor an overlap may matter.
        Feed.HandlePagedMessages(
            SampleClan.Page(
                [
                    SampleClan.Text(7, quillon, "old", At(7)),
                    SampleClan.Text(8, quillon, "older reply", At(8)),
                    SampleClan.Text(9, wren, "old too", At(9)),
                    SampleClan.Text(10, wren, "first", At(10)),
                ],
                page: 1
            )
        );
        // The rows are laid out in a frame, so their bounds are read only after one has passed.
        game.Frames(1);
        // W10 keeps the full bubble it got while it stood first, although Wren's W9 now comes just
        // before it. Take(8) leaves out the twenty events added for scrolling.
        Assert.Equal(["Q7", "+Q8", "W9", "W10", "+W11", "E1", "W13", "W14"], Shown().Take(8));
        Assert.Equal(topEdge, top.Node.Rect.WorldBounds.Max.Y, 1f);
    }

    [Fact]
    public void While_the_player_writes_the_newest_entries_stand_above_the_text_bubble_and_a_new_one_joins_them()
    {
        using var game = OpenChat();
        var (wren, quillon) = (SampleClan.Named("Wren"), SampleClan.Named("Quillon"));
        // Twenty lines are more than the window holds, so whether the newest is in sight depends
        // on the scroll position.
        Feed.HandlePagedMessages(
            SampleClan.Page([.. Enumerable.Range(1, 20).Select(id => SampleClan.Text(id, wren, $"line {id}", At(id)))])
        );
        var view = Feed.ScrollRect!.Node;
        game.Click("ClanChatFooter/Chat");
        var input = game.Find("ClanChatBubbleInput");

        // The newest row lies wholly in the feed's window, which ends above the bubble, and above the bubble.
        void NewestInSight(int id)
        {
            game.Frames(1);
            var row = Bubble(Feed.Messages.OfType<ClanChatTextOrEmote>().Single(text => text.Id == id)).Node;
            var (bounds, window) = (row.Rect.WorldBounds, view.Rect.WorldBounds);
            // Y grows upwards, so the floor is the higher of the window's lower edge and the
            // bubble's upper edge. A closed bubble must not count, as its rectangle may still have
            // a place.
            var floor = input.Active ? Math.Max(window.Min.Y, input.Rect.WorldBounds.Max.Y) : window.Min.Y;
            // The row's lower edge may not sink below the floor, and its upper edge may not pass
            // the window's top; 0.05 allows for rounding.
            Assert.InRange(bounds.Min.Y, floor - 0.05f, window.Max.Y);
            Assert.InRange(bounds.Max.Y, bounds.Min.Y, window.Max.Y + 0.05f);
        }

        NewestInSight(20);
        // The bubble grows with the lines typed, and the feed gives way again.
        game.Type(
            "ClanChatBubbleInput/Text",
            "Hold the gate until the frost mage comes, then the knight goes left and the fire spirit right, and we "
                + "keep the last boss under the towers until the wave is over."
        );
        NewestInSight(20);
        Feed.AddMessage(SampleClan.Text(21, quillon, "On my way!", At(21)), isNewMessage: true);
        NewestInSight(21);
        // Sent, the bubble closes, and the feed stays at its bottom for the answer that comes.
        game.Find<ClanChatFooter>().MessageSent();
        NewestInSight(21);
        Feed.AddMessage(SampleClan.Text(22, wren, "Good.", At(22)), isNewMessage: true);
        NewestInSight(22);
        game.Click("ClanChatFooter/Chat");
        NewestInSight(22);

        // Read higher up, the rows at the bottom of the window stay there as the bubble closes and opens.
        Feed.ScrollRect.Scrolled -= 600;
        game.Frames(1);
        // Text 15 serves as the mark: whatever happens to the bubble, its distance from the bottom
        // of the window has to stay the same.
        var reading = Bubble(Feed.Messages.OfType<ClanChatTextOrEmote>().Single(text => text.Id == 15)).Node;
        // Measured from the window's lower edge, because that edge is what moves when the bubble
        // opens or closes.
        float AboveBottom() => reading.Rect.WorldBounds.Max.Y - view.Rect.WorldBounds.Min.Y;
        var above = AboveBottom();
        game.Find<ClanChatFooter>().CloseBubbleInput();
        game.Frames(1);
        Assert.Equal(above, AboveBottom(), 0.05f);
        game.Click("ClanChatFooter/Chat");
        game.Frames(1);
        Assert.Equal(above, AboveBottom(), 0.05f);
    }

    [Fact]
    public void A_page_shows_the_newest_entries_of_all_kinds_and_typed_markup_stays_text()
    {
        using var game = OpenChat();
        var wren = SampleClan.Named("Wren");
        // Two of each kind came; with more pages to come only the newest page size of them is shown.
        var page = SampleClan.Page(
            [
                SampleClan.Text(1, wren, "<b>loud</b>", At(1)),
                SampleClan.Event(1, ClanChatEventType.PlayerLeft, "Tamsin", null, At(2)),
                SampleClan.Text(2, wren, "quiet", At(3)),
            ],
            hasMore: true
        );
        page.Messages.PageSize = 2;
        Feed.HandlePagedMessages(page);
        // With a page size of 2 and more pages to come, the three entries are cut to the newest
        // two, at minutes 2 and 3; text 1, at minute 1, is left out. Ids count within a kind, so
        // event 1 and text 1 are different entries.
        Assert.Equal(["E1", "W2"], Shown());
        Assert.False(Feed.IsWaitingForMessages);
        // A page given without a number starts the feed over, so E1 and W2 go; one passed as page
        // 1, as in other tests here, is added to what is shown.
        Feed.HandlePagedMessages(SampleClan.Page([SampleClan.Text(1, wren, "<b>loud</b>", At(1))]));
        Assert.Equal(["W1"], Shown());
        Assert.Contains("<b>loud</b>", game.Texts);
    }

    [Fact]
    public void A_donation_moves_the_copies_pays_the_donor_once_and_a_full_request_leaves_for_good()
    {
        using var game = OpenChat(Accounts.Rich);
        var (me, wren) = (Player.ClanData.ClanMember!, SampleClan.Named("Wren"));
        var cards = Player.AllCards.Where(card => card.Card.IsCommon).Select(card => card.CardId).ToList();
        // Three different cards, so that a donation to one request cannot change what the player
        // holds for another.
        var (theirs, mine, unowned) = (cards[0], cards[1], cards[2]);
        Player.GetUserCard(unowned)!.CardCount = 0;
        // The two numbers after the card are the copies wanted and those given so far, so request
        // 1 stands at 4 of 10.
        var page = SampleClan.Page([
            SampleClan.Request(1, wren, theirs, 10, 4, At(1)),
            SampleClan.Request(2, me, mine, 10, 0, At(2)),
            SampleClan.Request(3, wren, unowned, 10, 0, At(3)),
        ]);
        Feed.HandlePagedMessages(page);
        var items = Feed.Node.FindAllBelow<ClanChatCardRequestItem>().Where(item => item.Node.Active).ToList();
        // Request 1 can be served; request 2 is the player's own, and for request 3 he has no
        // copy, so both of those buttons are disabled.
        Assert.Equal(
            [false, true, true],
            items.OrderBy(item => item.Request.Id).Select(item => item.DonateBB.Button.Disabled)
        );

        var gold = Player.Shop.GoldCount;
        var donation = new ClanCardDonation
        {
            Id = 5,
            RequestId = 1,
            UserId = me.UserId,
            Quantity = 2,
            GoldReward = 10,
            CardId = theirs,
        };
        Feed.HandleCardDonation(donation);
        // The rich account holds 500 copies of the card, and the player is the donor here, so 2 of
        // them leave.
        Assert.Equal(498, Player.GetUserCard(theirs)!.CardCount);
        Assert.Equal([5], Player.ClanData.Donations.Select(held => held.Id));
        game.Wait(3);
        // Exactly one reward of 10, read after three seconds, so a second payment within that time
        // would show as well.
        Assert.Equal(gold + 10, Player.Shop.GoldCount);

        // The player's own request gains what another gives.
        Feed.HandleCardDonation(
            new ClanCardDonation
            {
                Id = 6,
                RequestId = 2,
                Quantity = 3,
                CardId = mine,
            }
        );
        // The request is his own this time, so the 3 copies are added to his 500.
        Assert.Equal(503, Player.GetUserCard(mine)!.CardCount);

        Feed.UpdateCardRequest(SampleClan.Request(1, wren, theirs, 10, 6, At(1)));
        // The rows were collected before the update, so the row already shown has to change and
        // may not be replaced by another.
        Assert.Equal("6/10", items.Single(item => item.Request.Id == 1).Node.FindBelow<ProgressBar>()!.Text);
        Feed.UpdateCardRequest(SampleClan.Request(1, wren, theirs, 10, 10, At(1)));
        // An older page still holds request 1 as it was at 4 of 10. It was full before, at 10 of
        // 10, so this late copy must not bring it back.
        Feed.HandlePagedMessages(SampleClan.Page([SampleClan.Request(1, wren, theirs, 10, 4, At(1))], page: 1));
        Assert.Equal(["R2", "R3"], Shown());
    }

    [Fact]
    public void What_a_request_says_the_player_holds_follows_his_copies_after_the_row_was_set_up()
    {
        using var game = OpenChat(Accounts.Rich);
        var (me, wren) = (Player.ClanData.ClanMember!, SampleClan.Named("Wren"));
        var card = Player.AllCards.First(held => held.Card.IsCommon);
        card.CardCount = 0;
        // Both requests ask for the same card, so copies gained through the second change what the
        // player can give to the first.
        Feed.HandlePagedMessages(
            SampleClan.Page([
                SampleClan.Request(1, wren, card.CardId, 10, 0, At(1)),
                SampleClan.Request(2, me, card.CardId, 10, 0, At(2)),
            ])
        );
        var theirs = Feed
            .Node.FindAllBelow<ClanChatCardRequestItem>()
            .Single(item => item.Node.Active && item.Request.Id == 1);
        // Joins the label and whether the button can be pressed, so "3/10 True" means 3 copies
        // held, 10 wanted, and donating allowed.
        string Holding() => $"{theirs.Node.Find("YouHave")!.Get<Label>().Text} {!theirs.DonateBB.Button.Disabled}";
        Assert.Equal("0/10 False", Holding());

        // Copies given to his own request may go on to another's; a reward that he spends takes the button away.
        Feed.HandleCardDonation(
            new ClanCardDonation
            {
                Id = 7,
                RequestId = 2,
                Quantity = 3,
                CardId = card.CardId,
            }
        );
        Assert.Equal("3/10 True", Holding());
        card.CardCount = 0;
        // Announces the new count to those who listen, upon which the row has to read it again;
        // nothing else is sent to the feed here.
        card.TriggerChanged();
        Assert.Equal("0/10 False", Holding());
    }

    [Fact]
    public void The_pools_are_warm_before_any_entry_so_a_card_request_that_comes_first_gets_its_row()
    {
        using var game = TestGame.Start(Accounts.Rich);
        // Counted before the chat tab was opened or a clan joined, and with hidden rows included.
        Assert.Equal(10, Feed.Node.FindAllBelow<ClanChatCardRequestItem>().Count());
        Assert.Equal(100, Feed.Node.FindAllBelow<ClanChatTextBubble>().Count());
        SampleClan.Join(ClanRole.Knight);
        var card = Player.AllCards.First(owned => owned.Card.IsCommon).CardId;
        Feed.AddMessage(SampleClan.Request(1, SampleClan.Named("Wren"), card, 10, 0, At(1)), isNewMessage: true);
        Assert.Equal(["R1"], Shown());
        // Still 10, so the request took a row from the pool and no new one was made for it.
        Assert.Equal(10, Feed.Node.FindAllBelow<ClanChatCardRequestItem>().Count());
    }

    [Fact]
    public void A_page_that_never_went_out_or_whose_clan_was_left_is_no_longer_awaited()
    {
        using var game = TestGame.Start();
        // A closed channel: the feed keeps trying, and stops when it is hidden.
        game.CutClansChannel();
        game.OpenSampleClan(ClanRole.Knight, "ChatTab");
        // No page can arrive over the cut channel, so the feed must still be waiting after this
        // time.
        game.Wait(2.5);
        Assert.True(Feed.IsWaitingForMessages);
        game.Click("ClansFooterTabs/HomeTab");
        Assert.False(Feed.IsWaitingForMessages);

        // The page goes out once the channel is back, and leaving the clan forgets it: the backend answers no
        // page for a clan that only this copy of the account holds.
        game.MendClansChannel();
        // Hiding the tab ended the first wait, so coming back has to ask for the page anew.
        game.Click("ClansFooterTabs/ChatTab");
        game.Wait(0.5);
        Assert.True(Feed.IsWaitingForMessages);
        Player.ClanData.LeaveClan();
        Assert.False(Feed.IsWaitingForMessages);
    }

    [Fact]
    public void Leaving_after_a_reload_of_the_account_still_empties_the_feed()
    {
        using var game = TestGame.Start();
        game.WaitInRealTime(() => SharedAssets.ClansWebSocket.IsWsOpen);
        // Founded at the backend, unlike the sample clans, because the account is reloaded below
        // and has to come back with its clan.
        game.Found(TestClans.Settings("Lamplighters"));
        PopupManager.GetPopup<ClanWelcomeScreen>().Close();
        game.Click("Tabs/ClansTab");
        game.Click("ClansFooterTabs/ChatTab");
        game.WaitInRealTime(() => Feed.Messages.Count > 0, what: "the founding in the chat");

        game.Await(Player.Get());
        // Player.ClanData is read again after the reload, so the feed has to hear of the leave
        // from the clan data that holds now, and not only from what it knew when the tab opened.
        Player.ClanData.LeaveClan();
        Assert.Empty(Feed.Messages);
        Assert.True(game.IsShown("ClansContentInactive"));
    }
}
