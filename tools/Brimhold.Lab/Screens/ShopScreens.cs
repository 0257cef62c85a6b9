/*
 * Builds the lab's screens of the shop: its two pages at several scroll positions, the purchase
 * confirmations, the store and the offers. Each entry in All pairs steps in the running game with
 * an account callback that is applied before the start. Scrolled and Special reach the pages by
 * clicking, while most popups are opened directly through PopupManager. The account methods begin
 * with Veteran or Rich and then change what their screen is about, so that call has to stay first.
 */
namespace Brimhold.Lab;

/// <summary>Both pages of the shop scrolled through, every confirmation, the stand-in store and the offers.</summary>
internal static class ShopScreens
{
    /// <summary>
    /// Scroll positions run from 1 at the top of the page to 0 at its end. They are fixed
    /// fractions, so a change in the page's length moves what each one shows.
    /// </summary>
    private static readonly (string, float)[] Places =
    [
        ("top", 1),
        ("chests", 0.72f),
        ("subscriptions", 0.42f),
        ("rubies", 0.1f),
        ("gold", 0),
    ];

    /// <summary>
    /// Purchases stop at the confirmation or the store; the relic's callback does nothing, so no
    /// purchase follows from it. The running subscriptions use 0.42, the same position as the
    /// "subscriptions" place, so the two pictures show the same part of the page for different
    /// accounts.
    /// </summary>
    public static IEnumerable<Screen> All =>
        [
            .. Places.Select(place =>
                Screen.FromMenu($"shop/main-{place.Item1}", game => Scrolled(game, place.Item2), Accounts.Veteran)
            ),
            Screen.FromMenu("shop/main-claimed", game => Scrolled(game, 1), Claimed),
            Screen.FromMenu("shop/main-card-deals", game => Scrolled(game, 1), CardDeals),
            Screen.FromMenu("shop/main-running", game => Scrolled(game, 0.42f), Subscribed),
            Screen.FromMenu("shop/special-top", game => Special(game, 1), Accounts.Rich),
            Screen.FromMenu("shop/special-bottom", game => Special(game, 0), Accounts.Rich),
            Screen.FromMenu("shop/special-new-player", game => Special(game, 1)),
            Screen.FromMenu("shop/special-resting", game => Special(game, 1), Rested),
            Showing(
                "confirm-gold",
                _ => PopupManager.GetPopup<ConfirmPurchaseGoldPopup>().Open(GameData.Shop.GoldItems[1])
            ),
            Showing("confirm-shard-doubler", _ => PopupManager.GetPopup<ConfirmPurchaseGoldPopup>().OpenShardDoubler()),
            Showing("confirm-relic-doubler", _ => PopupManager.GetPopup<ConfirmPurchaseGoldPopup>().OpenRelicDoubler()),
            Showing(
                "confirm-avatar",
                _ => PopupManager.GetPopup<ConfirmPurchaseGoldPopup>().OpenAvatarPurchase("Avatar_Grim", 200)
            ),
            Showing(
                "confirm-emote",
                _ => PopupManager.GetPopup<ConfirmPurchaseGoldPopup>().OpenEmotePurchase("Grim_Flexing", 250)
            ),
            Showing(
                "confirm-relic-gold",
                _ => PopupManager.GetPopup<ConfirmPurchaseGoldPopup>().OpenRelicPurchase("Pot", 5000, 300, () => { })
            ),
            Showing("confirm-card-deal", _ => ConfirmCardDeal()),
            Showing("chest-deal", _ => ChestDeal()),
            Showing("store", game => Bought(game, "Shop/Rubies2")),
            Showing("store-pass", game => Bought(game, "PremierPassPromo/PremierPass/Buy", open: false)),
            Showing("premier-pass", _ => PopupManager.GetPopup<PremierPassPromoPopup>().Open()),
            Showing("ad-skipper", _ => PopupManager.GetPopup<AdSkipperPopup>().Open()),
            Screen.FromMenu(
                "shop/coop-doubler-unlimited",
                _ => PopupManager.GetPopup<COOPDoublerPopup>().Open(),
                PlusSkipper
            ),
            Showing("pack-choice", _ => PopupManager.GetPopup<ShopOfferPopup>().Open(ShopOfferType.DominationPack)),
            Showing("pack-heroic", _ => PopupManager.GetPopup<ShopOfferPopup>().Open(ShopOfferType.HeroicPack)),
            Screen.FromMenu(
                "shop/pack-resting",
                _ => PopupManager.GetPopup<ShopOfferPopup>().Open(ShopOfferType.PowerPack),
                Rested
            ),
            Screen.FromMenu("shop/stadium-pack", _ => PopupManager.GetPopup<StadiumOfferPopup>().Open(), AtStadium3),
            Screen.FromMenu("shop/special-stadium-pack", game => Special(game, 1), AtStadium3),
        ];

    /// <summary>
    /// For popups that need nothing special of the account. Those that do call Screen.FromMenu
    /// themselves, with their own callback.
    /// </summary>
    private static Screen Showing(string name, Action<TestGame> steps) =>
        Screen.FromMenu($"shop/{name}", steps, Accounts.Veteran);

    /// <summary>
    /// Brings the button into view before the click: by scrolling to 0.1, the place named "rubies",
    /// or with open false by opening the Premier Pass popup that holds it.
    /// </summary>
    private static void Bought(TestGame game, string button, bool open = true)
    {
        if (open)
            Scrolled(game, 0.1f);
        else
            PopupManager.GetPopup<PremierPassPromoPopup>().Open();
        game.Click(button);
    }

    private static void Scrolled(TestGame game, float position)
    {
        game.Click("Tabs/ShopTab");
        // The game runs two frames after the click before the position is set, so the scroll
        // applies to a page that is already open. MainMenuManager exists only with the menu up,
        // which FromMenu sees to.
        game.Frames(2);
        MainMenuAssets.MainMenuManager!.ShopTab.ScrollView.Position = position;
    }

    private static void Special(TestGame game, float position)
    {
        game.Click("Tabs/ShopTab");
        // The special deals are a tab within the shop, so the shop's own tab has to be clicked
        // first. Both pages are scrolled through the same ScrollView, which is why the position is
        // set after the second click.
        game.Click("Shop/SpecialDealsTab");
        game.Frames(2);
        MainMenuAssets.MainMenuManager!.ShopTab.ScrollView.Position = position;
    }

    /// <summary>
    /// Leaves the daily deals with nothing to claim: each one is taken, the refresh is used, and
    /// the next refresh by advert is three hours off.
    /// </summary>
    private static void Claimed(User account)
    {
        Accounts.Veteran(account);
        account.Shop.DailyDeals.ForEach(deal => deal.HasClaimed = true);
        account.Shop.HasRefreshedDailyDeals = true;
        account.Shop.NextDailyDealAdRefresh = DateTime.UtcNow.AddHours(3);
    }

    /// <summary>Cards whose names take two lines in one language or another, Ice Queen in Russian for one.</summary>
    private static void CardDeals(User account)
    {
        Accounts.Veteran(account);
        CardId[] cards = [CardId.IceQueen, CardId.PotOfEnergy, CardId.Charmer, CardId.MeteorShower, CardId.EnergyPack];
        // The first deal keeps its reward, and Zip stops at the shorter side. With six deals the
        // second to the sixth get the five cards in order; with four, only Ice Queen, Pot of
        // Energy and Charmer appear.
        foreach (var (deal, card) in account.Shop.DailyDeals.Skip(1).Zip(cards))
            deal.Reward = new()
            {
                Type = RewardType.Card,
                CardId = card,
                Quantity = 40,
            };
    }

    /// <summary>
    /// Puts both subscriptions and both counted doublers in force at once.
    /// </summary>
    private static void Subscribed(User account)
    {
        Accounts.Veteran(account);
        // The half day keeps the whole days left steady: 12.5 days stay at 12 whole days however
        // long the game takes to start.
        account.Shop.AdSkipper = new() { IsPlus = true, ExpirationDate = DateTime.UtcNow.AddDays(12.5) };
        account.Shop.COOPDoubler = new() { ExpirationDate = DateTime.UtcNow.AddDays(3.5) };
        account.SeasonPass.ShardDoublerCount = 250;
        account.COOPData.RelicDoublerCount = 40;
        account.Shop.HasPurchasedRubies = true;
    }

    /// <summary>
    /// Only the plus skipper is running here, without a COOPDoubler of its own, for the popup that
    /// shows the doubler as unlimited.
    /// </summary>
    private static void PlusSkipper(User account)
    {
        Accounts.Veteran(account);
        account.Shop.AdSkipper = new() { IsPlus = true, ExpirationDate = DateTime.UtcNow.AddDays(5) };
    }

    /// <summary>
    /// Reaches the stadium through trophies, with the three counts kept equal so that the highest
    /// is never below the current one.
    /// </summary>
    private static void AtStadium3(User account)
    {
        Accounts.Rich(account);
        account.Trophies.CurrentCount = account.Trophies.SeasonHighest = account.Trophies.AllTimeHighest = 800;
    }

    /// <summary>
    /// Serves both the page and the pack's own popup. The time is counted back from now, so the
    /// pack is three hours into its rest in each run.
    /// </summary>
    private static void Rested(User account)
    {
        Accounts.Rich(account);
        account.PackPurchases.PowerPack = DateTime.UtcNow.AddHours(-3);
        account.SeasonPass.HasPremierPass = true;
    }

    private static void ConfirmCardDeal()
    {
        // Needs a running game with at least one owned card, as First throws when there is none.
        // The card is taken from the player, so the popup has real progress to show.
        var card = Player.AllCards.First(card => card.IsOwned);
        var deal = new DailyDeal
        {
            Reward = new()
            {
                Type = RewardType.Card,
                CardId = card.CardId,
                Quantity = 20,
            },
            RubyCost = 90,
        };
        // The deal is made here and is not one of the player's daily deals. Only its ruby cost is
        // set, to 90.
        PopupManager.GetPopup<ConfirmPurchasePopup>().Open(deal.Reward, deal.GoldCost, deal.RubyCost, deal);
    }

    /// <summary>
    /// Like the card deal, this one is made up on the spot, so the picture does not depend on what
    /// the shop has dealt.
    /// </summary>
    private static void ChestDeal() =>
        PopupManager
            .GetPopup<ChestInfoPopup>()
            .OpenPurchaseGold(
                new()
                {
                    Reward = new() { Type = RewardType.Chest, ChestType = ChestType.Golden },
                    RubyCost = 150,
                }
            );
}
