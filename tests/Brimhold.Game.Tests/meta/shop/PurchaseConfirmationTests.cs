/*
 * Drives the shop's purchase popups in a started TestGame and checks what they show, charge and
 * grant. A test seeds the account through TestGame.Start where it needs known counts, opens a
 * popup, clicks its buttons by path and reads the outcome from Player, the client's copy. Several
 * tests also read the account through Stored, which asks the backend again, so a change made only
 * on the client is caught. Failures are scripted on the wire before the click that sends the
 * request, and frames must run before a later answer can be seen.
 */
namespace Brimhold.Tests;

public sealed class PurchaseConfirmationTests
{
    /// <summary>The account as the backend has stored it.</summary>
    private static User Stored(TestGame game) => game.Await(API.Account.GetUserData());

    [Theory]
    [InlineData(1, "Pot of Gold", "GoldPot")]
    [InlineData(2, "Chest of Gold", "GoldChest")]
    public void A_gold_bundle_is_named_by_its_first_word_and_bought_for_rubies(int index, string name, string art)
    {
        // 5000 rubies have to cover the bundle's RubyCost, or the confirmation could not lead to a
        // purchase.
        using var game = TestGame.Start(account => account.Shop.RubyCount = 5000);
        var item = GameData.Shop.GoldItems[index];
        // Taken before the purchase, because Player.Shop holds the new counts afterwards and the
        // price is checked as a difference.
        var (gold, rubies) = (Player.Shop.GoldCount, Player.Shop.RubyCount);
        Assert.Equal(name, item.Name);

        PopupManager.GetPopup<ConfirmPurchaseGoldPopup>().Open(item);

        // The key uses the name only up to its first space, so "Pot of Gold" must show the text of
        // shop_gold_Pot.
        Assert.Equal(Localization.Get($"shop_gold_{name.Split(' ')[0]}"), game.TextOf("ConfirmPurchaseGold/Title"));
        Assert.True(game.IsShown($"ConfirmPurchaseGold/{art}"));
        // Neither case uses the bag, so this catches a popup that leaves another bundle's art
        // showing beside the right one.
        Assert.False(game.IsShown("ConfirmPurchaseGold/GoldBag"));
        game.Click("ConfirmPurchaseGold/ConfirmRuby");
        Assert.Equal((gold + item.GoldCount, rubies - item.RubyCost), (Player.Shop.GoldCount, Player.Shop.RubyCount));
        Assert.True(PopupManager.GetPopup<SingleRewardPopup>().IsOpen);
        // Compares the client with the backend's account: both must have moved by the same
        // amounts.
        Assert.Equal(
            (Player.Shop.GoldCount, Player.Shop.RubyCount),
            (Stored(game).Shop.GoldCount, Stored(game).Shop.RubyCount)
        );
    }

    /// <summary>
    /// The 100 rubies must pay for the shard doubler and then fall short of the relic doubler. A
    /// change to the prices in GameData.Shop that breaks either condition breaks this test too.
    /// </summary>
    [Fact]
    public void A_doubler_is_bought_through_its_confirmation_and_too_few_rubies_say_so()
    {
        using var game = TestGame.Start(account => account.Shop.RubyCount = 100);
        var popup = PopupManager.GetPopup<ConfirmPurchaseGoldPopup>();

        popup.OpenShardDoubler();
        Assert.Equal($"{GameData.Shop.ShardDoublerQuantity}", game.TextOf("ConfirmPurchaseGold/Count"));
        game.Click("ConfirmPurchaseGold/ConfirmRuby");
        Assert.Equal(GameData.Shop.ShardDoublerQuantity, Stored(game).SeasonPass.ShardDoublerCount);
        // The reward is waited for and then clicked away, so that the second confirmation is not
        // opened while it is still arriving.
        game.WaitUntil(() => game.IsShown("SingleRewardPopup/Continue"));
        game.Click("SingleRewardPopup");

        popup.OpenRelicDoubler();
        game.Click("ConfirmPurchaseGold/ConfirmRuby");
        Assert.Contains(Localization.Get("info_not_enough_rubies"), game.TextOf("InfoPopup"));
        // Only the shard doubler's price is gone and no relic doubler was stored, so the refused
        // purchase cost nothing.
        Assert.Equal(
            (100 - GameData.Shop.ShardDoublerRubyCost, 0),
            (Stored(game).Shop.RubyCount, Stored(game).COOPData.RelicDoublerCount)
        );
    }

    /// <summary>
    /// Runs the same purchase twice, first refused with 400 and then accepted with 200. In the
    /// second run the popup is reopened for another emote while the answer is pending, so the grant
    /// and the price must come from the request as it was sent, not from what the popup holds when
    /// the answer arrives.
    /// </summary>
    [Fact]
    public void An_emote_is_granted_as_it_was_when_sent_and_a_failed_one_changes_nothing()
    {
        using var game = TestGame.Start(account => account.Shop.RubyCount = 1000);
        var popup = PopupManager.GetPopup<ConfirmPurchaseGoldPopup>();
        // The two ids must differ, so EmotesById needs at least two entries; with one, the last
        // checks would contradict each other.
        var (first, second) = (EmoteAssets.EmotesById.Keys.First(), EmoteAssets.EmotesById.Keys.Last());

        game.Log.Allow("No.");
        game.Wire.Answer("shop/purchaseEmote", 400, "No.");
        popup.OpenEmotePurchase(first, 150);
        game.Click("ConfirmPurchaseGold/ConfirmRuby");
        // Gives the refusal time to arrive; checked at once, the unchanged count would prove
        // nothing.
        game.Frames(2);
        Assert.Equal(1000, Player.Shop.RubyCount);
        Assert.False(PopupManager.GetPopup<SingleRewardPopup>().IsOpen);

        // Takes the place of the 400 scripted above for the same path.
        game.Wire.Answer("shop/purchaseEmote", 200, "Success");
        popup.OpenEmotePurchase(first, 150);
        popup.ConfirmPurchase();
        // Opened for another before the answer has come.
        popup.OpenEmotePurchase(second, 250);
        game.Frames(2);
        // 1000 - 150 = 850. Had the price been read from the reopened popup, 750 would be left.
        Assert.Equal(850, Player.Shop.RubyCount);
        Assert.Contains(Player.Emotes, emote => emote.EmoteId == first);
        Assert.DoesNotContain(Player.Emotes, emote => emote.EmoteId == second);
        Assert.Contains($"POST shop/purchaseEmote/{first}", game.Wire.Requests);
    }

    [Fact]
    public void A_card_deal_confirms_its_card_and_price_in_the_currency_it_is_paid_in()
    {
        using var game = TestGame.Start(account => account.Shop.GoldCount = 1000);
        var card = Player.AllCards.First(card => card.IsOwned);
        // Keeps the Id of the deal it replaces and sets no ruby price, which leaves gold as the
        // currency to pay in.
        var deal = new DailyDeal
        {
            Id = Player.Shop.DailyDeals[1].Id,
            Reward = new()
            {
                Type = RewardType.Card,
                CardId = card.CardId,
                Quantity = 3,
            },
            GoldCost = 200,
        };
        Player.Shop.DailyDeals[1] = deal;
        // The backend gets the same deal, so that both sides agree on card and price. It gets a
        // clone, so that HasClaimed set on the client's object cannot pass for a stored claim.
        TestBackend.EditAccount(API.Variables.PlayerId, account => account.Shop.DailyDeals[1] = Json.Clone(deal));

        PopupManager.GetPopup<ConfirmPurchasePopup>().Open(deal.Reward, deal.GoldCost, deal.RubyCost, deal);

        Assert.Equal(("200", "x3"), (game.TextOf("ConfirmPurchase/Confirm"), game.TextOf("ConfirmPurchase/CardCount")));
        // The first image below the button is the currency's icon, so an image placed ahead of it
        // would break this check.
        Assert.Equal("icons/Gold", game.Find("ConfirmPurchase/Confirm").FindAllBelow<Image>().First().Sprite!.Name);
        game.Click("ConfirmPurchase/Confirm");
        // This is the object that was put into Player.Shop and handed to the popup, so the claim
        // must be marked on it and not on a copy.
        Assert.True(deal.HasClaimed);
        Assert.Equal(800, Player.Shop.GoldCount);
        Assert.Equal((800, true), (Stored(game).Shop.GoldCount, Stored(game).Shop.DailyDeals[1].HasClaimed));
    }

    /// <summary>
    /// A Plus COOP doubler also covers what the ad skipper's Plus would give, so that offer is
    /// disabled while the regular tier stays for sale. The end checks the other direction: a
    /// regular ad skipper does not block the COOP doubler's Plus.
    /// </summary>
    [Fact]
    public void A_plus_tier_of_the_other_subscription_greys_out_plus_and_a_regular_one_is_bought_in_the_stand_in_store()
    {
        using var game = TestGame.Start(account =>
            account.Shop.COOPDoubler = new() { IsPlus = true, ExpirationDate = DateTime.UtcNow.AddDays(3) }
        );
        var popup = PopupManager.GetPopup<AdSkipperPopup>();

        popup.Open();
        Assert.True(game.IsShown("AdSkipperPopup/UnlimitedActive"));
        Assert.True(game.Find("AdSkipperPopup/Plus/Buy").Get<Button>().ClickDisabled);
        Assert.Equal("$" + "4.99", game.TextOf("AdSkipperPopup/Regular/Buy"));

        game.Click("AdSkipperPopup/Regular/Buy");
        game.Click("StandInStore/Cancel");
        // Cancelling in the store must leave no subscription behind; otherwise the purchase below
        // would prove nothing.
        Assert.Null(Player.Shop.AdSkipper);
        popup.Open();
        game.Click("AdSkipperPopup/Regular/Buy");
        game.Click("StandInStore/Buy");
        Assert.True(Player.Shop is { HasAdSkipper: true, AdSkipper.IsPlus: false });

        PopupManager.GetPopup<COOPDoublerPopup>().Open();
        // The account does hold a Plus COOP doubler, yet this popup looks at the other
        // subscription, which is only regular.
        Assert.False(game.IsShown("COOPDoublerPopup/UnlimitedActive"));
        Assert.False(game.Find("COOPDoublerPopup/Plus/Buy").Get<Button>().ClickDisabled);
    }

    [Fact]
    public void The_premier_pass_is_bought_once_through_its_offer_even_when_the_stores_report_is_answered_late()
    {
        using var game = TestGame.Start();
        var ticket = new PremierPassTicket(isSeasonPassHeader: true);
        // The ticket is no popup, so the test puts its node on a canvas itself; the frame that
        // follows comes before its text is read and clicked.
        Stage.Scene.Add(Ui.Canvas(ticket.Node).DrawnAt(Layer.Menu));
        game.Frames(1);
        Assert.Equal(Localization.Get("season_premier_pass_activate"), game.TextOf("PremierPassTicket"));

        game.Click("PremierPassTicket");
        Assert.True(PopupManager.GetPopup<PremierPassPromoPopup>().IsOpen);
        game.Log.Allow("The answer was lost.");
        // Set before buying, so that the answer to the delivery report gets lost and the client
        // has to report again.
        game.Wire.LoseAnswers(API.StoreDelivery.Path);
        game.Click("PremierPassPromo/PremierPassPlus/Buy");
        game.Click("StandInStore/Buy");

        game.WaitUntil(() => Player.SeasonPass.HasPremierPass);
        // One report whose answer was lost and one that was answered: the repeat must grant the
        // pass without a third.
        Assert.Equal(2, game.Wire.Count(API.StoreDelivery.Path));
        Assert.Equal(Localization.Get("season_premier_pass_active"), game.TextOf("PremierPassTicket"));
        // The same ticket now leads to a notice instead of the offer, which is what prevents a
        // second purchase.
        game.Click("PremierPassTicket");
        Assert.Contains(Localization.Get("info_premier_pass_owned"), game.TextOf("InfoPopup"));
        Assert.False(PopupManager.GetPopup<PremierPassPromoPopup>().IsOpen);
    }

    [Fact]
    public void A_refused_purchase_says_so_and_the_counters_show_the_account_as_it_is()
    {
        using var game = TestGame.Start(account => account.Shop.RubyCount = 500);
        var gold = Player.Shop.GoldCount;
        game.Log.Allow("Sold out.");
        game.Wire.Answer("shop/purchaseGold", 400, "Sold out.");

        PopupManager.GetPopup<ConfirmPurchaseGoldPopup>().Open(GameData.Shop.GoldItems[0]);
        game.Click("ConfirmPurchaseGold/ConfirmRuby");

        game.WaitUntil(() => PopupManager.GetPopup<InfoPopup>().IsOpen);
        Assert.Contains("Sold out.", game.TextOf("InfoPopup"));
        // Waited for rather than asserted, as the popup may open before the client's count is back
        // at the account's 500.
        game.WaitUntil(() => Player.Shop.RubyCount == 500);
        Assert.Equal((gold, "500"), (Player.Shop.GoldCount, game.TextOf("Header/Ruby")));
    }
}
