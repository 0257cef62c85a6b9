/*
 * Fills an account's shop with one free deal, where one can be given, and priced deals drawn at
 * random from the design's pools. Deal builds the whole list before storing it, and passes the
 * deals made so far to CardOf so that no card is dealt twice. RefreshFor wraps the same dealing in
 * an action for its caller to run.
 */
namespace Brimhold.LocalBackend;

/// <summary>Deals an account the deals of its day, when the day begins and when an advert refreshes them.</summary>
public static class DailyDealer
{
    public static void Deal(Work work, Account account)
    {
        var design = work.Design.DailyDeals;
        // The deals end at the account's daily reset, so that must already be set for the new day
        // when this is called. A refresh by advert leaves the reset alone, and its deals end when
        // the replaced ones would have.
        var expires = account.User.Variables.DailyReset;
        var deals = new List<DailyDeal>();
        if (Free(work, account, design) is { } free)
            deals.Add(Make(account, free, isFree: true, 0, 0, expires));
        // Chests are dealt among the cards, and a chest deal can always be dealt, even before any card is unlocked.
        (DailyDealDesign.CardDeal? Card, DailyDealDesign.ChestDeal? Chest)[] priced =
        [
            .. design.Cards.Select(card => (card, (DailyDealDesign.ChestDeal?)null)),
            .. design.Chests.Select(chest => ((DailyDealDesign.CardDeal?)null, chest)),
        ];
        // The free deal counts towards the number wanted. A draw that adds nothing, such as a
        // chest already dealt or a rarity with no card left, still uses up an attempt; without
        // that cap the loop would never end for a player with too few cards. With no card unlocked
        // and two kinds of chest, the day has at most those two beside the free deal.
        for (var attempts = 0; deals.Count < UserShop.DailyDealCount && attempts < 100; attempts++)
        {
            // Entries are drawn evenly and stay in the pool, so 6 card deals and 2 chest deals
            // give a chest 2 times in 8. A card deal may come again, with another card of its
            // rarity.
            var (card, chest) = priced[work.Chance.Next(priced.Length)];
            // Each chest once, so that a day holds more than chests.
            if (chest is not null)
            {
                if (
                    !deals.Exists(deal =>
                        deal.Reward.Type == RewardType.Chest && deal.Reward.ChestType == chest.ChestType
                    )
                )
                    deals.Add(
                        Make(
                            account,
                            new()
                            {
                                Type = RewardType.Chest,
                                ChestType = chest.ChestType,
                                Quantity = 1,
                            },
                            false,
                            chest.GoldCost,
                            chest.RubyCost,
                            expires
                        )
                    );
            }
            else if (CardOf(work, account, card!.Rarity, deals) is { } cardId)
                deals.Add(
                    Make(
                        account,
                        new()
                        {
                            Type = RewardType.Card,
                            CardId = cardId,
                            Quantity = card.Quantity,
                        },
                        false,
                        card.GoldCost,
                        card.RubyCost,
                        expires
                    )
                );
        }
        // The old list is replaced whole, so nothing of the earlier deals carries over.
        account.User.Shop.DailyDeals = deals;
    }

    /// <summary>Deals afresh for an advert, which may come once the last one is six hours old.</summary>
    public static Action? RefreshFor(Work work, Account account)
    {
        var shop = account.User.Shop;
        if (work.Now < shop.NextDailyDealAdRefresh)
            return null;
        // Nothing changes until the caller runs the action; null tells it that the wait is not
        // over. The next wait counts from this work's time.
        return () =>
        {
            Deal(work, account);
            shop.HasRefreshedDailyDeals = true;
            shop.NextDailyDealAdRefresh = work.Now + UserShop.DailyDealRefreshWait;
        };
    }

    /// <summary>A free card deal names its card, which the player must have unlocked.</summary>
    private static Reward? Free(Work work, Account account, DailyDealDesign design)
    {
        // Shuffling makes the first usable deal a random one. A card deal whose rarity the player
        // has no card of is passed over for the next, and null comes back only when none can be
        // given.
        foreach (var free in design.Free.Shuffle(work.Chance))
        {
            if (free.Type != RewardType.Card)
                return free;
            // The design's entry gives only a rarity, by name in RewardValue, so a new reward is
            // built with the card picked for this account. No deals exist yet, hence the empty
            // list.
            if (CardOf(work, account, CardRarityUtils.GetRarityByName(free.RewardValue), []) is { } cardId)
                return new()
                {
                    Type = RewardType.Card,
                    CardId = cardId,
                    Quantity = free.Quantity,
                };
        }
        return null;
    }

    /// <summary>
    /// Picks evenly among the account's cards of the rarity, owned or not, leaving out disabled
    /// ones and those already dealt. Null means that none is left, and the caller then deals
    /// something else.
    /// </summary>
    private static CardId? CardOf(Work work, Account account, CardRarity rarity, List<DailyDeal> dealt)
    {
        var candidates = account
            .User.Cards.Select(card => card.CardId)
            .Where(id =>
                work.Design.GetCard(id) is { IsDisabled: false } card
                && CardRarityUtils.GetRarityByName(card.Rarity) == rarity
                && !dealt.Exists(deal => deal.Reward.CardId == id)
            )
            .ToArray();
        return candidates.Length == 0 ? null : candidates[work.Chance.Next(candidates.Length)];
    }

    /// <summary>
    /// Takes a fresh record id for each deal. A free deal has both costs at 0, while a priced one
    /// has exactly one above 0, as the design's loading requires.
    /// </summary>
    private static DailyDeal Make(
        Account account,
        Reward reward,
        bool isFree,
        int goldCost,
        int rubyCost,
        DateTime expires
    ) =>
        new()
        {
            Id = account.NextRecordId(),
            IsFree = isFree,
            Reward = reward,
            GoldCost = goldCost,
            RubyCost = rubyCost,
            ExpirationDate = expires,
        };
}
