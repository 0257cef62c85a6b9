/*
 * Tests the relic shop at two levels. The choice of the two items that bound the progress bar is
 * checked on a small fixed catalogue with no game running. The place of the balance label,
 * purchases and failures are checked in a started game, with the relic count set either in the
 * account before the start or on the live player. For purchases it also matters that the shop
 * steps aside for the popup that follows and returns once that popup is closed.
 */
namespace Brimhold.Tests;

public sealed class RelicShopTests
{
    /// <summary>
    /// The costs rise from item to item, with gaps that widen, so the nearer neighbour differs from
    /// the lower one for some balances.
    /// </summary>
    private static readonly List<RelicShopItem> Catalogue =
    [
        new() { RelicCost = 100 },
        new() { RelicCost = 300 },
        new() { RelicCost = 800 },
        new() { RelicCost = 2000 },
    ];

    /// <summary>
    /// At 250 relics 300 is nearer than 100, so the bar runs from 300 to 800. At 200 both are 100
    /// away and the cheaper wins. At 1500 the nearer item is 2000, but nothing dearer follows it,
    /// so the bar stays on the last pair, 800 to 2000. Balances below the cheapest item or above
    /// the dearest take the first or last pair.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 300)]
    [InlineData(150, 100, 300)]
    [InlineData(200, 100, 300)]
    [InlineData(250, 300, 800)]
    [InlineData(300, 300, 800)]
    [InlineData(1500, 800, 2000)]
    [InlineData(3000, 800, 2000)]
    public void The_bar_runs_between_the_nearer_of_the_items_around_the_balance_and_the_next_dearer_one(
        int balance,
        int first,
        int second
    )
    {
        Assert.Equal(first, RelicShopMilestones.First(Catalogue, balance).RelicCost);
        Assert.Equal(second, RelicShopMilestones.Second(Catalogue, balance).RelicCost);
    }

    [Fact]
    public void The_balance_rides_on_the_bar_beside_the_relic_past_the_fills_end_or_inside_its_end()
    {
        using var game = TestGame.Start();
        game.Click("BattleRelics");
        game.Wait(1);
        var bar = game.Find<RelicShopProgress>().Node.FindBelow<ProgressBar>()!;
        var places = new HashSet<string>();
        foreach (var balance in new[] { 0, 4, 10, 20, 290 })
        {
            // The balance is changed on the live player while the shop is open, so the bar and the
            // label have to follow without being drawn anew by a click.
            Player.COOPData.RelicCount = balance;
            var fill = bar.FillWidth;
            var label = game.Find("RelicShop/RelicCount").Rect.WorldBounds;
            // In the bar's own units, from the left end of its fill.
            float From(Vector2 world) => bar.Mask.ToLocal(world).X - bar.Mask.ToLocal(bar.Mask.Rect.WorldBounds.Min).X;
            // A fill under 85 leaves the label's left edge at 110. From 85 up to 210 the left edge
            // is 25 past the fill, so a fill of 100 gives 125. From 210 on, the right edge is 25
            // short of the fill's end, so 210 gives 185.
            var (place, expected, actual) =
                fill < 85 ? ("beside the relic", 110, From(label.Min))
                : fill >= 210 ? ("inside the end", fill - 25, From(label.Max))
                : ("past the end", fill + 25, From(label.Min));
            places.Add(place);
            Assert.True(
                Math.Abs(expected - actual) < 1,
                $"{balance} relics, {place}: {actual} for {expected}, fill {fill}"
            );
            Assert.Equal($"{balance}", game.TextOf("RelicShop/RelicCount"));
        }
        // Shows that the five balances really reached the three different places. Otherwise a case
        // could go unchecked without any failure.
        Assert.Equal(3, places.Count);
    }

    [Fact]
    public void Gold_is_bought_for_relics_and_the_shop_comes_back_once_the_reward_is_closed()
    {
        using var game = TestGame.Start(account => account.COOPData.RelicCount = 500);
        // Index 1 is the item behind Option1, so its cost and quantity give the expected balances.
        var item = GameData.RelicShop.GetItems(RewardType.Gold)[1];
        var gold = Player.Shop.GoldCount;
        game.Click("BattleRelics");
        game.Click("RelicShop/Gold");

        game.Click("RelicShop/Option1");
        game.Click("ConfirmPurchaseGold/ConfirmRelic");

        Assert.Equal(
            (500 - item.RelicCost, gold + item.Reward.Quantity),
            (Player.COOPData.RelicCount, Player.Shop.GoldCount)
        );
        // The shop is closed while the reward is shown and opens again after the click, so it is
        // checked before and after.
        game.WaitUntil(() => game.IsShown("SingleRewardPopup/Continue"));
        Assert.False(PopupManager.GetPopup<RelicShopPopup>().IsOpen);
        game.Click("SingleRewardPopup");
        game.WaitUntil(() => PopupManager.GetPopup<RelicShopPopup>().IsOpen);
        game.Restart();
        Assert.Equal(500 - item.RelicCost, Player.COOPData.RelicCount);
    }

    [Fact]
    public void After_a_failed_purchase_the_shop_comes_back_when_the_message_is_closed_and_not_with_a_later_popup()
    {
        using var game = TestGame.Start(account => account.COOPData.RelicCount = 5000);
        // The purchase itself is answered with an error, although 5000 relics were enough for the
        // client to send it.
        game.Wire.Answer("shop/relics/purchaseChest", 500);
        game.Log.Allow("shop/relics");
        game.Click("BattleRelics");
        game.Click("RelicShop/Chests");
        game.Click("RelicShop/Option0");
        game.Click("ChestInfo/PurchaseRelic");

        game.WaitUntil(() => game.IsShown("InfoPopup"));
        Assert.Equal(5000, Player.COOPData.RelicCount);
        game.Click("InfoPopup/general_ok");

        game.WaitUntil(() => PopupManager.GetPopup<RelicShopPopup>().IsOpen);
        // A count of one means that the shop came back alone, with neither the message nor the
        // chest's popup left open.
        Assert.Equal(1, PopupManager.Current.OpenPopupCount);
        Assert.True(game.IsShown("RelicShop/Gold"));
    }

    [Fact]
    public void With_too_few_relics_it_says_so_sends_nothing_and_stays_open()
    {
        using var game = TestGame.Start(account => account.COOPData.RelicCount = 10);
        game.Click("BattleRelics");
        game.Click("RelicShop/Gold");
        game.Click("RelicShop/Option0");
        game.Click("ConfirmPurchaseGold/ConfirmRelic");

        Assert.Equal(Localization.Get("info_not_enough_relics"), game.Notice);
        Assert.True(PopupManager.GetPopup<RelicShopPopup>().IsOpen);
        // The balance of 10 is checked on the client, so the purchase is turned down before any
        // request goes out.
        Assert.DoesNotContain(game.Wire.Requests, request => request.Contains("shop/relics"));
    }
}
