/*
 * Plays clans through a running backend: players found, join and search over REST, while chat,
 * ranks, card requests and answers to join requests go over live connections. A test mostly sets
 * its scene with Found and Join, connects those who should hear something, sends one message and
 * reads what arrives on the links of sender and clanmates. The order of reading matters, since
 * broadcasts left unread by one step would meet the expectations of the next; Forget clears them
 * where they are of no interest. Settings, accounts and the clock are changed through the shared
 * Backend.
 */
namespace Brimhold.Tests;

public sealed class ClanTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of this class for each test case, so no clan, setting or clock
    /// offset is carried from one case to another.
    /// </summary>
    private readonly LivePlayers _players = new();

    private TestBackend Backend => _players.Backend;

    public void Dispose() => _players.Dispose();

    [Fact]
    public void A_clan_is_founded_only_by_a_clanless_player_with_a_name_that_is_plain_text()
    {
        var founder = Player();
        // The names fail in different ways: two characters, markup, sixteen characters, nothing
        // but blanks, and a tab. The refusals must leave the founder clanless, or the valid
        // founding further down would fail too.
        foreach (var name in new[] { "ab", "<b>Bold</b>", "Sixteen chars xx", "   ", "Tab\tName" })
            Assert.NotEqual(200, founder.Rest.Post("clans/create", TestClanSettings.Of(name)).Status);
        Assert.NotEqual(
            200,
            founder.Rest.Post("clans/create", TestClanSettings.Of("Fine", language: "Klingon")).Status
        );

        var founded = founder
            .Rest.Post("clans/create", TestClanSettings.Of("Iron Gate_2.0"))
            .Read<CreateClanResponse>();
        Assert.Equal((ClanRole.Monarch, "Iron Gate_2.0"), (founded.ClanMember!.Role, founded.Clan!.Name));
        // The list pattern matches a list of exactly one member, so the founder is in his clan
        // alone and as its Monarch.
        Assert.True(founder.Rest.User.ClanData is { Clan.Members: [{ IsMonarch: true }], PendingRequest: null });
        // The name is a valid one, so it is his membership that stands in the way; the message is
        // compared to make sure of that.
        Assert.Equal(
            "You are in a clan already.",
            founder.Rest.Post("clans/create", TestClanSettings.Of("Another")).Refused()
        );
    }

    [Fact]
    public void A_public_clan_takes_a_player_at_once_and_a_private_one_files_his_request_for_an_officer_to_answer()
    {
        // The Monarch connects before anyone joins, because his link is where the join is
        // observed.
        var (monarch, clanId) = Found(ClanType.Public);
        var link = monarch.Connect(LiveChannel.Clans);
        var knight = Player();
        // He is connected before he joins, so his presence comes with him.
        knight.Connect(LiveChannel.Clans);
        knight.Rest.Post($"clans/join/{clanId}").Ok();
        Assert.True(
            link.Expect<ClanMember>(WebSocketSTCType.PlayerJoinedClan) is { IsOnline: true } joined
                && joined.UserId == knight.UserId
        );
        Assert.Equal(
            ClanChatEventType.PlayerJoined,
            link.Expect<ClanChatEvent>(WebSocketSTCType.NewClanChatEvent).EventType
        );
        // The founder and the knight make two.
        Assert.Equal(2, knight.Rest.User.ClanData.Clan!.MemberCount);

        // The threshold is tried from both sides: a new player falls short of 300 and is refused,
        // and with exactly 300 his request is filed, so the bound is inclusive.
        var (officer, privateId) = Found(ClanType.Private, trophies: 300);
        var officerLink = officer.Connect(LiveChannel.Clans);
        var applicant = Player();
        Assert.Equal(
            "You need 300 trophies to join that clan.",
            applicant.Rest.Post($"clans/join/{privateId}").Refused()
        );
        Backend.Arrange(applicant.Rest, user => user.Trophies.CurrentCount = 300);
        var filed = applicant.Rest.Post($"clans/join/{privateId}").Read<CreateClanResponse>();
        // A private clan answers with a request instead of a membership; the same id must then
        // reach the officer's link and the applicant's own account.
        Assert.True(filed is { ClanMember: null, ClanRequest.Status: ClanStore.Pending });
        Assert.Equal(filed.ClanRequest!.Id, officerLink.Expect<ClanRequest>(WebSocketSTCType.ClanRequestCreated).Id);
        Assert.Equal(filed.ClanRequest.Id, applicant.Rest.User.ClanData.PendingRequest?.Id);

        // Only an officer of that clan answers, and only a request that is open.
        var applicantLink = applicant.Connect(LiveChannel.Clans);
        link.Send(WebSocketCTSType.AcceptClanRequest, filed.ClanRequest.Id);
        link.Expect(WebSocketSTCType.Error);
        // This officer is Monarch of the clan that was applied to, while the refused one before
        // him is Monarch of another clan, so rank counts only within one's own clan.
        officerLink.Send(WebSocketCTSType.AcceptClanRequest, filed.ClanRequest.Id);
        var accepted = applicantLink.Expect<CreateClanResponse>(WebSocketSTCType.ClanRequestAccepted);
        Assert.Equal((privateId, ClanRole.Knight), (accepted.Clan!.Id, accepted.ClanMember!.Role));
        officerLink.Expect(WebSocketSTCType.PlayerJoinedClan);
        officerLink.Expect(WebSocketSTCType.NewClanChatEvent);
        // Accepting also withdraws the request by its id, after the join and its event. It is no
        // longer open then, which is why declining the same id fails next.
        Assert.Equal(filed.ClanRequest.Id, officerLink.Expect<int>(WebSocketSTCType.ClanRequestCancelled));
        officerLink.Send(WebSocketCTSType.DeclineClanRequest, filed.ClanRequest.Id);
        officerLink.Expect(WebSocketSTCType.Error);
        Assert.Null(applicant.Rest.User.ClanData.PendingRequest);
    }

    [Fact]
    public void Chat_comes_only_from_members_goes_only_to_the_members_at_the_time_and_pages_back_through_the_history()
    {
        var (monarch, clanId) = Found(ClanType.Public);
        var knight = Join(clanId);
        var (monarchLink, knightLink) = (monarch.Connect(LiveChannel.Clans), knight.Connect(LiveChannel.Clans));
        var outsider = Player().Connect(LiveChannel.Clans);

        // Markup is refused in a clan's name but passes through chat unchanged, and the sender
        // gets his own message back like everyone else.
        knightLink.Send(WebSocketCTSType.ClanChatText, "<b>hi</b>");
        foreach (var link in new[] { monarchLink, knightLink })
            Assert.True(
                link.Expect<ClanChatTextOrEmote>(WebSocketSTCType.ClanChatMessage)
                    is { Text: "<b>hi</b>", MessageType: ClanChatMessageType.Text, BasicInfo.Role: ClanRole.Knight }
            );
        // One text is blank and the other is one character over the limit.
        foreach (var text in new[] { "   ", new string('x', ClanRules.ChatTextMaxLength + 1) })
        {
            knightLink.Send(WebSocketCTSType.ClanChatText, text);
            knightLink.Expect(WebSocketSTCType.Error);
        }
        knightLink.Send(WebSocketCTSType.ClanChatEmote, "NotAnEmote");
        knightLink.Expect(WebSocketSTCType.Error);
        outsider.Send(WebSocketCTSType.ClanChatText, "let me in");
        outsider.Expect(WebSocketSTCType.Error);
        outsider.Send(WebSocketCTSType.RequestPagedClanMessages, 0);
        outsider.Expect(WebSocketSTCType.Error);
        // Five requests were refused above: two texts, an emote, and an outsider's text and page.
        // Errors go to the sender alone, so the Monarch has heard nothing of them.
        monarchLink.ExpectNothing();

        // With the earlier greeting this makes PageSize + 1 texts, so page 0 is exactly full of
        // lines and page 1 holds just the greeting.
        for (var i = 0; i < ClanChat.PageSize; i++)
            monarchLink.Send(WebSocketCTSType.ClanChatText, $"line {i}");
        // Reading all of them on both links makes sure that the lines are stored before a page is
        // asked for, and clears the way for the page's answer.
        foreach (var link in new[] { monarchLink, knightLink })
            for (var i = 0; i < ClanChat.PageSize; i++)
                link.Expect(WebSocketSTCType.ClanChatMessage);
        knightLink.Send(WebSocketCTSType.RequestPagedClanMessages, 0);
        var newest = knightLink.Expect<ClanChatAll>(WebSocketSTCType.PagedClanMessages);
        // Pages run from newest to oldest, so the first item is the line sent last.
        Assert.Equal(($"line {ClanChat.PageSize - 1}", true), (newest.Messages.Items[0].Text, newest.HasMore));
        knightLink.Send(WebSocketCTSType.RequestPagedClanMessages, 1);
        var older = knightLink.Expect<ClanChatAll>(WebSocketSTCType.PagedClanMessages);
        Assert.Equal(["<b>hi</b>"], older.Messages.Items.Select(said => said.Text));
        Assert.False(older.HasMore);

        // The knight stays connected after leaving. The Monarch waits for his own text to come
        // back before the knight's link is checked, so silence there means that he was passed
        // over, not that the text was still on its way.
        knightLink.Send(WebSocketCTSType.LeaveClan);
        Assert.Equal(knight.UserId, monarchLink.Expect<int>(WebSocketSTCType.PlayerLeftClan));
        monarchLink.Expect(WebSocketSTCType.NewClanChatEvent);
        monarchLink.Send(WebSocketCTSType.ClanChatText, "gone?");
        monarchLink.Expect(WebSocketSTCType.ClanChatMessage);
        knightLink.Expect(WebSocketSTCType.PlayerLeftClan);
        knightLink.ExpectNothing();
    }

    [Fact]
    public void A_clan_keeps_only_its_newest_texts_and_events_and_pages_them_back_to_back()
    {
        // Five more than a page, so that what is kept fills page 0 and runs over onto page 1.
        const int kept = ClanChat.PageSize + 5;
        Backend.Configure(settings => settings with { ClanHistoryEntries = kept });
        var (monarch, clanId) = Found(ClanType.Public);
        var knight = Join(clanId);
        var link = monarch.Connect(LiveChannel.Clans);
        for (var i = 0; i < kept + 10; i++)
        {
            link.Send(WebSocketCTSType.ClanChatText, $"line {i}");
            link.Expect(WebSocketSTCType.ClanChatMessage);
        }
        var events = new List<int>();
        // Promoting on even turns and demoting on odd ones moves the knight between Knight and
        // Noble, so events can be made without end by two members. Two more than are kept are
        // made, which pushes out the first two along with anything older.
        for (var i = 0; i < kept + 2; i++)
        {
            var promotes = i % 2 == 0;
            link.Send(promotes ? WebSocketCTSType.PromoteClanMember : WebSocketCTSType.DemoteClanMember, knight.UserId);
            link.Expect(promotes ? WebSocketSTCType.ClanMemberPromoted : WebSocketSTCType.ClanMemberDemoted);
            events.Add(link.Expect<ClanChatEvent>(WebSocketSTCType.NewClanChatEvent).Id);
        }

        // Pages 0 and 1 hold the history; page 2 and one absurdly far out must come back empty
        // instead of failing. Joined in this order, the pages must give the whole history without
        // a gap or a repeated entry at the seam.
        var pages = new[] { 0, 1, 2, 100_000_000 }.ToDictionary(
            page => page,
            page =>
            {
                link.Send(WebSocketCTSType.RequestPagedClanMessages, page);
                return link.Expect<ClanChatAll>(WebSocketSTCType.PagedClanMessages);
            }
        );
        var newest = Enumerable.Range(10, kept).Reverse().Select(i => $"line {i}");
        Assert.Equal(newest, pages.Values.SelectMany(page => page.Messages.Items).Select(said => said.Text));
        // Events have a limit of their own: as many of them survive as texts, and neither kind
        // takes room from the other.
        Assert.Equal(
            events.AsEnumerable().Reverse().Take(kept),
            pages.Values.SelectMany(page => page.Events.Items).Select(posted => posted.Id)
        );
        // Page 1 holds the last five of both kinds, so it already says that there is no more.
        Assert.Equal(
            [(true, true), (false, false), (false, false), (false, false)],
            pages.Values.Select(page => (page.Messages.HasMore, page.Events.HasMore))
        );
    }

    [Theory]
    [InlineData(LiveChannel.Clans, WebSocketCTSType.StatusChange)]
    [InlineData(LiveChannel.Clans, WebSocketCTSType.ClanChatText)]
    [InlineData(LiveChannel.Clans, WebSocketCTSType.RequestPagedClanMessages)]
    [InlineData(LiveChannel.Clans, WebSocketCTSType.RequestAllStatuses)]
    [InlineData(LiveChannel.Friends, WebSocketCTSType.RequestAllStatuses)]
    public void A_member_who_floods_a_channel_is_cut_off_and_his_clanmates_keep_their_connections(
        string channel,
        WebSocketCTSType type
    )
    {
        // Small queues, which the statuses of an unchecked flood of changes would overflow, and an allowance that
        // hardly fills again while the test runs.
        Backend.Configure(settings =>
            settings with
            {
                LiveMessagesPerSecond = 0.01,
                LiveMessageBurst = 20,
                LiveQueueMessages = 50,
            }
        );
        var (monarch, clanId) = Found(ClanType.Public);
        var (flooder, knight) = (Join(clanId), Join(clanId));
        var (monarchLink, knightLink) = (monarch.Connect(LiveChannel.Clans), knight.Connect(LiveChannel.Clans));
        var flood = flooder.Connect(channel);
        // The flood ends as soon as a send fails. The cap of 5000 keeps the test finite if the
        // flooder is not cut off, and the wait for the closing then has to tell.
        for (var sent = 0; sent < 5000 && flood.TrySend(type, Payload(sent)); sent++) { }
        flood.WaitUntilClosed();

        // Connecting again does not fill his allowance: he is refused until it has made up for his flood.
        Assert.Equal(429, LiveLink.TryOpen(Backend.Installation, channel, flooder.Credentials).Status);
        // At a million messages a second, even a debt of 5000 is made up within 5 milliseconds, so
        // the next try need not wait.
        Backend.Configure(settings => settings with { LiveMessagesPerSecond = 1_000_000 });
        // A transaction reads the settings anew, which a refused handshake does not wait for.
        flooder.Rest.Get("ping").Ok();
        var (again, status) = LiveLink.TryOpen(Backend.Installation, channel, flooder.Credentials);
        using (again)
            Assert.True(
                again is { IsOpen: true },
                $"The flooder was refused with {status} once he had made up for his flood."
            );

        // This text marks the end of what must be read. The clanmates' links may hold any number
        // of statuses and spam texts before it, depending on how much of the flood got through.
        monarchLink.Send(WebSocketCTSType.ClanChatText, "the end");
        foreach (var link in new[] { monarchLink, knightLink })
        {
            while (link.Next() is var message && !IsTheEnd(message)) { }
            Assert.True(link.IsOpen);
        }
        // Polled, because a closed connection shows in the members' statuses only after a while.
        // Both sides are sorted, as the order of the list does not matter here; the flooder must
        // be missing, since his second connection was disposed above.
        TestBackend.WaitUntil(() =>
            monarch.Rest.User.ClanData.Clan!.Members.Where(member => member.IsOnline).Select(member => member.UserId)
                is var online
            && online.Order().SequenceEqual(new[] { monarch.UserId, knight.UserId }.Order())
        );

        // The type is checked first, so that other messages are not read as chat.
        static bool IsTheEnd(WebSocketSTC message) =>
            message.Type == WebSocketSTCType.ClanChatMessage
            && message.Deserialize<ClanChatTextOrEmote>().Text == "the end";

        // Availability flips with each message, true for 0 and false for 1, so that each is a real
        // change of status and not a repetition.
        object? Payload(int sent) =>
            type switch
            {
                WebSocketCTSType.StatusChange => new PlayerStatus { IsAvailable = sent % 2 == 0 },
                WebSocketCTSType.ClanChatText => $"spam {sent}",
                WebSocketCTSType.RequestPagedClanMessages => 0,
                _ => null,
            };
    }

    [Theory]
    [InlineData(100, 256 * 1024, 600)] // its queue fills up
    [InlineData(100_000, 64 * 1024 * 1024, 1)] // nothing more goes out to it
    public void A_member_who_stops_reading_is_cut_off_while_the_others_hear_every_message_once_and_in_order(
        int queueMessages,
        int queueBytes,
        double stallSeconds
    )
    {
        // Each case leaves one limit within reach. At some 20 KB a page, 256 KB are full after
        // about 13 pages, long before 600 seconds of stalling. In the other case 3000 pages come
        // to about 60 MB, under both the 64 MB and the 100,000 messages, so only the stall of one
        // second can end it.
        Backend.Configure(settings =>
            settings with
            {
                LiveQueueMessages = queueMessages,
                LiveQueueBytes = queueBytes,
                LiveStallSeconds = stallSeconds,
                // It is his queue that must cut him off here, not the rate at which he asks.
                LiveMessageBurst = 1_000_000,
            }
        );
        var (monarch, clanId) = Found(ClanType.Public);
        var (stalled, knight) = (Join(clanId), Join(clanId));
        var (monarchLink, knightLink) = (monarch.Connect(LiveChannel.Clans), knight.Connect(LiveChannel.Clans));
        // Lines of the greatest length make a page heavy, so that few requests fill the silent
        // member's queue.
        var line = new string('w', ClanRules.ChatTextMaxLength);
        for (var i = 0; i < ClanChat.PageSize; i++)
            monarchLink.Send(WebSocketCTSType.ClanChatText, line);
        // The knight reads these off now, so that what he hears later starts with the first
        // numbered text.
        for (var i = 0; i < ClanChat.PageSize; i++)
            knightLink.Expect(WebSocketSTCType.ClanChatMessage);

        // Each page of long lines is some 20 KB, which the sockets' buffers take a few hundred of.
        var silent = stalled.ConnectWithoutReading(LiveChannel.Clans);
        for (var asked = 0; asked < 3000 && silent.TrySend(WebSocketCTSType.RequestPagedClanMessages, 0); asked++)
            if (asked % 100 == 0)
                monarchLink.Send(WebSocketCTSType.ClanChatText, $"still here {asked / 100}");

        // The last text waits until the cut-off is done, which shows that the others are still
        // served after it.
        TestBackend.WaitUntil(() => !IsOnline(stalled));
        monarchLink.Send(WebSocketCTSType.ClanChatText, "the end");
        var heard = new List<string>();
        // The list is empty at first and LastOrDefault gives null, so at least one message is
        // read.
        while (heard.LastOrDefault() != "the end")
            heard.Add(knightLink.Expect<ClanChatTextOrEmote>(WebSocketSTCType.ClanChatMessage).Text);
        // How many texts went out depends on when the sends began to fail, so the expected list is
        // built from the count. If sending stopped at request 250, texts 0, 1 and 2 went out, four
        // were heard with the last one, and Range(0, 3) gives the same three. A lost, doubled or
        // swapped text breaks the match.
        Assert.Equal([.. Enumerable.Range(0, heard.Count - 1).Select(i => $"still here {i}"), "the end"], heard);

        bool IsOnline(LivePlayer member) =>
            monarch.Rest.User.ClanData.Clan!.Members.Single(each => each.UserId == member.UserId).IsOnline;
    }

    [Fact]
    public void A_card_request_waits_8_hours_and_a_donation_moves_the_copies_within_what_is_wanted_held_and_allowed()
    {
        // The donor's 30 copies are more than any donation below, so a refusal is never for want
        // of copies on his side.
        var (requester, clanId) = Found(ClanType.Public);
        var (donor, other) = (Join(clanId), Join(clanId));
        Own(requester, copies: 0);
        Own(other, copies: 0);
        Own(donor, copies: 30);
        var (requesterLink, donorLink, otherLink) = (
            requester.Connect(LiveChannel.Clans),
            donor.Connect(LiveChannel.Clans),
            other.Connect(LiveChannel.Clans)
        );

        requesterLink.Send(WebSocketCTSType.ClanCardRequest, CardId.Tempest);
        requesterLink.Expect(WebSocketSTCType.Error);
        requesterLink.Send(WebSocketCTSType.ClanCardRequest, CardId.Apollo);
        var request = donorLink.Expect<ClanCardRequest>(WebSocketSTCType.NewClanCardRequest);
        Assert.Equal((requester.UserId, 10, 0), (request.UserId, request.RequestQuantity, request.ReceivedQuantity));
        requesterLink.Expect(WebSocketSTCType.NewClanCardRequest);
        // The same request again, before the 8 hours are over, is refused.
        requesterLink.Send(WebSocketCTSType.ClanCardRequest, CardId.Apollo);
        requesterLink.Expect(WebSocketSTCType.Error);
        // A second open request is needed for the donor's daily limit, which the first could not
        // show apart from its own limit of 10.
        otherLink.Send(WebSocketCTSType.ClanCardRequest, CardId.Apollo);
        var second = donorLink.Expect<ClanCardRequest>(WebSocketSTCType.NewClanCardRequest);
        requesterLink.Forget();
        otherLink.Forget();

        // Refused are the requester's gift to himself, a gift of nothing, and 11 copies where 10
        // are wanted.
        foreach (var (link, quantity) in new[] { (requesterLink, 1), (donorLink, 0), (donorLink, 11) })
        {
            Donate(link, request.Id, quantity);
            link.Expect(WebSocketSTCType.Error);
        }
        // Read before the donation, as the reward is checked as a difference.
        var gold = donor.Rest.User.Shop.GoldCount;
        Donate(donorLink, request.Id, 4);
        // The two whose cards change hear first, then everyone sees the progress.
        foreach (var link in new[] { donorLink, requesterLink })
        {
            Assert.Equal(4, link.Expect<ClanCardDonation>(WebSocketSTCType.ClanCardDonation).Quantity);
            Assert.Equal(4, link.Expect<ClanCardRequest>(WebSocketSTCType.UpdateClanCardRequest).ReceivedQuantity);
        }
        otherLink.Expect(WebSocketSTCType.UpdateClanCardRequest);
        // The copies move and are not made: 0 + 4 for the requester, 30 - 4 for the donor.
        Assert.Equal(4, Copies(requester));
        Assert.Equal(26, Copies(donor));
        Assert.Equal(gold + 4 * ClanCards.GoldPerCopy(CardRarity.Common), donor.Rest.User.Shop.GoldCount);
        Assert.True(donor.Rest.User.ClanData.Donations is [{ Quantity: 4 }]);

        // Ten common copies a day at the first stadium: six are left.
        Donate(donorLink, second.Id, 7);
        // The second request still wants 10 and the donor holds 26, so it is the day's limit that
        // refuses 4 + 7 = 11. The 6 that follow bring him to exactly 10, which is allowed.
        donorLink.Expect(WebSocketSTCType.Error);
        Donate(donorLink, second.Id, 6);
        donorLink.Expect(WebSocketSTCType.ClanCardDonation);

        // One second past the wait, so that the test does not hang on the exact boundary.
        Backend.PassTime(TimeSpan.FromHours(8) + TimeSpan.FromSeconds(1));
        requesterLink.Forget();
        requesterLink.Send(WebSocketCTSType.ClanCardRequest, CardId.Apollo);
        requesterLink.Expect(WebSocketSTCType.NewClanCardRequest);
    }

    [Fact]
    public void Ranks_follow_the_rights_table_and_a_promoted_Commander_takes_the_crown()
    {
        var (monarch, clanId) = Found(ClanType.Public);
        var (commander, knight) = (Join(clanId), Join(clanId));
        var (monarchLink, commanderLink, knightLink) = (
            monarch.Connect(LiveChannel.Clans),
            commander.Connect(LiveChannel.Clans),
            knight.Connect(LiveChannel.Clans)
        );
        // A promotion climbs one rank at a time, so a Knight needs two to become Commander.
        Rank(monarchLink, WebSocketCTSType.PromoteClanMember, commander, ClanRole.Noble);
        Rank(monarchLink, WebSocketCTSType.PromoteClanMember, commander, ClanRole.Commander);
        // The broadcasts of both promotions have reached all three links and would be taken for
        // answers to the attempts below.
        Array.ForEach([monarchLink, commanderLink, knightLink], link => link.Forget());

        (LiveLink, WebSocketCTSType, LivePlayer)[] refused =
        [
            (knightLink, WebSocketCTSType.PromoteClanMember, knight),
            (knightLink, WebSocketCTSType.KickClanMember, commander),
            (commanderLink, WebSocketCTSType.DemoteClanMember, monarch),
            (commanderLink, WebSocketCTSType.KickClanMember, monarch),
            (commanderLink, WebSocketCTSType.DemoteClanMember, knight),
            (monarchLink, WebSocketCTSType.DemoteClanMember, knight),
            (monarchLink, WebSocketCTSType.LeaveClan, monarch),
            (commanderLink, WebSocketCTSType.DisbandClan, monarch),
        ];
        // The table covers acting on oneself or on someone higher, demoting a Knight, who has no
        // rank below him, a Monarch leaving his clan, and a Commander disbanding it. Leaving and
        // disbanding carry no target, so the player named in those rows is not sent.
        foreach (var (link, type, target) in refused)
        {
            link.Send(type, type is WebSocketCTSType.LeaveClan or WebSocketCTSType.DisbandClan ? null : target.UserId);
            link.Expect(WebSocketSTCType.Error);
        }
        // The knight has read the errors for his own two attempts; those of the others must not
        // reach him.
        knightLink.ExpectNothing();

        commanderLink.Send(
            WebSocketCTSType.EditClan,
            TestClanSettings.Of("Renamed", color: ClanCrestBackgroundColor.Red)
        );
        commanderLink.Expect(WebSocketSTCType.Error);
        // A null name means no change of name. The Commander may therefore change the colour,
        // although the same edit with a new name was refused, and the clan is still called Home.
        commanderLink.Send(WebSocketCTSType.EditClan, TestClanSettings.Of(null!, color: ClanCrestBackgroundColor.Red));
        Assert.True(
            knightLink.Expect<Clan>(WebSocketSTCType.ClanEdited)
                is { Name: "Home", CrestBackgroundColor: ClanCrestBackgroundColor.Red }
        );

        // One change makes the Commander Monarch and the Monarch Commander.
        monarchLink.Send(WebSocketCTSType.PromoteClanMember, commander.UserId);
        Assert.True(knightLink.Expect<ClanMember>(WebSocketSTCType.ClanMemberPromoted) is { Role: ClanRole.Monarch });
        knightLink.Expect(WebSocketSTCType.NewClanChatEvent);
        Assert.True(knightLink.Expect<ClanMember>(WebSocketSTCType.ClanMemberDemoted) is { Role: ClanRole.Commander });
        knightLink.Expect(WebSocketSTCType.NewClanChatEvent);
        // The first two swap roles but keep their places in the list.
        Assert.Equal(
            [ClanRole.Commander, ClanRole.Monarch, ClanRole.Knight],
            knight.Rest.User.ClanData.Clan!.Members.Select(member => member.Role)
        );

        // The link of the former Commander now acts with the Monarch's rights: the disbanding that
        // was refused to it above goes through below.
        commanderLink.Send(WebSocketCTSType.KickClanMember, knight.UserId);
        Assert.Equal(knight.UserId, knightLink.Expect<int>(WebSocketSTCType.ClanMemberKicked));
        Assert.Null(knight.Rest.User.ClanData.Clan);
        Array.ForEach([monarchLink, commanderLink], link => link.Forget());
        commanderLink.Send(WebSocketCTSType.DisbandClan);
        Assert.All(new[] { commanderLink, monarchLink }, link => link.Expect(WebSocketSTCType.ClanDisbanded));
        Assert.Null(monarch.Rest.User.ClanData.Clan);
    }

    [Fact]
    public void A_clan_has_ten_Nobles_at_most()
    {
        var (monarch, clanId) = Found(ClanType.Public);
        // One member more than there are places. The last is a Knight like the others were, so
        // only the full number of Nobles can refuse him.
        var members = Enumerable.Range(0, ClanRules.MaxNobles + 1).Select(_ => Join(clanId)).ToList();
        var link = monarch.Connect(LiveChannel.Clans);
        foreach (var member in members.Take(ClanRules.MaxNobles))
            Rank(link, WebSocketCTSType.PromoteClanMember, member, ClanRole.Noble);
        link.Send(WebSocketCTSType.PromoteClanMember, members[^1].UserId);
        link.Expect(WebSocketSTCType.Error);
    }

    [Fact]
    public void A_Monarch_whose_account_goes_hands_the_crown_to_the_highest_member_or_ends_a_clan_of_his_own()
    {
        var (monarch, clanId) = Found(ClanType.Public);
        // The knight joins before the noble, so the crown going to the noble shows that rank
        // decides and not the time of joining.
        var (knight, noble) = (Join(clanId), Join(clanId));
        var link = monarch.Connect(LiveChannel.Clans);
        Rank(link, WebSocketCTSType.PromoteClanMember, noble, ClanRole.Noble);
        monarch.Rest.Post("account/hardReset").Ok();
        Assert.Equal(
            [(noble.UserId, ClanRole.Monarch), (knight.UserId, ClanRole.Knight)],
            knight
                .Rest.User.ClanData.Clan!.Members.Select(member => (member.UserId, member.Role))
                .OrderBy(pair => pair.Role)
        );

        // With nobody left to inherit, the clan must vanish from the search as well.
        var (loner, _) = Found(ClanType.Public, name: "Alone");
        loner.Rest.Post("account/hardReset").Ok();
        Assert.Empty(knight.Rest.Get("clans/search?name=Alone").Read<List<Clan>>());
    }

    [Fact]
    public void Invitations_come_from_a_Noble_or_higher_to_a_clanless_player_and_are_answered_only_by_him()
    {
        // New players are far from 4000 trophies and the clan is private, so joining here works by
        // invitation alone.
        var (monarch, clanId) = Found(ClanType.Private, trophies: 4000);
        var knight = Join(clanId, invitedBy: monarch);
        var guest = Player();
        var guestLink = guest.Connect(LiveChannel.Clans);
        // The first is refused for the knight's rank, the second because the invited player is in
        // a clan already.
        Assert.Equal(400, knight.Rest.Post($"clans/invitations/create/{guest.UserId}").Status);
        Assert.Equal(400, monarch.Rest.Post($"clans/invitations/create/{knight.UserId}").Status);
        monarch.Rest.Post($"clans/invitations/create/{guest.UserId}").Ok();
        var invitation = guestLink.Expect<ClanInvitation>(WebSocketSTCType.ClanInvitationCreated);
        Assert.Equal(clanId, invitation.Clan.Id);
        Assert.True(guest.Rest.User.ClanData.Invitations is [{ Status: ClanStore.Pending }]);

        // The knight tries to accept what was sent to the guest. It must stay open after that, or
        // the guest's own acceptance would fail.
        Assert.Equal(400, knight.Rest.Post($"clans/invitations/accept/{invitation.Id}").Status);
        var joined = guest.Rest.Post($"clans/invitations/accept/{invitation.Id}").Read<CreateClanResponse>();
        Assert.Equal((clanId, ClanRole.Knight), (joined.Clan!.Id, joined.ClanMember!.Role));
        // An invitation is answered once: after the acceptance it can no longer be declined.
        Assert.Equal(400, guest.Rest.Post($"clans/invitations/decline/{invitation.Id}").Status);
        Assert.Empty(guest.Rest.User.ClanData.Invitations);
    }

    [Fact]
    public void A_search_finds_a_name_by_any_part_and_a_clan_by_its_code_and_treats_wildcards_as_text()
    {
        // The two names differ in one character. If the underscore worked as a wildcard of SQL's
        // LIKE, searching for n_W would find both.
        var (monarch, clanId) = Found(ClanType.Public, name: "Moon_Watch");
        Found(ClanType.Public, name: "MoonXWatch");
        var code = monarch.Rest.User.ClanData.Clan!.Code;
        Assert.Equal(["Moon_Watch"], Names($"clans/search?name={Uri.EscapeDataString("n_W")}"));
        Assert.Equal(["Moon_Watch"], Names($"clans/search?name={Uri.EscapeDataString(code)}"));
        // This decodes to a lone percent sign, which as a wildcard would match every clan.
        Assert.Empty(Names("clans/search?name=%25"));
        // A name that no clan can have finds none, as any other name that is not there.
        Assert.Empty(Names("clans/search?name=%20%20%20"));
        Assert.Empty(Names($"clans/search?name={new string('M', ClanRules.NameMaxLength + 1)}"));
        Assert.Contains(clanId, monarch.Rest.Get("clans/available").Read<List<Clan>>().Select(clan => clan.Id));

        string[] Names(string path) => [.. monarch.Rest.Get(path).Read<List<Clan>>().Select(clan => clan.Name)];
    }

    private LivePlayer Player() => _players.New();

    [Fact]
    public void A_listed_clan_shows_each_member_as_his_own_account_does_after_a_new_season_and_the_end_of_his_avatar()
    {
        var (monarch, clanId) = Found(ClanType.Public);
        var member = Join(clanId);
        // The avatar must still be valid when it is put on, and run out later through the shifted
        // clock.
        var soon = DateTime.UtcNow.AddMinutes(10);
        Backend.Arrange(monarch.Rest, user => (user.Username, user.Trophies.CurrentCount) = ("Climber", 5000));
        Backend.Arrange(
            member.Rest,
            user =>
            {
                user.Avatars.Add(new() { AvatarId = "Avatar_Blaze", DateExpires = soon });
                user.Avatar = "Avatar_Blaze";
            }
        );
        var season = Backend.Anonymous.Get("game/data").Read<AllGameData>().Season;
        // The offset is the distance from now to one minute past the season's end, so the
        // backend's clock lands just inside the next season.
        Backend.Configure(settings => settings with { ClockOffset = season.EndDate.AddMinutes(1) - DateTime.UtcNow });

        // The list is read before either member's account is brought into the new season.
        var listed = Player().Rest.Get("clans/available").Read<List<Clan>>().Single(clan => clan.Id == clanId).Members;
        // Evaluated lazily: the accounts are fetched during the comparison, when the list has long
        // been read.
        var own = new[] { monarch, member }.Select(player => player.Rest.User);
        Assert.Equal(
            own.Select(user => (user.UserId, user.Username, user.Avatar, user.AvatarFrame, user.Trophies.CurrentCount)),
            listed
                .Select(entry => entry.BasicInfo)
                .Select(info => (info.UserId, info.Username, info.Avatar, info.AvatarFrame, info.TrophyCount))
        );
        // Equal values alone could both be stale. This makes sure that the new season did lower
        // the trophies and that the expired avatar is gone.
        Assert.True(listed is [{ BasicInfo.TrophyCount: < 5000 }, { BasicInfo.Avatar: not "Avatar_Blaze" }]);
    }

    /// <summary>
    /// The founder is a new player, as one who is in a clan cannot found another. Names need not be
    /// unique, so a test may found two clans called Home.
    /// </summary>
    private (LivePlayer Monarch, int ClanId) Found(ClanType type, int trophies = 0, string name = "Home")
    {
        var monarch = Player();
        var founded = monarch
            .Rest.Post("clans/create", TestClanSettings.Of(name, type: type, trophies: trophies))
            .Read<CreateClanResponse>();
        return (monarch, founded.Clan!.Id);
    }

    /// <summary>
    /// Without an inviter the clan must be public and its threshold within a new player's reach. An
    /// invitation gets past both conditions.
    /// </summary>
    private LivePlayer Join(int clanId, LivePlayer? invitedBy = null)
    {
        var player = Player();
        if (invitedBy is null)
            player.Rest.Post($"clans/join/{clanId}").Ok();
        else
        {
            invitedBy.Rest.Post($"clans/invitations/create/{player.UserId}").Ok();
            // Taking the first invitation is right because the player is new and has been sent
            // just this one.
            player.Rest.Post($"clans/invitations/accept/{player.Rest.User.ClanData.Invitations[0].Id}").Ok();
        }
        return player;
    }

    /// <summary>
    /// Promotes and takes both resulting broadcasts off the sender's link, the change and its
    /// event. It suits promotions alone, since it waits for ClanMemberPromoted, and the role given
    /// is the one expected afterwards, not one that is requested.
    /// </summary>
    private static void Rank(LiveLink link, WebSocketCTSType type, LivePlayer target, ClanRole role)
    {
        link.Send(type, target.UserId);
        Assert.Equal(
            (target.UserId, role),
            link.Expect<ClanMember>(WebSocketSTCType.ClanMemberPromoted) is var member
                ? (member.UserId, member.Role)
                : default
        );
        Assert.Equal(role.ToString(), link.Expect<ClanChatEvent>(WebSocketSTCType.NewClanChatEvent).Data);
    }

    /// <summary>
    /// Sends without reading the answer, because callers expect a donation in some cases and an
    /// error in others.
    /// </summary>
    private static void Donate(LiveLink link, int requestId, int quantity) =>
        link.Send(
            WebSocketCTSType.ClanCardDonation,
            new ClanCardDonationRequest { RequestId = requestId, Quantity = quantity }
        );

    /// <summary>
    /// Sets the number of copies outright instead of adding to it, whether or not the player has an
    /// entry for the card, so the counts checked later start from a known value.
    /// </summary>
    private void Own(LivePlayer player, int copies) =>
        Backend.Arrange(
            player.Rest,
            user =>
            {
                if (user.GetUserCard(CardId.Apollo) is { } card)
                    (card.IsOwned, card.CardCount) = (true, copies);
                else
                    user.Cards.Add(
                        new UserCard
                        {
                            UserId = user.UserId,
                            CardId = CardId.Apollo,
                            CardLevel = 1,
                            IsOwned = true,
                            CardCount = copies,
                        }
                    );
            }
        );

    private static int Copies(LivePlayer player) => player.Rest.User.GetUserCard(CardId.Apollo)!.CardCount;
}
