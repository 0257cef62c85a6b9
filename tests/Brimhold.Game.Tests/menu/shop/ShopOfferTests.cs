namespace Brimhold.Tests;

public sealed class ShopOfferTests
{
    /// <summary>A card's rarity follows from its id: the legendary ones are numbered from 600 in each thousand.</summary>
    private static bool IsLegendary(CardId id) => id != CardId.None && (int)id % 1000 >= 600;

    /// <summary>Records of legendary cards: the first <paramref name="owned"/> owned, the rest not.</summary>
    private static Action<User> WithLegendaries(int count, int owned, bool heroes) =>
        account =>
        {
            // Heroes are told from other legendary cards by IsUnit, so one call gives records of
            // one kind only. Take yields fewer than asked if the enum holds fewer.
            var ids = Enum.GetValues<CardId>().Where(id => IsLegendary(id) && id.IsUnit() == heroes).Take(count);
            // Drops the legendary records the account already had, so that their number is exactly
            // what the test asks for. Without this, the row with a count of 0 could still find
            // some.
            account.Cards.RemoveAll(card => IsLegendary(card.CardId));
            account.Cards.AddRange(
                ids.Select(
                    (id, index) =>
                        new UserCard
                        {
                            CardId = id,
                            CardLevel = 7,
                            IsOwned = index < owned,
                        }
                )
            );
        };

    /// <summary>
    /// With no records only the premier pass is left. Four records of other cards bring the unlock
    /// pack, seven of heroes the heroic and domination packs. Records that are not owned count too:
    /// in the second row only one of the four is.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, "")]
    [InlineData(4, 1, false, "AdvantagePack PowerPack UnlockPack ChampionPack")]
    [InlineData(7, 7, true, "AdvantagePack PowerPack HeroicPack ChampionPack DominationPack")]
    public void The_packs_and_legendary_chests_follow_the_legendary_records_owned_or_not(
        int count,
        int owned,
        bool heroes,
        string packs
    )
    {
        using var game = TestGame.Start(WithLegendaries(count, owned, heroes));
        game.Click("Tabs/ShopTab");

        var chests = game.FindAll<ShopChestButton>().Select(chest => chest.Node.Name).ToList();
        // The records are all of one kind, so the third chest needs any record, the fourth a hero
        // and the fifth a card that is no hero.
        Assert.Equal(count > 0, chests.Contains("Chest3"));
        Assert.Equal(count > 0 && heroes, chests.Contains("Chest4"));
        Assert.Equal(count > 0 && !heroes, chests.Contains("Chest5"));
        game.Click("Shop/SpecialDealsTab");
        var shown = game.FindAll<ShopOfferItem>().Select(offer => offer.Node.Name.Replace("Offer", ""));
        // The joined string checks the order of the offers as well as their presence. Trim removes
        // the leading space that an empty list of packs leaves in the first row.
        Assert.Equal($"{packs} PremierPass".Trim(), string.Join(' ', shown));
    }

    /// <summary>
    /// Ten minutes are added to each age. Bought 23:10 ago, a pack has 0:50 left to rest; 1:10 ago,
    /// 22:50; 25:10 ago is past the day, so it can be bought again.
    /// </summary>
    [Theory]
    [InlineData(23, true)]
    [InlineData(1, true)]
    [InlineData(25, false)]
    public void A_pack_rests_a_day_after_it_was_bought(int hoursAgo, bool rests)
    {
        using var game = TestGame.Start(account =>
        {
            // The helper returns an action, which is called here by hand so that the purchase time
            // can be set on the same account.
            WithLegendaries(4, 0, heroes: false)(account);
            account.PackPurchases.PowerPack = DateTime.UtcNow.AddHours(-hoursAgo).AddMinutes(-10);
        });
        game.Click("Tabs/ShopTab");
        game.Click("Shop/SpecialDealsTab");

        Assert.Equal(rests, game.IsShown("PowerPackOffer/Banner"));
        if (rests)
        {
            // About 50 minutes, by the backend's clock.
            var left = Player.Data.PackPurchases.PowerPack!.Value + PackOffers.Rest - ServerClock.UtcNow;
            // The whole hours left are 24 - hoursAgo - 1, so 0 for 23 and 22 for 1. The minutes
            // may be 49 because some time passes between the account's setup and this line.
            Assert.Equal((24 - hoursAgo - 1, true), ((int)left.TotalHours, left.Minutes is 49 or 50));
            Assert.Equal(
                Localization.Get("shop_available_in", ("hours", (int)left.TotalHours), ("minutes", left.Minutes)),
                game.TextOf("PowerPackOffer/Banner")
            );
            // The longest wording stays on its tile.
            var (tile, banner) = (
                game.Find("PowerPackOffer").Rect.WorldBounds,
                game.Find("PowerPackOffer/Banner").Rect.WorldBounds
            );
            Assert.True(
                banner.Min.X >= tile.Min.X && banner.Max.X <= tile.Max.X,
                $"banner {banner} spills over its tile {tile}"
            );
        }
        // A resting pack still opens its popup, which then shows the countdown in place of the
        // purchase button.
        game.Click("PowerPackOffer");
        Assert.Equal(rests, game.IsShown("ShopOfferPopup/Countdown"));
        Assert.Equal(!rests, game.IsShown("ShopOfferPopup/Purchase"));
        Assert.Equal(
            Localization.Get("shop_choose_xy_cards", ("x", 1), ("y", 3)),
            game.TextOf("ShopOfferPopup/ChooseQuantity")
        );
        // Gold, rubies and one cell of the common, rare and epic cards.
        Assert.Equal(3, game.Find("ShopOfferPopup/Rewards").Children.Count);
    }

    [Fact]
    public void A_pack_and_rubies_bought_in_the_store_arrive_the_first_rubies_doubled_and_stay_after_a_restart()
    {
        using var game = TestGame.Start(WithLegendaries(2, 1, heroes: true));
        // Kept from the start because the later checks add to it: 160 for the doubled first bundle
        // and 800 from the heroic pack.
        var rubies = Player.Shop.RubyCount;
        game.Click("Tabs/ShopTab");

        game.Click("Shop/Rubies0");
        game.Click("StandInStore/Buy");
        game.WaitUntil(() => Player.Shop.RubyCount == rubies + 160);
        game.WaitUntil(() => game.IsShown("SingleRewardPopup/Continue"));
        game.Click("SingleRewardPopup");
        // The doubling holds for the first purchase alone, so its mark goes and the bundle shows
        // its plain 80 again.
        Assert.False(game.IsShown("Shop/Rubies0/Double"));
        Assert.Equal("80", game.TextOf("Shop/Rubies0/Count"));

        game.Click("Shop/SpecialDealsTab");
        game.Click("HeroicPackOffer");
        game.Click("ShopOfferPopup/Purchase");
        game.Click("StandInStore/Buy");
        game.WaitUntil(() => PopupManager.GetPopup<ChestRewardPopup>().IsOpen);
        // Skipping does not close the popup. The click that dismisses it has to wait until the
        // rewards are complete.
        game.Click("ChestReward/Skip");
        game.WaitUntil(() => PopupManager.GetPopup<ChestRewardPopup>().IsComplete);
        game.Click("ChestReward");
        // Dismissing the rewards must lead back to the page the pack was bought on, where its
        // banner now tells that it rests.
        Assert.Equal(ShopTabType.SpecialDeals, MainMenuAssets.MainMenuManager!.ShopTab.CurrentTab);
        Assert.True(game.IsShown("HeroicPackOffer/Banner"));

        game.Restart();
        Assert.Equal(rubies + 160 + 800, Player.Shop.RubyCount);
        Assert.NotNull(Player.Data.PackPurchases.HeroicPack);
        Assert.True(Player.Shop.HasPurchasedRubies);
    }

    [Fact]
    public void The_doublers_follow_their_counts_through_a_reload_and_a_running_subscription_shows_its_days()
    {
        // A subscription with 36 hours left counts as 1 day, since only whole days are shown.
        using var game = TestGame.Start(account =>
            account.Shop.AdSkipper = new() { IsPlus = true, ExpirationDate = DateTime.UtcNow.AddHours(36) }
        );
        game.Click("Tabs/ShopTab");

        Assert.False(game.IsShown("ShardDoubler/Remaining"));
        game.Await(Player.Get());
        // Set after the reload, on the new account's object, so the text appears only if the
        // widget follows that object and not the earlier one.
        Player.SeasonPass.ShardDoublerCount = 120;
        Assert.Equal(
            Localization.Get("shop_shard_doubler_remaining", ("number", 120)),
            game.TextOf("ShardDoubler/Remaining")
        );

        Assert.Equal(Localization.Get("general_ends_in_days", ("number", 1)), game.TextOf("ShopAdSkipper/EndsIn"));
        Assert.Equal(Localization.Get("shop_plus_active"), game.TextOf("ShopAdSkipper/Active"));
        Assert.True(game.Find("ShopAdSkipper").Get<Button>().ClickDisabled);
        // The running plus subscription also covers the COOP doubler, whose popup then says that
        // it is active without limit.
        game.Click("ShopCOOPDoubler");
        Assert.True(game.IsShown("COOPDoublerPopup/UnlimitedActive"));
    }

    [Fact]
    public void A_stadium_reached_offers_its_pack_after_the_match_once_and_the_store_sells_it_once()
    {
        using var game = TestGame.Start(account =>
            account.Trophies.AllTimeHighest = account.Trophies.SeasonHighest = 320
        );
        // Each return builds the menu anew, with popups of its own.
        var isOpen = () => PopupManager.GetPopup<StadiumOfferPopup>().IsOpen;

        game.ReturnFromMatch(new PVPMatchRewards { TrophyDelta = 20, GoldReward = 40 });
        game.WaitUntil(isOpen);
        Assert.Equal(
            Localization.Get("shop_stadium_pack_title", ("number", 2)),
            game.TextOf("StadiumOfferPopup/Title")
        );
        game.ClickOutside();
        game.ReturnFromMatch(new PVPMatchRewards { TrophyDelta = 20, GoldReward = 40 });
        // Gives the popup time to come up; a check made straight after the return could pass
        // before it had a chance to open.
        game.Wait(2);
        Assert.False(isOpen());

        // The offer closed unbought is still for sale in the shop. Buying it there empties the
        // available packs and marks the pack as purchased.
        game.Click("Tabs/ShopTab");
        game.Click("Shop/SpecialDealsTab");
        game.Click("ShopStadiumPackOffer");
        game.Click("StadiumOfferPopup/Purchase");
        game.Click("StandInStore/Buy");
        game.WaitUntil(() => Player.Shop.AvailablePacks.Count == 0);
        Assert.True(Player.Data.PackPurchases.Stadium2PackPurchased);
    }
}
