/*
 * Checks what the rewards pay into an account: advert chests, chests sent by mail, adverts watched
 * or skipped, and the season's calendar. Most tests put a new player into a chosen state with
 * Arrange, call a route, and compare the stored user before and after. The backend is shared by
 * the class, so each test works on a player of its own.
 */
namespace Brimhold.Tests;

public sealed class RewardTests(TestBackend backend) : IClassFixture<TestBackend>
{
    [Fact]
    public void A_full_advert_chest_is_opened_once_from_the_cards_unlocked_at_the_players_stadium()
    {
        var player = backend.NewPlayer();
        // One advert short of a full chest is refused; the next Arrange supplies the last one.
        backend.Arrange(player, stored => stored.Variables.AdChestCount = UserVariables.AdChestViews - 1);
        player.Get("collectAdChest").Refused();
        backend.Arrange(player, stored => stored.Variables.AdChestCount = UserVariables.AdChestViews);
        // Taken after the chest is filled but before it is opened, as the gold and cards below are
        // measured against it.
        var (before, design) = (player.User, player.Get("game/data").Read<AllGameData>());

        var chest = player.Get("collectAdChest").Read<Chest>();

        // Opening set the count back to 0, so a second chest is refused.
        player.Get("collectAdChest").Refused();
        var user = player.User;
        // The expected contents are worked out for stadium 1, where a new player stands.
        var preview = ChestUtils.GetChestForSeason(ChestType.Ad, stadium: 1, season: 0)!;
        Assert.Equal((ChestType.Ad, preview.Gold, 0), (chest.Type, chest.Gold, user.Variables.AdChestCount));
        Assert.Equal(before.Shop.GoldCount + chest.Gold, user.Shop.GoldCount);
        // Every card drawn already has an entry in the account, though it need not be owned yet.
        Assert.All(chest.CardRewards.Keys, id => Assert.NotNull(before.GetUserCard(id)));
        foreach (var (rarity, count) in preview.CardQuantities)
        {
            var drawn = chest.CardRewards.Where(pair => design.GetCard(pair.Key)!.Rarity == rarity.ToString());
            // If the account holds no card of a rarity, nothing of that rarity can be drawn and 0
            // is expected in place of the preview's count.
            var unlocked = before.Cards.Exists(card => design.GetCard(card.CardId)!.Rarity == rarity.ToString());
            Assert.Equal(unlocked ? count : 0, drawn.Sum(pair => pair.Value));
        }
        // The first copy of a card unlocks it and is not counted.
        foreach (var (id, copies) in chest.CardRewards)
        {
            var (was, now) = (before.GetUserCard(id)!, user.GetUserCard(id)!);
            // For example, 3 copies of an owned card with 5 make 8, while 3 copies of a card not
            // yet owned with 0 make 2.
            Assert.Equal(was.CardCount + copies - (was.IsOwned ? 0 : 1), now.CardCount);
            // A card is marked new if it was unlocked just now or was new before; more copies of a
            // card already seen do not mark it again.
            Assert.Equal(was.IsNew || !was.IsOwned, now is { IsOwned: true, IsNew: true });
        }
    }

    [Theory]
    [InlineData(ChestType.LegendaryBlue, true)]
    [InlineData(ChestType.LegendaryGreen, false)]
    public void A_chest_of_heroes_or_abilities_draws_only_that_kind_with_its_one_legendary(ChestType type, bool heroes)
    {
        var player = backend.NewPlayer();
        var design = player.Get("game/data").Read<AllGameData>();
        backend.Arrange(
            player,
            user =>
            {
                // Gives the account an entry for every enabled card it lacks, at its lowest level,
                // so that the draw can choose among both kinds and all rarities.
                foreach (
                    var card in design.AllCards.Where(card => !card.IsDisabled && user.GetUserCard(card.CardId) is null)
                )
                    user.Cards.Add(
                        new()
                        {
                            UserId = user.UserId,
                            CardId = card.CardId,
                            CardLevel = (byte)card.MinLevel,
                        }
                    );
                // The chest arrives by mail, and the Id chosen here is the one collected below.
                user.Mail.Add(
                    new()
                    {
                        Id = 901,
                        RewardType = RewardType.Chest,
                        ChestType = type,
                        RewardQuantity = 1,
                    }
                );
            }
        );

        var chest = player.Get("mail/collect/901").Read<Reward>().Chest!;

        Assert.NotEmpty(chest.CardRewards);
        // IsUnit must be true for every card of the hero chest and false for every card of the
        // ability chest.
        Assert.All(chest.CardRewards.Keys, id => Assert.Equal(heroes, id.IsUnit()));
        var legendary = chest.CardRewards.Where(pair => design.GetCard(pair.Key)!.IsLegendary);
        // Copies are summed, so this rules out two copies of one legendary as well as two
        // different ones.
        Assert.Equal(1, legendary.Sum(pair => pair.Value));
    }

    [Fact]
    public void An_ad_skipper_pays_at_the_request_once_a_reason_and_skips_two_relic_matches_a_day()
    {
        var player = backend.NewPlayer();
        backend.Arrange(
            player,
            stored => stored.Shop.AdSkipper = new() { ExpirationDate = DateTime.UtcNow.AddDays(7) }
        );
        var (bonus, relics) = (
            new UserAdRequest { Reason = AdRequestReason.PvPAdBonus },
            new UserAdRequest { Reason = AdRequestReason.COOPAdBonus }
        );

        // With a skipper the advert comes back already consumed and paid, which is why consumeAd
        // then refuses it.
        var skipped = player.Post("requestAd", bonus).Read<UserAdRequest>();
        Assert.True(skipped.Consumed);
        player.Post("consumeAd", skipped).Refused();
        // The bonus of this reason is already active, so a second request is refused.
        player.Post("requestAd", bonus).Refused();
        Assert.True(player.Post("requestAd", relics).Read<UserAdRequest>().Consumed);
        Assert.True(player.Post("requestAd", relics).Read<UserAdRequest>().Consumed);
        // Both skips of the day are used, so the third relic advert must be watched like any
        // other.
        var watched = player.Post("requestAd", relics).Read<UserAdRequest>();
        Assert.False(watched.Consumed);
        backend.PassTime(TimeSpan.FromSeconds(UserAdRequest.StandInSeconds));
        player.Post("consumeAd", watched).Ok();

        var user = player.User;
        // The chest counts skipped and watched adverts alike: one for PvP, two skipped and one
        // watched for relics make 4.
        Assert.True(user.Variables is { PvPAdBonusActive: true, PvPAdBonusReady: false, AdChestCount: 4 });
        // The watched advert counts in AdBonusUses and the two skipped ones in AdSkipperUses.
        Assert.Equal((1, 2), (user.COOPData.AdBonusUses, user.COOPData.AdSkipperUses));
    }

    [Theory]
    [InlineData(AdRequestReason.PvPAdBonus)]
    [InlineData(AdRequestReason.AdCrusade)]
    [InlineData(AdRequestReason.RefreshCrusade)]
    [InlineData(AdRequestReason.COOPAdBonus)]
    public void A_watched_advert_pays_its_reason_once_and_fills_the_advert_chest(AdRequestReason reason)
    {
        var player = backend.NewPlayer();
        backend.Arrange(
            player,
            stored =>
            {
                stored.SeasonPass.CrusadesUnlocked = true;
                // The chest starts full, so the check after the payment shows that its count stops
                // at AdChestViews.
                stored.Variables.AdChestCount = UserVariables.AdChestViews;
            }
        );
        var before = player.User;
        // The crusade to be swapped must be a daily one and not the one that is completed by
        // watching an advert.
        var daily = before.Crusades.First(crusade => crusade is { IsSeasonal: false, Type: not CrusadeType.WatchAd });
        var sent = new UserAdRequest
        {
            Reason = reason,
            ReasonId = reason == AdRequestReason.RefreshCrusade ? daily.Id : 0,
        };

        var advert = player.Post("requestAd", sent).Read<UserAdRequest>();
        Assert.False(advert.Consumed);
        // Asking alone changes no crusade; the swap waits for the advert to be consumed.
        Assert.Equal(before.Crusades.Select(crusade => crusade.Id), player.User.Crusades.Select(crusade => crusade.Id));
        backend.PassTime(TimeSpan.FromSeconds(UserAdRequest.StandInSeconds));
        player.Post("consumeAd", advert).Ok();
        player.Post("consumeAd", advert).Refused();

        var user = player.User;
        Assert.Equal(UserVariables.AdChestViews, user.Variables.AdChestCount);
        // Each reason pays something different. The first three also refuse another request once
        // paid, while relic adverts have a count instead.
        switch (reason)
        {
            case AdRequestReason.AdCrusade:
                Assert.True(user.Crusades.Single(crusade => crusade.Type == CrusadeType.WatchAd).CanBeClaimed);
                player.Post("requestAd", sent).Refused();
                break;
            case AdRequestReason.RefreshCrusade:
                Assert.DoesNotContain(user.Crusades, crusade => crusade.Id == daily.Id);
                // The new crusade takes the place of the old one in the list, so it is found by
                // the old index.
                var dealt = user.Crusades[before.Crusades.FindIndex(crusade => crusade.Id == daily.Id)];
                Assert.True(dealt is { HasAdRefreshed: true, IsSeasonal: false });
                // It also keeps the old expiry, so a swap wins no extra time.
                Assert.Equal(daily.ExpirationDate, dealt.ExpirationDate);
                // The old id is gone from the account, and the crusade dealt in its place has had
                // its one refresh; both are refused.
                player.Post("requestAd", sent).Refused();
                player.Post("requestAd", new UserAdRequest { Reason = reason, ReasonId = dealt.Id }).Refused();
                // A finished crusade waits to be collected: swapping it would throw its shards away.
                var finished = user.Crusades.Last(crusade =>
                    crusade is { IsSeasonal: false, HasAdRefreshed: false, Type: not CrusadeType.WatchAd }
                );
                // Uses a crusade that was never refreshed, so being finished is what sets it
                // apart.
                backend.Arrange(
                    player,
                    stored =>
                        stored.Crusades.Single(held => held.Id == finished.Id).CompletedCount = finished.RequiredCount
                );
                player.Post("requestAd", new UserAdRequest { Reason = reason, ReasonId = finished.Id }).Refused();
                break;
            case AdRequestReason.PvPAdBonus:
                Assert.True(user.Variables is { PvPAdBonusActive: true, PvPAdBonusReady: false });
                player.Post("requestAd", sent).Refused();
                break;
            default:
                Assert.Equal(before.COOPData.AdBonusUses + 1, user.COOPData.AdBonusUses);
                break;
        }
    }

    [Fact]
    public void The_calendar_pays_one_day_at_a_time_from_midnight_utc_up_to_its_last_day()
    {
        var player = backend.NewPlayer();
        var season = player.Get("game/data").Read<AllGameData>().Season;
        var gold = player.User.Shop.GoldCount;

        var first = player.Post("seasonRewards/collect").Read<Reward>();

        Assert.True(first is { Type: RewardType.Gold } && first.Quantity == season.DailyRewards[1].Reward.Quantity);
        var user = player.User;
        Assert.Equal((1, gold + first.Quantity), (user.SeasonRewards.CollectCount, user.Shop.GoldCount));
        // The stored date is a midnight and not the moment of collection, so the next day opens at
        // midnight whatever the hour.
        Assert.Equal(TimeSpan.Zero, user.SeasonRewards.DateLastCollected!.Value.TimeOfDay);
        player.Post("seasonRewards/collect").Refused();

        // The next day opens at the next midnight, which is a day after the one stored.
        backend.Arrange(player, stored => stored.SeasonRewards.DateLastCollected -= TimeSpan.FromDays(1));
        Assert.Equal(RewardType.Chest, player.Post("seasonRewards/collect").Read<Reward>().Type);

        // A card of a rarity comes drawn, in a chest beside it.
        backend.Arrange(
            player,
            stored => (stored.SeasonRewards.CollectCount, stored.SeasonRewards.DateLastCollected) = (3, null)
        );
        // A count of 3 makes day 4 due, and a null date lets it be collected without waiting for
        // midnight. The reward names only a rarity, and the chest holds the cards drawn for it.
        var cards = player.Post("seasonRewards/collect").Read<Reward>();
        Assert.True(cards is { Type: RewardType.Card, CardId: CardId.None, RewardValue: "Rare", Chest: { } chest });
        Assert.Equal(cards.Quantity, cards.Chest!.CardRewards.Values.Sum());

        backend.Arrange(
            player,
            stored => (stored.SeasonRewards.CollectCount, stored.SeasonRewards.DateLastCollected) = (20, null)
        );
        // A count of 20 makes this the 21st and last day.
        var last = player.Post("seasonRewards/collect").Read<Reward>();
        Assert.Equal(season.DailyRewards[21].Reward.ChestType, last.ChestType);
        Assert.True(player.User.SeasonRewards.IsFinished);
        // With the date cleared no midnight is awaited, so only the finished calendar can refuse.
        backend.Arrange(player, stored => stored.SeasonRewards.DateLastCollected = null);
        player.Post("seasonRewards/collect").Refused();
    }
}
