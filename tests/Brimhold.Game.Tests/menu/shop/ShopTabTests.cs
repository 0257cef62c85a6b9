/*
 * Covers the shop tab: its pages and scroll position, the daily deals and their payment, the
 * refresh by advert and the badge on the footer. Deal and Dealing build a fixed set of deals with
 * known balances, so the tests can name exact amounts. The tiles are found by their place in that
 * list, the free one as pfDailyDealFree and the others as DailyDeal with their index. Tests on
 * stored state restart the game or ask the backend directly, since the game's own copy would not
 * prove that anything was saved.
 */
namespace Brimhold.Tests;

public sealed class ShopTabTests
{
    /// <summary>
    /// Looked up at each use, so it follows whichever menu MainMenuAssets holds at the time. It
    /// needs a started game, as there is no menu to read from before.
    /// </summary>
    private static ShopTab Tab => MainMenuAssets.MainMenuManager!.ShopTab;

    /// <summary>
    /// A deal without a price is free. The id is the sum of 9000, the type and the prices, so two
    /// deals of one type in the same list need different prices: 200 gold and 200 rubies would give
    /// the same id. Card deals grant 4 copies, the others a quantity of 120.
    /// </summary>
    private static DailyDeal Deal(RewardType type, int gold = 0, int rubies = 0, CardId card = CardId.None) =>
        new()
        {
            Id = 9000 + (int)type + gold + rubies,
            IsFree = gold == 0 && rubies == 0,
            Reward = new()
            {
                Type = type,
                CardId = card,
                ChestType = ChestType.Golden,
                Quantity = type == RewardType.Card ? 4 : 120,
            },
            GoldCost = gold,
            RubyCost = rubies,
        };

    /// <summary>The day's deals, the same in the backend and in the game.</summary>
    private static Action<User> Dealing(params DailyDeal[] deals) =>
        account =>
        {
            // Replaces the whole list, so that a deal's index in the call is also its index in the
            // account and in the tile's name.
            account.Shop.DailyDeals = [.. deals];
            (account.Shop.GoldCount, account.Shop.RubyCount) = (1000, 100);
        };

    [Fact]
    public void The_footer_tab_opens_the_shop_and_the_counters_jump_to_its_gold_and_rubies()
    {
        using var game = TestGame.Start();

        game.Click("Tabs/ShopTab");
        Assert.Equal(ShopTabType.Main, Tab.CurrentTab);
        Assert.True(game.IsShown("Shop/MainShop/pfDailyDealFree"));
        game.Click("Shop/SpecialDealsTab");
        Assert.True(game.IsShown("Shop/ShopSpecialOffers"));
        Assert.False(game.IsShown("Shop/MainShop"));

        // A jump keeps the page that is shown.
        game.Click("Header/Ruby");
        Assert.Equal(ShopTabType.SpecialDeals, Tab.CurrentTab);
        game.Click("Shop/MainTab");
        game.Click("Header/Ruby");
        // The jump to the rubies stops at 0.1 of the scroll range and the one to the gold at 0.
        // The position is a float, so it is rounded before it is compared with 0.1.
        Assert.Equal((ShopTabType.Main, 0.1), (Tab.CurrentTab, Math.Round(Tab.ScrollView.Position, 3)));
        // From another page the gold counter has to open the shop first and then scroll.
        game.Click("Tabs/BattleTab");
        game.Click("Header/Gold");
        Assert.Equal((ShopTabType.Main, 0f), (Tab.CurrentTab, Tab.ScrollView.Position));
        Assert.True(game.IsShown("Shop/Gold/Gold2"));
    }

    /// <summary>
    /// The Russian group separator is a no-break space, written as an escape because it looks like
    /// a plain space in the source.
    /// </summary>
    [Theory]
    [InlineData("en", "10,000")]
    [InlineData("de", "10.000")]
    [InlineData("ru", "10\u00A0000")]
    public void The_gold_bundles_group_their_digits_as_the_selected_language_does(string locale, string count)
    {
        using var game = TestGame.Start(setup: new() { Locale = locale });
        game.Click("Tabs/ShopTab");

        Assert.Equal(count, game.TextOf("Shop/Gold/Gold1/Count"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("it")]
    [InlineData("pt")]
    [InlineData("ru")]
    public void A_deals_name_stays_readable_on_two_lines_and_its_card_takes_what_room_is_left(string locale)
    {
        // Cards whose names take two lines in one language or another, Ice Queen in Russian for one, and a long name
        // beside the free deal's badge.
        using var game = TestGame.Start(
            Dealing(
                Deal(RewardType.Card, card: CardId.PrimarySpawn),
                Deal(RewardType.Card, gold: 900, card: CardId.IceQueen),
                Deal(RewardType.Card, gold: 800, card: CardId.PotOfEnergy),
                Deal(RewardType.Card, rubies: 30, card: CardId.Charmer),
                Deal(RewardType.Card, rubies: 40, card: CardId.MeteorShower),
                Deal(RewardType.Card, rubies: 50, card: CardId.EnergyPack)
            ),
            new() { Locale = locale }
        );
        game.Click("Tabs/ShopTab");
        // Lets the layout settle before overlaps and overflows are read from it.
        game.Frames(2);

        var deals = game.Find("Shop/MainShop/ShopDailyDeals");
        // Takes only the labels inside the deals, but overflows below are checked over everything
        // shown. The selected text names the label and what covers it, so that a failure can be
        // read at once.
        Assert.Empty(
            game.Covered.Where(covered => covered.Label.Node.SelfAndAncestors().Contains(deals))
                .Select(covered => $"\"{covered.Label.Text}\" under {covered.Cover.Node.Path}")
        );
        Assert.Empty(game.Overflows.Select(label => label.Text));
    }

    [Fact]
    public void Coming_back_to_the_shop_starts_at_the_top_of_its_main_page_wherever_it_was_left()
    {
        using var game = TestGame.Start();
        game.Click("Tabs/ShopTab");
        game.Frames(2);
        // The resting position is read from a fresh visit and used as the measure, so the test
        // does not depend on its value.
        var top = Tab.ScrollView.Position;

        foreach (var page in new[] { "Shop/MainTab", "Shop/SpecialDealsTab" })
        {
            // The shop opens on its main page, so the first round needs no click; the second
            // leaves from the special deals.
            if (page != "Shop/MainTab")
                game.Click(page);
            // Moves away from the top, as otherwise a position that was merely kept would pass for
            // one that was reset.
            Tab.ScrollView.Position = 0.3f;
            game.Click("Tabs/BattleTab");
            game.Click("Tabs/ShopTab");
            game.Frames(2);
            Assert.Equal((ShopTabType.Main, top), (Tab.CurrentTab, Tab.ScrollView.Position));
        }
    }

    [Fact]
    public void A_rebuild_keeps_the_page_and_the_place_and_the_footer_badge_follows_reloads()
    {
        using var game = TestGame.Start(account =>
        {
            // The order matters: Dealing overwrites the deals, gold and rubies that the rich
            // account came with.
            Accounts.Rich(account);
            Dealing(Deal(RewardType.Gold), Deal(RewardType.Chest, gold: 100))(account);
        });
        // Searched for on each call, so a badge that was rebuilt is found too. Single fails unless
        // there is exactly one.
        var badge = () => game.Find("Tabs/ShopTab").FindAllBelow<Badge>().Single();

        Assert.Equal("!", badge().Text);
        game.Click("Tabs/ShopTab");
        game.Click("Shop/SpecialDealsTab");
        Tab.ScrollView.Position = 0.5f;
        Tab.Reload();
        game.Frames(2);
        Assert.Equal((ShopTabType.SpecialDeals, 0.5f), (Tab.CurrentTab, Tab.ScrollView.Position));

        // After a reload, the badge follows the new account's deals.
        TestBackend.EditAccount(
            API.Variables.PlayerId,
            account => (account.Shop.DailyDeals[0].HasClaimed, account.Shop.HasRefreshedDailyDeals) = (true, true)
        );
        game.Await(Player.Get());
        Assert.False(badge().Node.Active);
        // An unused refresh is enough to bring the badge back although the free deal stays
        // claimed. It is set on the reloaded account, so the badge must be watching that one.
        Player.Shop.HasRefreshedDailyDeals = false;
        Assert.Equal("!", badge().Text);
    }

    [Fact]
    public void A_free_deal_is_collected_once_also_after_a_restart()
    {
        using var game = TestGame.Start(Dealing(Deal(RewardType.Gold), Deal(RewardType.Chest, gold: 100)));
        game.Click("Tabs/ShopTab");

        game.Click("pfDailyDealFree");
        // 1000 from Dealing and 120 from the deal. The gold is there before the reward popup is
        // dismissed.
        Assert.Equal(1120, Player.Shop.GoldCount);
        Assert.True(PopupManager.GetPopup<SingleRewardPopup>().IsOpen);
        game.WaitUntil(() => game.IsShown("SingleRewardPopup/Continue"));
        game.Click("SingleRewardPopup");
        Assert.Equal(Localization.Get("general_collected"), game.TextOf("pfDailyDealFree/FreeCollected"));

        game.Restart();
        game.Click("Tabs/ShopTab");
        // After the restart the claim comes from the backend. The tile takes no more clicks and
        // the gold stays at 1120.
        Assert.True(Player.Shop.DailyDeals[0].HasClaimed);
        Assert.True(game.Find("pfDailyDealFree").Get<Button>().ClickDisabled);
        Assert.Equal(1120, Player.Shop.GoldCount);
    }

    [Fact]
    public void Priced_deals_go_through_their_confirmation_in_their_own_currency_or_tell_what_is_missing()
    {
        var card = CardId.Crusader;
        using var game = TestGame.Start(
            Dealing(
                Deal(RewardType.Gold),
                Deal(RewardType.Card, gold: 200, card: card),
                Deal(RewardType.Chest, rubies: 80),
                Deal(RewardType.Card, rubies: 130, card: card)
            )
        );
        game.Click("Tabs/ShopTab");

        // The deal costs 130 rubies and the account has 100, so the notice names the missing 30.
        game.Click("DailyDeal3");
        Assert.Equal(Localization.Get("info_cannot_afford_daily_deal_rubies", ("number", 30)), game.Notice);
        game.ClickOutside();

        game.Click("DailyDeal2");
        Assert.Equal("80", game.TextOf("ChestInfo/PurchaseRuby"));
        game.Click("ChestInfo/PurchaseRuby");
        game.WaitUntil(() => PopupManager.GetPopup<ChestRewardPopup>().IsOpen);
        // 100 rubies less the chest's 80. The purchase is made in the chest's own info popup, with
        // no further confirmation.
        Assert.Equal(20, Player.Shop.RubyCount);
        game.Click("ChestReward/Skip");
        game.WaitUntil(() => PopupManager.GetPopup<ChestRewardPopup>().IsComplete);
        game.Click("ChestReward");

        // Read only now, because the chest just opened may have added gold or copies of the card.
        var (gold, copies) = (Player.Shop.GoldCount, Player.GetUserCard(card)!.CardCount);
        game.Click("DailyDeal1");
        game.Click("ConfirmPurchase/Confirm");
        Assert.Equal((gold - 200, copies + 4), (Player.Shop.GoldCount, Player.GetUserCard(card)!.CardCount));
        // Asks the backend for its own record, to show that the purchases were stored and not just
        // displayed.
        var stored = game.Await(API.Account.GetUserData()).Shop;
        Assert.Equal((gold - 200, 20), (stored.GoldCount, stored.RubyCount));
        // The free deal was not collected and the last one could not be paid for, so only the two
        // in the middle are claimed.
        Assert.Equal([false, true, true, false], stored.DailyDeals.Select(deal => deal.HasClaimed));
    }

    [Fact]
    public void The_refresh_comes_back_after_a_skipped_advert_deals_anew_after_a_watched_one_and_then_tells_the_wait()
    {
        using var game = TestGame.Start();
        // ToList fixes the ids now. A lazy query would run after the refresh and compare the new
        // deals with themselves.
        var before = Player.Shop.DailyDeals.Select(deal => deal.Id).ToList();
        game.Click("Tabs/ShopTab");

        game.Click("ShopDailyDeals/Refresh");
        game.WaitUntil(() => game.IsShown("StandInAdvert"));
        game.Click("StandInAdvert/CloseAdvert");
        Assert.Equal(Localization.Get("info_ad_not_finished"), game.Notice);
        game.ClickOutside();
        // An advert closed early must not use up the refresh, so the button is ready for the
        // second attempt.
        Assert.False(game.Find("ShopDailyDeals/Refresh").Get<Button>().Disabled);

        game.Click("ShopDailyDeals/Refresh");
        game.WaitUntil(() => game.IsShown("StandInAdvert"));
        // Waits slightly past the advert's length, so that closing it counts as having watched it.
        game.Wait(StandInAdvert.Seconds + 0.2);
        game.Click("StandInAdvert/CloseAdvert");
        game.WaitUntil(() => Player.Shop.HasRefreshedDailyDeals);
        game.ClickOutside();
        Assert.DoesNotContain(Player.Shop.DailyDeals, deal => before.Contains(deal.Id));
        Assert.Equal(Player.Shop.DailyDeals[1].Reward.LocalizedName, game.TextOf("DailyDeal1/RewardName"));

        // The day's refresh is spent, so this click shows the remaining wait and starts no advert.
        game.Click("ShopDailyDeals/Refresh");
        var left = Format.TimeSpan(Player.Shop.NextDailyDealAdRefresh - ServerClock.UtcNow);
        Assert.Equal(Localization.Get("info_refresh_daily_deals", ("timer", left)), game.Notice);
        Assert.False(game.IsShown("StandInAdvert"));
    }
}
