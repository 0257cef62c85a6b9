/*
 * Exercises the signed-in account: loading it, the values computed from it, and changes that are
 * applied before the backend has agreed. Each test queues replies by path on a scripted backend or
 * signs an account in directly, then acts through Player and API. Await drives one call to its
 * end, and Settle lets work that nobody awaited finish, so assertions on such work come after it.
 * Player and GameData are static, so the tests read the outcome there or on the objects they
 * signed in with.
 */
namespace Brimhold.Tests;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one gets its own backend, with no
    /// replies or recorded requests left from another.
    /// </summary>
    private readonly ScriptedBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// The replies for "user" are used up in order. The read of Player.Data passes over the 0 and
    /// the 500 and takes id 1 from the third, the first Get takes id 2, and the last Get meets the
    /// closing 500.
    /// </summary>
    [Fact]
    public void An_account_that_is_read_too_early_is_fetched_and_a_later_one_is_a_refresh()
    {
        var events = new List<string>();
        Player.UserDataObtained += () => events.Add("obtained");
        Player.UserDataRefreshed += () => events.Add("refreshed");
        _backend.Answer("game/data", new AllGameData());
        _backend.Script("user", (0, ""), (500, ""), (200, """{"UserId":1}"""), (200, """{"UserId":2}"""), (500, ""));

        Assert.Equal(1, Player.Data.UserId);
        _backend.Await(Player.Get());
        // A failed refresh throws to its caller but raises no event and keeps the account already
        // held, which is why the id is still 2 below.
        Assert.Throws<RequestException>(() => _backend.Await(Player.Get()));

        Assert.Equal(2, Player.Data.UserId);
        Assert.Equal(["obtained", "refreshed"], events);
    }

    /// <summary>
    /// The stored language is null and the stored offset is 1 hour 23 minutes, so both differ from
    /// the device and both updates are due. The copy held by the client must take the new values
    /// too, without a second load.
    /// </summary>
    [Fact]
    public void Loading_an_account_tells_the_backend_the_devices_language_and_time_zone_once()
    {
        // With the design data already in place, no fetch for it shows up among the requests
        // counted below.
        GameData.Store(new());
        _backend.Script("user", (200, """{"Language":null,"TimezoneOffset":"01:23:00"}"""));

        // After a frame the load runs on the game's own context, as it does in play, and not on the test runner's.
        Stage.Frame();
        _backend.Await(Player.Get());
        // Await covers the load itself. Settle gives the updates that the load sets off time to
        // end before they are counted.
        _backend.Settle();

        // The paths are sorted, so the order of sending is left open, while the exact list still
        // fails on a repeated update.
        Assert.Equal(
            [$"account/updateLanguage/{Localization.Locale}", "account/updateTimezone", "user"],
            _backend.Requests.Select(request => request.Path).Order()
        );
        Assert.Equal(
            (Localization.Locale, GameContext.DeviceTimezoneOffset),
            (Player.Data.Language, Player.Data.TimezoneOffset)
        );
    }

    /// <summary>
    /// Shards go 100, 150, 120: the rise adds 50 and the fall takes nothing off. Gold falls by 200,
    /// which stops at the goal of 150 and leaves that crusade as the one to claim. The premier
    /// crusade stays at 0 on this account, and the resync to 70 shards moves no crusade.
    /// </summary>
    [Fact]
    public void Earning_shards_and_spending_gold_advance_the_open_crusades_but_a_resync_does_not()
    {
        UserCrusade Crusade(CrusadeType type, bool isPremier = false) =>
            new()
            {
                Type = type,
                RequiredCount = 150,
                IsPremier = isPremier,
            };
        var account = _backend.SignIn(new() { SeasonPass = { ShardCount = 100 }, Shop = { GoldCount = 500 } });
        account.Crusades =
        [
            Crusade(CrusadeType.EarnShards),
            Crusade(CrusadeType.EarnShards, isPremier: true),
            Crusade(CrusadeType.SpendGold),
        ];
        _backend.Script("seasonPass", (200, """{"ShardCount":70}"""));

        account.SeasonPass.ShardCount = 150;
        account.SeasonPass.ShardCount = 120;
        account.Shop.GoldCount = 300;
        _backend.Await(API.SeasonPass.ResyncSeasonPass());

        Assert.Equal([50, 0, 150], account.Crusades.Select(crusade => crusade.CompletedCount));
        Assert.Equal((70, 1), (Player.SeasonPass.ShardCount, Player.UnclaimedCrusadeCount));
    }

    /// <summary>
    /// The first row meets each condition exactly, with 4 copies and 20 gold, and every other row
    /// breaks just one of them. At level 2 the only criterion belongs to another rarity, so a
    /// Common card has no next level.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 4, 20, true)]
    [InlineData(false, 1, 4, 20, false)]
    [InlineData(true, 2, 4, 20, false)]
    [InlineData(true, 1, 3, 20, false)]
    [InlineData(true, 1, 4, 19, false)]
    public void An_upgrade_needs_the_card_a_next_level_the_copies_and_the_gold(
        bool isOwned,
        byte level,
        int copies,
        int gold,
        bool can
    )
    {
        _backend.SignIn(
            new() { Shop = { GoldCount = gold } },
            new()
            {
                AllCards = [new() { CardId = CardId.Blaze, Rarity = "Common" }],
                AllCardUpgradeCriteria =
                [
                    new() { Rarity = "Rare", CardLevel = 2 },
                    new()
                    {
                        Rarity = "Common",
                        CardLevel = 1,
                        RequiredCardCount = 4,
                        RequiredGoldCount = 20,
                    },
                ],
            }
        );

        Assert.Equal(
            can,
            new UserCard
            {
                CardId = CardId.Blaze,
                IsOwned = isOwned,
                CardLevel = level,
                CardCount = copies,
            }.CanUpgrade
        );
    }

    /// <summary>
    /// The limits are worked out on each read: changing the wallet is enough, with no reload of the
    /// account or the match counts.
    /// </summary>
    [Fact]
    public void Subscriptions_widen_the_relic_allowance()
    {
        var coop = new UserCOOPData
        {
            AdBonusUses = 2,
            AdSkipperUses = 1,
            CompletedMatches = 20,
            NonRelicMatches = 10,
        };
        var wallet = _backend.SignIn(new() { COOPData = coop }).Shop;
        // The remainder is not cut off at zero, so callers must expect a negative count once more
        // relic matches have been played than are allowed.
        Assert.Equal((-2, false), (coop.RemainingRelicMatches, coop.CanAdSkip));

        wallet.COOPDoubler = new() { ExpirationDate = Time.UtcNow.AddDays(1), IsPlus = true };
        Assert.Equal(int.MaxValue, coop.RemainingRelicMatches);

        // A regular ad skipper beside it takes nothing away.
        wallet.AdSkipper = new() { ExpirationDate = Time.UtcNow.AddDays(1) };
        Assert.Equal((int.MaxValue, true), (coop.RemainingRelicMatches, coop.CanAdSkip));

        // Without the plus, the doubler and the skipper together raise the remainder from -2 to 3,
        // so five matches more than with no subscription.
        wallet.COOPDoubler.IsPlus = false;
        Assert.Equal(3, coop.RemainingRelicMatches);
    }

    /// <summary>
    /// Two ways of changing the account meet a refusal here: the card flag flips at once and is put
    /// back, while the name and its price are taken only when the backend accepts.
    /// </summary>
    [Fact]
    public void Refused_changes_leave_the_held_account_as_it_was()
    {
        var card = new UserCard { CardId = CardId.Blaze, IsNew = true };
        var account = _backend.SignIn(
            new()
            {
                Username = "Old",
                Cards = [card],
                Shop = { RubyCount = 150 },
            }
        );
        _backend.Script("cards/new/Blaze", (400, ""));
        _backend.Script("account/displayName/New", (400, "That name is taken."), (200, ""));

        // This call is not awaited. Its 400 arrives while the name change below is being awaited,
        // and that is when the flag returns to true.
        API.Cards.SetUserCardNotNew(CardId.Blaze);
        Assert.False(card.IsNew);
        var refusal = Assert.Throws<RequestException>(() =>
            _backend.Await(API.Account.UpdateDisplayName("New", isFree: false))
        );
        Assert.Equal((true, "Old", 150), (card.IsNew, account.Username, account.Shop.RubyCount));
        // The body is plain text, so it can be read as text, while the structured error stays at
        // its default.
        Assert.Equal(("That name is taken.", default), (refusal.GetTextResponse(), refusal.GetErrorResponse()));

        _backend.Await(API.Account.UpdateDisplayName("New", isFree: false));
        // A name that is not free costs 100 rubies, 150 down to 50, and only the accepted attempt
        // is charged.
        Assert.Equal(("New", 50), (account.Username, account.Shop.RubyCount));
    }

    /// <summary>
    /// The JSON carries no read flag and the second notifications object is a new one, so both
    /// values must come from what the device stored and not from the objects that were changed.
    /// Only the second item is marked, which shows that the mark is kept per item.
    /// </summary>
    [Fact]
    public void What_the_device_remembers_outlasts_a_reload()
    {
        const string news = """[{"Id":1},{"Id":2}]""";
        Json.Deserialize<List<NewsItem>>(news)[1].SetIsRead();
        new UserNotifications().HasOpenedPopup = true;

        Assert.Equal([false, true], Json.Deserialize<List<NewsItem>>(news).Select(item => item.IsRead));
        Assert.True(Json.Clone(new UserNotifications()).HasOpenedPopup);
    }
}
