/*
 * Drives the shop over requests to a backend: daily deals, purchases for rubies, and deliveries
 * that the store reports. The tests share one backend as a class fixture, so each makes a new
 * player of its own and asserts on that player alone. Arrange edits the stored player to set up a
 * balance, card or trophy count, a request follows, and the player is then read again to see what
 * was charged and given. A purchase id marks one purchase: sending it again tests a repeat, while
 * a fresh one tests a second purchase.
 */
using Brimhold.API;

namespace Brimhold.Tests;

public sealed class ShopTests(TestBackend backend) : IClassFixture<TestBackend>
{
    [Fact]
    public void A_day_deals_one_free_deal_that_is_no_chest_then_cards_and_chests_each_in_one_currency()
    {
        var user = backend.NewPlayer().User;

        var deals = user.Shop.DailyDeals;
        Assert.Equal(UserShop.DailyDealCount, deals.Count);
        Assert.True(deals[0] is { IsFree: true, GoldCost: 0, RubyCost: 0 });
        Assert.NotEqual(RewardType.Chest, deals[0].Reward.Type);
        Assert.All(
            deals.Skip(1),
            deal =>
            {
                Assert.False(deal.IsFree);
                Assert.Contains(deal.Reward.Type, (RewardType[])[RewardType.Card, RewardType.Chest]);
                // Comparing the two booleans makes an exclusive or: 0 gold and 30 rubies give
                // false and true, which passes, while two prices or none fail.
                Assert.True((deal.GoldCost > 0) != (deal.RubyCost > 0));
            }
        );
        // A dealt card must have an entry among the user's cards. This also passes on a day that
        // deals no card.
        Assert.All(
            deals.Where(deal => deal.Reward.Type == RewardType.Card),
            deal => Assert.NotNull(user.GetUserCard(deal.Reward.CardId))
        );
        // A claim names its deal by id alone, so two deals of a day must not share one.
        Assert.Equal(deals.Count, deals.DistinctBy(deal => deal.Id).Count());
    }

    [Fact]
    public void A_deal_is_claimed_once_by_its_owner_in_its_own_currency_and_a_repeated_claim_is_answered_as_before()
    {
        var (player, other) = (backend.NewPlayer(), backend.NewPlayer());
        backend.Arrange(
            player,
            stored =>
            {
                // Replaces a dealt deal, whose reward and price vary, with a known one. Both
                // balances are set to 1000 so that a charge in the wrong currency would show.
                stored.Shop.DailyDeals[1] = PricedCardDeal(stored.Shop.DailyDeals[1], stored.Cards[0].CardId);
                (stored.Shop.GoldCount, stored.Shop.RubyCount) = (1000, 1000);
            }
        );
        var deal = player.User.Shop.DailyDeals[1];
        var purchase = PurchaseRequest.New();

        // Tried before the owner claims, so the refusal cannot come from the deal being claimed
        // already.
        other.Post($"shop/dailyDeals/claim/{deal.Id}", PurchaseRequest.New()).Refused();
        var reward = player.Post($"shop/dailyDeals/claim/{deal.Id}", purchase).Read<Reward>();
        // The same purchase id gets the same reward back, whereas the fresh id on the next line is
        // a second claim and is refused. Another player who sends the used id gets 403 rather than
        // 400.
        var again = player.Post($"shop/dailyDeals/claim/{deal.Id}", purchase).Read<Reward>();
        player.Post($"shop/dailyDeals/claim/{deal.Id}", PurchaseRequest.New()).Refused();
        other.Post($"shop/dailyDeals/claim/{deal.Id}", purchase).Refused(403);

        var user = player.User;
        Assert.Equal((RewardType.Card, deal.Reward.CardId, 7), (reward.Type, reward.CardId, reward.Quantity));
        Assert.Equal((reward.CardId, reward.Quantity), (again.CardId, again.Quantity));
        // The owner posted three times but paid once: 1000 - 30 leaves 970 rubies, and the gold is
        // untouched.
        Assert.Equal((1000, 1000 - 30), (user.Shop.GoldCount, user.Shop.RubyCount));
        Assert.True(user.Shop.DailyDeals[1].HasClaimed);
    }

    [Fact]
    public void A_refresh_by_advert_deals_anew_and_is_refused_until_the_last_is_six_hours_old()
    {
        var player = backend.NewPlayer();
        var before = player.User.Shop.DailyDeals;
        var refresh = new UserAdRequest { Reason = AdRequestReason.RefreshDailyDeals };

        var advert = player.Post("requestAd", refresh).Read<UserAdRequest>();
        // Moves the backend's time on by the advert's length, so that the advert can be consumed
        // without a real wait.
        backend.PassTime(TimeSpan.FromSeconds(UserAdRequest.StandInSeconds));
        player.Post("consumeAd", advert).Ok();
        var shop = player.User.Shop;
        Assert.True(shop.HasRefreshedDailyDeals);
        // Compares ids rather than rewards, since a new deal may happen to offer what an old one
        // did.
        Assert.DoesNotContain(shop.DailyDeals, deal => before.Exists(old => old.Id == deal.Id));
        Assert.Equal(
            shop.DailyDeals.Select(deal => deal.Id),
            player.Get("shop/dailyDeals/all").Read<List<DailyDeal>>().Select(deal => deal.Id)
        );
        // The refusal comes when the advert is asked for, so the player does not watch one for
        // nothing.
        player.Post("requestAd", refresh).Refused();

        backend.PassTime(UserShop.DailyDealRefreshWait);
        player.Post("requestAd", refresh).Ok();
    }

    [Theory]
    [InlineData("shop/purchaseGold/10000", 500, RewardType.Gold, 10000)]
    [InlineData("shop/purchaseShardDoubler", 60, RewardType.ShardDoubler, 500)]
    [InlineData("shop/purchaseRelicDoubler", 80, RewardType.RelicDoubler, 300)]
    public void Rubies_buy_gold_and_doublers_at_the_design_price(string path, int price, RewardType type, int quantity)
    {
        var player = backend.NewPlayer();
        // One ruby short must be refused and the exact price accepted: for the gold, 499 fails and
        // 500 leaves 0.
        backend.Arrange(player, stored => stored.Shop.RubyCount = price - 1);
        player.Post(path, PurchaseRequest.New()).Refused();
        backend.Arrange(player, stored => stored.Shop.RubyCount = price);
        var before = player.User;

        var reward = player.Post(path, PurchaseRequest.New()).Read<Reward>();

        var user = player.User;
        Assert.Equal((type, quantity), (reward.Type, reward.Quantity));
        Assert.Equal(0, user.Shop.RubyCount);
        // Picks the balance that the reward type should raise. The last arm serves the relic
        // doubler, the one other type in the rows above.
        var (was, now) = type switch
        {
            RewardType.Gold => (before.Shop.GoldCount, user.Shop.GoldCount),
            RewardType.ShardDoubler => (before.SeasonPass.ShardDoublerCount, user.SeasonPass.ShardDoublerCount),
            _ => (before.COOPData.RelicDoublerCount, user.COOPData.RelicDoublerCount),
        };
        Assert.Equal(was + quantity, now);
    }

    /// <summary>
    /// The first three rows hold a space or a plus sign that a lenient number parser would accept
    /// (%20 is an encoded space). The last two repeat a member, once exactly and once differing
    /// only in case. A null body stands for a well-formed purchase, leaving the path as the only
    /// fault.
    /// </summary>
    [Theory]
    [InlineData("shop/purchaseGold/%2010000", null)]
    [InlineData("shop/purchaseGold/+10000", null)]
    [InlineData("shop/purchaseGold/10000%20", null)]
    [InlineData("shop/purchaseGold/10000", """{"PurchaseId":"first","PurchaseId":"second"}""")]
    [InlineData("shop/purchaseGold/10000", """{"PurchaseId":"first","purchaseId":"second"}""")]
    public void A_number_that_is_not_plain_digits_or_a_member_sent_twice_is_not_understood_and_costs_nothing(
        string path,
        string? body
    )
    {
        var player = backend.NewPlayer();
        // Ten times the price of 500, so a refusal cannot be for want of rubies.
        backend.Arrange(player, stored => stored.Shop.RubyCount = 5000);

        // Checks the text as well as the status, since other refusals answer 400 too.
        Assert.Equal(
            TestBackend.Text(Call.NotUnderstood),
            player.Post(path, body ?? (object)PurchaseRequest.New()).Refused()
        );
        Assert.Equal(5000, player.User.Shop.RubyCount);
    }

    [Fact]
    public void What_the_shop_does_not_offer_is_refused_and_costs_nothing()
    {
        var player = backend.NewPlayer();
        backend.Arrange(player, stored => stored.Shop.RubyCount = 5000);

        player.Post("shop/purchaseGold/999", PurchaseRequest.New()).Refused();
        player.Post($"shop/purchaseChest/{(int)ChestType.Silver}", PurchaseRequest.New()).Refused();
        // A new player has no legendary card yet.
        player.Post($"shop/purchaseChest/{(int)ChestType.Legendary}", PurchaseRequest.New()).Refused();
        Assert.Equal(5000, player.User.Shop.RubyCount);

        // The same balance does buy a chest that is on offer, leaving 4720, so the refusals above
        // were not about the price.
        var chest = player.Post($"shop/purchaseChest/{(int)ChestType.Golden}", PurchaseRequest.New()).Read<Chest>();
        Assert.Equal((ChestType.Golden, 5000 - 280), (chest.Type, player.User.Shop.RubyCount));
    }

    [Fact]
    public void The_store_delivers_the_pass_once_and_rubies_doubled_only_the_first_time()
    {
        var player = backend.NewPlayer();
        var (rubies, pass) = (
            player.User.Shop.RubyCount,
            new StoreDelivery(PurchaseRequest.New().PurchaseId, "pass.premier")
        );

        // The pass brings no rewards to list; it shows on the season pass instead.
        Assert.Empty(player.Post(StoreDelivery.Path, pass).Read<List<Reward>>());
        Assert.True(player.User.SeasonPass.HasPremierPass);
        // A repeated report is answered with success, but under a new id even the other pass is
        // refused once one is held.
        player.Post(StoreDelivery.Path, pass).Ok();
        player.Post(StoreDelivery.Path, Delivery("pass.premier-plus")).Refused();

        var first = player.Post(StoreDelivery.Path, Delivery("rubies.80")).Read<List<Reward>>();
        var second = player.Post(StoreDelivery.Path, Delivery("rubies.80")).Read<List<Reward>>();
        // The first purchase of 80 gives 160 and the second gives 80, which makes the 240 added to
        // the opening balance.
        Assert.Equal((160, 80), (first.Single().Quantity, second.Single().Quantity));
        Assert.Equal(rubies + 240, player.User.Shop.RubyCount);
        player.Post(StoreDelivery.Path, Delivery("rubies.unknown")).Refused();
    }

    [Fact]
    public void A_purchase_id_reported_again_with_another_product_is_refused_and_delivers_nothing()
    {
        var player = backend.NewPlayer();
        var purchaseId = PurchaseRequest.New().PurchaseId;
        player.Post(StoreDelivery.Path, new StoreDelivery(purchaseId, "rubies.80")).Ok();
        // Read after the first delivery, so it already holds the doubled rubies and must not
        // change again.
        var rubies = player.User.Shop.RubyCount;

        player.Post(StoreDelivery.Path, new StoreDelivery(purchaseId, "pass.premier")).Refused(403);

        var user = player.User;
        Assert.False(user.SeasonPass.HasPremierPass);
        Assert.Equal(rubies, user.Shop.RubyCount);
        // The id still answers its own product.
        Assert.Equal(
            160,
            player
                .Post(StoreDelivery.Path, new StoreDelivery(purchaseId, "rubies.80"))
                .Read<List<Reward>>()
                .Single()
                .Quantity
        );
    }

    [Fact]
    public void A_pack_is_one_chest_that_rests_a_day_and_a_repeated_report_delivers_it_once()
    {
        var player = backend.NewPlayer();
        player.Post(StoreDelivery.Path, Delivery("pack.advantage")).Refused();
        var legendary = player
            .Get("game/data")
            .Read<AllGameData>()
            .AllCards.First(card => card.Rarity == "Legendary" && card.CardId.IsAbility());
        // Without this card the pack was refused above. As the player's only legendary, it is also
        // the card that the pack must contain, so the test can look it up by id.
        backend.Arrange(player, stored => stored.Cards.Add(new() { CardId = legendary.CardId, CardLevel = 7 }));
        var before = player.User;
        var report = Delivery("pack.advantage");

        var pack = player.Post(StoreDelivery.Path, report).Read<List<Reward>>().Single();
        var repeated = player.Post(StoreDelivery.Path, report).Read<List<Reward>>().Single();
        // Equal contents show that the repeat returned the stored chest instead of rolling
        // another.
        Assert.Equal(pack.Chest!.CardRewards, repeated.Chest!.CardRewards);
        // A new id makes this a second purchase, which is refused until the pack has rested.
        player.Post(StoreDelivery.Path, Delivery("pack.advantage")).Refused();

        var user = player.User;
        Assert.Equal((RewardType.Chest, 5000, 200), (pack.Type, pack.Chest!.Gold, pack.Chest.Rubies));
        // The report went in twice, yet the gold rises by 5000 and not by 10000.
        Assert.Equal(before.Shop.GoldCount + 5000, user.Shop.GoldCount);
        Assert.NotNull(user.PackPurchases.AdvantagePack);
        // The line asks for a legendary ability, and the player has unlocked one.
        Assert.Equal(1, pack.Chest.CardRewards[legendary.CardId]);
        Assert.True(user.GetUserCard(legendary.CardId)!.IsOwned);

        backend.PassTime(PackOffers.Rest);
        player.Post(StoreDelivery.Path, Delivery("pack.advantage")).Ok();
    }

    [Fact]
    public void A_stadium_pack_is_offered_for_the_highest_stadium_and_sold_once()
    {
        var player = backend.NewPlayer();
        Assert.Empty(player.User.Shop.AvailablePacks);
        player.Post(StoreDelivery.Path, Delivery("pack.stadium-2")).Refused();
        // The same product was refused just above; 400 trophies are what bring stadium 2 and its
        // pack.
        backend.Arrange(player, stored => stored.Trophies.AllTimeHighest = stored.Trophies.CurrentCount = 400);

        var offered = player.User.Shop.AvailablePacks.Single();
        Assert.Equal((ShopOfferType.StadiumPack, 2), (offered.Type, offered.StadiumIndex));
        player.Post(StoreDelivery.Path, Delivery(offered.ProductId)).Ok();
        // Delivery makes a new id each time, so this is a second sale and not a repeat of the
        // first report.
        player.Post(StoreDelivery.Path, Delivery(offered.ProductId)).Refused();
        Assert.Empty(player.User.Shop.AvailablePacks);
        Assert.True(player.User.PackPurchases.Stadium2PackPurchased);
    }

    /// <summary>
    /// Each row buys one tier and then tries the other, so both the step up and the step down are
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("ad-skipper", "ad-skipper.plus", false)]
    [InlineData("coop-doubler.plus", "coop-doubler", true)]
    public void A_subscription_runs_with_its_tier_and_is_refused_while_it_does(
        string product,
        string other,
        bool isPlus
    )
    {
        var player = backend.NewPlayer();

        player.Post(StoreDelivery.Path, Delivery(product)).Ok();
        player.Post(StoreDelivery.Path, Delivery(other)).Refused();

        var shop = player.User.Shop;
        UserSubscription held = product.StartsWith("ad", StringComparison.Ordinal)
            ? shop.AdSkipper!
            : shop.COOPDoubler!;
        Assert.Equal(isPlus, held.IsPlus);
        // Thirty days, with a tenth of a day allowed either way.
        Assert.InRange((held.ExpirationDate - held.DateCreated).TotalDays, 29.9, 30.1);
    }

    /// <summary>
    /// Each call makes a new purchase id. A test that repeats a report must keep the delivery and
    /// send it again.
    /// </summary>
    private static StoreDelivery Delivery(string productId) => new(PurchaseRequest.New().PurchaseId, productId);

    /// <summary>
    /// Keeps the id and expiry of the dealt deal, so it can still be claimed in its place. The gold
    /// cost is left unset, so the price is in rubies alone.
    /// </summary>
    private static DailyDeal PricedCardDeal(DailyDeal deal, CardId card) =>
        new()
        {
            Id = deal.Id,
            Reward = new()
            {
                Type = RewardType.Card,
                CardId = card,
                Quantity = 7,
            },
            RubyCost = 30,
            ExpirationDate = deal.ExpirationDate,
        };
}
