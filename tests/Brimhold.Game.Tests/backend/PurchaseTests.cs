/*
 * Checks purchases that show their effect before the backend has answered. A purchase changes the
 * static Player records at once and sends its request, and Settle then lets the reply confirm the
 * change, add to it or take it back. Each test starts from the account signed in by the
 * constructor, and refusals show in an InfoPopup.
 */
namespace Brimhold.Tests;

public sealed class PurchaseTests : IDisposable
{
    private readonly ScriptedBackend _backend = new();

    /// <summary>
    /// The shard doubler costs exactly the 50 rubies held and the relic doubler one more, which
    /// puts both sides of the limit in reach. Blaze has a record but is not owned yet.
    /// </summary>
    public PurchaseTests() =>
        _backend.SignIn(
            new() { Shop = { RubyCount = 50, GoldCount = 100 }, Cards = [new() { CardId = CardId.Blaze }] },
            new()
            {
                Shop =
                {
                    ShardDoublerRubyCost = 50,
                    ShardDoublerQuantity = 200,
                    RelicDoublerRubyCost = 51,
                },
            }
        );

    private static bool IsOopsShown => PopupManager.GetPopup<InfoPopup>().IsOpen;

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// The first assertion runs before Settle, so it sees the state while the request is still
    /// open, the same in both rows. Only the 400 gives back the rubies, removes the 200 doublers
    /// and opens the popup.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 200)]
    [InlineData(400, 50, 0)]
    public void A_doubler_is_granted_at_once_and_taken_back_if_the_backend_refuses(int status, int rubies, int doublers)
    {
        _backend.Script("shop/purchaseShardDoubler", (status, "Not today."));

        Player.Shop.PurchaseShardDoubler();
        Assert.Equal((0, 200), (Player.Shop.RubyCount, Player.SeasonPass.ShardDoublerCount));
        _backend.Settle();

        Assert.Equal((rubies, doublers), (Player.Shop.RubyCount, Player.SeasonPass.ShardDoublerCount));
        Assert.Equal(status == 400, IsOopsShown);
    }

    /// <summary>
    /// The price is checked on the device: the popup opens without any request being made.
    /// </summary>
    [Fact]
    public void One_ruby_too_few_sends_nothing()
    {
        Player.Shop.PurchaseRelicDoubler();
        _backend.Settle();

        Assert.Empty(_backend.Requests);
        Assert.True(IsOopsShown);
    }

    /// <summary>
    /// The deal names only the kind of reward, and the contents come with the reply. Gold goes from
    /// 100 to 40 for the price and then to 47. Of the five copies one unlocks the card, so four are
    /// counted.
    /// </summary>
    [Fact]
    public void A_chest_deal_is_paid_at_once_and_grants_what_the_backend_drew()
    {
        var chest = new Chest { Gold = 7, CardRewards = { [CardId.Blaze] = 5 } };
        _backend.Answer("shop/dailyDeals/claim/3", new Reward { Type = RewardType.Chest, Chest = chest });
        var deal = new DailyDeal
        {
            Id = 3,
            GoldCost = 60,
            Reward = { Type = RewardType.Chest },
        };

        deal.Claim();
        Assert.Equal((40, true), (Player.Shop.GoldCount, deal.HasClaimed));
        _backend.Settle();

        Assert.Equal(47, Player.Shop.GoldCount);
        Assert.True(Player.GetUserCard(CardId.Blaze) is { IsOwned: true, IsNew: true, CardCount: 4 });
        Assert.False(PopupManager.GetPopup<LoadingOverlay>().IsOpen);
    }

    /// <summary>
    /// Nyx has no record in the account to add a copy to, so the account is fetched again.
    /// </summary>
    [Fact]
    public void Granting_a_card_without_a_record_reloads_the_account()
    {
        RewardUtils.GrantUserCards(CardId.Nyx, 1);
        _backend.Settle();

        Assert.Contains(_backend.Requests, request => request.Path == "user");
    }

    /// <summary>
    /// The refusal does not reach the caller as an exception. It leads to a fetch of the pass,
    /// whose 2 replaces the local milestone, and the two dots that end the backend's text are cut
    /// to one before the notice is added.
    /// </summary>
    [Fact]
    public void A_refused_season_milestone_resyncs_the_pass_and_says_so()
    {
        _backend.Script("seasonPass/collect/4/False", (400, "Not enough shards.."));
        _backend.Script("seasonPass", (200, """{"LastClaimedMilestone":2}"""));

        _backend.Await(API.SeasonPass.CollectSeasonMilestone(4, isPremier: false));
        _backend.Settle();

        Assert.Equal(2, Player.SeasonPass.LastClaimedMilestone);
        Assert.Contains("Not enough shards. Season pass resynced.", _backend.Texts);
    }
}
