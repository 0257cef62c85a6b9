/*
 * Checks and carries out the two card exchanges between clan members, refusing with a Refusal
 * before anything is changed. Request and Donate both start from the sender's membership, so a
 * player without a clan gets no further. The rows live in ClanChat, which stores requests,
 * cooldowns and donations, while copies and gold are changed here on the players' own data. Each
 * ends by telling the members through ClanMembership.
 */
namespace Brimhold.LocalBackend;

/// <summary>
/// Card requests and donations. A member asks once every 8 hours of the server's time for a common or rare card he
/// owns; another member of that clan gives what the request still wants, of what he holds and may still give today.
/// </summary>
public static class ClanCards
{
    /// <summary>What a donor earns for each copy that he gives.</summary>
    public static int GoldPerCopy(CardRarity rarity) => rarity == CardRarity.Rare ? 50 : 5;

    public static void Request(LiveCall call, CardId cardId)
    {
        var (work, member) = (call.Work, ClanMembership.Member(call));
        if (!member.CanRequestCardsAt(work.Now))
            throw new Refusal("refusal_clan_card_cooldown");
        var user = call.Sender.User;
        // A card missing from the design gives null, which matches both "not" patterns and is
        // refused like any other rarity.
        if (
            user.GetUserCard(cardId) is not { IsOwned: true }
            || work.Design.Cards.Find(card => card.CardId == cardId) is not { IsCommon: true } and not { IsRare: true }
        )
            throw new Refusal("refusal_clan_card_kind");
        var trophies = user.Trophies.CurrentCount;
        var quantity = work.Design.GetCard(cardId).IsCommon
            ? ClanRules.CommonRequestLimit(trophies)
            : ClanRules.RareRequestLimit(trophies);
        // Storing the request also stamps the player's cooldown, which the next request is checked
        // against.
        var request = ClanChat.Request(work, member, cardId, quantity);
        ClanMembership.ToMembers(call, member.ClanId, WebSocketSTCType.NewClanCardRequest, request);
    }

    public static void Donate(LiveCall call, ClanCardDonationRequest gift)
    {
        var (work, donor) = (call.Work, ClanMembership.Member(call));
        // The requester's clan is looked up afresh, because his request stays stored after he
        // leaves.
        if (
            ClanChat.FindRequest(work, gift.RequestId) is not { } request
            || request.ClanId != donor.ClanId
            || ClanStore.ClanOf(work, request.UserId) != donor.ClanId
        )
            throw new Refusal("refusal_clan_card_request_closed");
        if (request.UserId == donor.UserId)
            throw new Refusal("refusal_clan_card_self");
        var card = work.Design.GetCard(request.CardId);
        var rarity = CardRarityUtils.GetRarityByName(card.Rarity);
        var own = call.Sender.User;
        // The cap follows the season's highest trophies, and gifts of the same rarity today count
        // against it whichever request they went to. With a cap of 10 and 7 given, 3 are left.
        var allowance =
            UserClanData.MaxDonationCount(rarity, work.Design.StadiumAt(own.Trophies.SeasonHighest))
            - ClanChat
                .DonationsToday(work, donor.UserId)
                .Where(done => work.Design.GetCard(done.CardId).Rarity == card.Rarity)
                .Sum(done => done.Quantity);
        var held = own.GetUserCard(request.CardId) is { IsOwned: true } owned ? owned.CardCount : 0;
        // A request with nothing remaining is refused here too, since no quantity is both at least
        // 1 and at most 0.
        if (gift.Quantity < 1 || gift.Quantity > request.RemainingQuantity)
            throw new Refusal("refusal_clan_card_too_many_wanted");
        if (gift.Quantity > held)
            throw new Refusal("refusal_clan_card_too_many_held");
        if (gift.Quantity > allowance)
            throw new Refusal("refusal_clan_card_allowance");

        var receiver = work.Accounts.Get(request.UserId).User;
        // The card cannot be null here: a gift of at least 1 passed the check against held, which
        // is 0 for a card not owned.
        own.GetUserCard(request.CardId)!.CardCount -= gift.Quantity;
        if (receiver.GetUserCard(request.CardId) is { } theirs)
            theirs.CardCount += gift.Quantity;
        // Three rare copies earn 150 gold, three common ones 15.
        var gold = GoldPerCopy(rarity) * gift.Quantity;
        own.Shop.GoldCount += gold;
        var donation = ClanChat.Donate(work, request, donor.UserId, gift.Quantity, gold);

        // The two whose cards changed hear first, then every member sees the request's progress.
        call.Send(donor.UserId, WebSocketSTCType.ClanCardDonation, donation);
        call.Send(request.UserId, WebSocketSTCType.ClanCardDonation, donation);
        // The request is read again because the one loaded above still has the received count from
        // before this gift.
        ClanMembership.ToMembers(
            call,
            donor.ClanId,
            WebSocketSTCType.UpdateClanCardRequest,
            ClanChat.FindRequest(work, request.Id)
        );
    }
}
