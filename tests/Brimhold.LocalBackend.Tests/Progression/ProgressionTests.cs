/*
 * Claims rewards through the backend's routes for the trophy road, the season pass, crusades and
 * the relic shop, and checks what each claim pays, costs and refuses. A test makes a player,
 * writes the stored account directly with Arrange to reach the state it needs, posts its claims
 * and reads the account back. The order of the posts matters, since each accepted claim changes
 * what the next may do. Refused claims stand before and between accepted ones, so the final
 * balances also show that a refusal took nothing. The class fixture shares one backend among the
 * tests, and a new player in each keeps them apart.
 */
using Brimhold.API;
using Brimhold.API.Result;

namespace Brimhold.Tests;

public sealed class ProgressionTests(TestBackend backend) : IClassFixture<TestBackend>
{
    [Fact]
    public void The_trophy_road_pays_only_the_next_milestone_that_the_seasons_best_has_reached()
    {
        var player = backend.NewPlayer();
        // Current trophies fell below the season's best, which is what the road counts.
        backend.Arrange(player, stored => (stored.Trophies.SeasonHighest, stored.Trophies.CurrentCount) = (60, 10));
        // Taken as a baseline, so that the test does not depend on what a new account starts with.
        var gold = player.User.Shop.GoldCount;

        // 60 trophies reach 50, but 20 has not been collected yet and comes first. 25 is no
        // milestone: after 20 the road goes on to 50.
        player.Post("trophyRoad/collect/50").Refused();
        player.Post("trophyRoad/collect/25").Refused();
        var card = player.Post("trophyRoad/collect/20").Read<TrophyRoadMilestone>();
        player.Post("trophyRoad/collect/20").Refused();
        var gilded = player.Post("trophyRoad/collect/50").Read<TrophyRoadMilestone>();
        // Next in turn now, but beyond the season's best of 60.
        player.Post("trophyRoad/collect/100").Refused();

        Assert.Equal((20, CardId.Crusader), (card.TrophyCount, card.Rewards.Single().CardId));
        Assert.Equal(150, gilded.Rewards.Single().Quantity);
        var user = player.User;
        // The last claimed milestone is kept as its trophy count, 50, not as its position on the
        // road.
        Assert.Equal((50, gold + 150), (user.Trophies.LastClaimedMilestone, user.Shop.GoldCount));
        Assert.True(user.GetUserCard(CardId.Crusader)!.IsOwned);
    }

    [Fact]
    public void The_free_track_costs_shards_and_with_the_premier_pass_the_two_tracks_take_turns()
    {
        var player = backend.NewPlayer();
        var season = player.Get("game/data").Read<AllGameData>().Season;
        // Prices come from the season's own data, so the sums below hold whatever it charges.
        var (first, second) = (season.GetRequiredShardsForMilestone(1), season.GetRequiredShardsForMilestone(2));
        // One shard short of both milestones: paying for the first leaves second - 1, which is
        // just too little for the second.
        backend.Arrange(player, stored => stored.SeasonPass.ShardCount = first + second - 1);

        // Refused for want of the pass; the next is refused because milestone 1 has not been
        // claimed.
        player.Post("seasonPass/collect/1/True").Refused();
        player.Post("seasonPass/collect/2/False").Refused();
        var one = player.Post("seasonPass/collect/1/False").Read<SeasonPassCollectResult>();
        Assert.Equal((1, second - 1), (one.Milestone.MilestoneNumber, one.NewShardCount));
        Assert.Equal(one.NewShardCount, player.Get("seasonPass").Read<UserSeasonPass>().ShardCount);
        player.Post("seasonPass/collect/2/False").Refused();

        // Plenty of shards from here on, so that a refusal can only come from the order of the
        // tracks.
        backend.Arrange(
            player,
            stored => (stored.SeasonPass.HasPremierPass, stored.SeasonPass.ShardCount) = (true, 999)
        );
        // The free track waits for the premier one, which costs nothing and never runs ahead.
        player.Post("seasonPass/collect/2/False").Refused();
        // Still 999, as the premier track is free of charge. Its second milestone then has to wait
        // until the free track has claimed its own.
        Assert.Equal(999, player.Post("seasonPass/collect/1/True").Read<SeasonPassCollectResult>().NewShardCount);
        player.Post("seasonPass/collect/2/True").Refused();
        Assert.Equal(
            999 - second,
            player.Post("seasonPass/collect/2/False").Read<SeasonPassCollectResult>().NewShardCount
        );
        player.Post("seasonPass/collect/0/False").Refused();
        player.Post("seasonPass/collect/101/True").Refused();

        var pass = player.User.SeasonPass;
        // The turns went free 1, premier 1, free 2, which leaves the premier track one behind.
        Assert.Equal((2, 1), (pass.LastClaimedMilestone, pass.LastClaimedPremierMilestone));
    }

    [Fact]
    public void After_the_last_milestone_every_thousand_shards_buy_a_bonus_chest()
    {
        var player = backend.NewPlayer();
        // Everything is in place but the last premier milestone, and that alone must hold back the
        // bonus chest.
        backend.Arrange(
            player,
            stored =>
            {
                (stored.SeasonPass.LastClaimedMilestone, stored.SeasonPass.LastClaimedPremierMilestone) = (100, 99);
                (stored.SeasonPass.HasPremierPass, stored.SeasonPass.ShardCount) = (true, 2500);
            }
        );
        player.Post("seasonPass/collect/seasonBonusChest").Refused();
        player.Post("seasonPass/collect/101/False").Refused();
        backend.Arrange(player, stored => stored.SeasonPass.LastClaimedPremierMilestone = 100);

        // 2500 shards pay for two chests at 1000 each. The 500 left over are too few for a third,
        // and stay on the account.
        var chest = player.Post("seasonPass/collect/seasonBonusChest").Read<Chest>();
        player.Post("seasonPass/collect/seasonBonusChest").Ok();
        player.Post("seasonPass/collect/seasonBonusChest").Refused();

        Assert.Equal(ChestType.SeasonBonus, chest.Type);
        var pass = player.User.SeasonPass;
        Assert.Equal((500, 2), (pass.ShardCount, pass.BonusChestCount));
    }

    [Fact]
    public void A_crusade_is_collected_once_when_the_backend_counts_it_complete_and_a_premier_one_only_with_the_pass()
    {
        var player = backend.NewPlayer();
        backend.Arrange(player, stored => stored.SeasonPass.CrusadesUnlocked = true);
        // The route must list the same crusades in the same order as the stored account.
        var crusades = player.Get("crusades/all").Read<List<UserCrusade>>();
        Assert.Equal(player.User.Crusades.Select(crusade => crusade.Id), crusades.Select(crusade => crusade.Id));
        var daily = crusades.First(crusade => crusade is { IsSeasonal: false, Type: not CrusadeType.WatchAd });
        var premier = crusades.Single(crusade => crusade.IsPremier);
        // Premier ones advance only with the pass, which comes later.
        var others = crusades.FindAll(crusade =>
            crusade is { Type: CrusadeType.CompleteCrusades, IsPremier: false } && crusade.Id != daily.Id
        );

        // What the game says it has done counts for nothing.
        player.Post($"crusades/collect/{daily.Id}").Refused();
        // Completes both in the backend's own count, the only one a claim is judged by. The
        // premier one is completed too, so that its refusal below is down to the missing pass.
        backend.Arrange(
            player,
            stored =>
            {
                foreach (var held in stored.Crusades.Where(held => held.Id == daily.Id || held.Id == premier.Id))
                    held.CompletedCount = held.RequiredCount;
            }
        );
        var shards = player.User.SeasonPass.ShardCount;
        Assert.Equal(daily.ShardReward, player.Post($"crusades/collect/{daily.Id}").Read<int>());
        // Already collected: the reward is paid once.
        player.Post($"crusades/collect/{daily.Id}").Refused();
        player.Post($"crusades/collect/{premier.Id}").Refused();
        player.Post("crusades/collect/999999").Refused();

        var user = player.User;
        Assert.Equal(shards + daily.ShardReward, user.SeasonPass.ShardCount);
        // A collected crusade stays on the account, marked as received. Collecting it also counts
        // as one step towards those that ask for completed crusades.
        Assert.True(user.Crusades.Single(crusade => crusade.Id == daily.Id).RewardReceived);
        foreach (var other in others)
            Assert.Equal(
                other.CompletedCount + 1,
                user.Crusades.Single(crusade => crusade.Id == other.Id).CompletedCount
            );

        // Nothing but the pass changes, and the claim refused before now pays.
        backend.Arrange(player, stored => stored.SeasonPass.HasPremierPass = true);
        Assert.Equal(premier.ShardReward, player.Post($"crusades/collect/{premier.Id}").Read<int>());

        // Takes the ids the player has seen and clears their new mark.
        player.Post("crusades/new", new ListParams([.. crusades.Select(crusade => crusade.Id)])).Ok();
        Assert.DoesNotContain(player.User.Crusades, crusade => crusade.IsNew);
    }

    [Fact]
    public void The_relic_shop_sells_gold_by_its_place_among_the_gold_items_and_a_chest_by_its_name()
    {
        var player = backend.NewPlayer();
        var shop = player.Get("game/data").Read<AllGameData>().RelicShop;
        // The purchase route counts from zero within this list of gold items alone, so gold.Count
        // is the first place past its end.
        var gold = shop.GetItems(RewardType.Gold);
        var chest = shop.GetItems(RewardType.Chest)[^1];
        // Enough for the second gold item, but then one relic short of the chest.
        backend.Arrange(player, stored => stored.COOPData.RelicCount = gold[1].RelicCost + chest.RelicCost - 1);
        var before = player.User;

        player.Post($"shop/relics/purchaseGold/{gold.Count}").Refused();
        player.Post("shop/relics/purchaseChest/Golden").Refused();
        player.Post("shop/relics/purchaseGold/1").Ok();
        player.Post($"shop/relics/purchaseChest/{chest.Reward.ChestType}").Refused();

        var user = player.User;
        Assert.Equal(before.Shop.GoldCount + gold[1].Reward.Quantity, user.Shop.GoldCount);
        Assert.Equal(chest.RelicCost - 1, user.COOPData.RelicCount);
        // Exactly the price must be enough, and leaves zero relics.
        backend.Arrange(player, stored => stored.COOPData.RelicCount = chest.RelicCost);
        var opened = player.Post($"shop/relics/purchaseChest/{chest.Reward.ChestType}").Read<Chest>();
        Assert.Equal((chest.Reward.ChestType, 0), (opened.Type, player.User.COOPData.RelicCount));
    }
}
