/*
 * Checks how rewards travel to the counters of the main menu after a match or a grant.
 * ReturnFromMatch holds back rewards that the account already includes, and the flights hand them
 * back as they land; GrantResources adds something new. The tests therefore compare Counters
 * before, during and after the flights, letting game time pass with Wait. Others cover the drawing
 * order of flights and popups, and the questions that follow a match.
 */
namespace Brimhold.Tests;

public sealed class RewardFlightTests
{
    /// <summary>
    /// With the ad bonuses the win comes to 30 trophies, 101 gold, 15 shards and 3 rubies, the
    /// amounts by which the counters are expected to drop at first.
    /// </summary>
    private static readonly PVPMatchRewards Win = new()
    {
        TrophyDelta = 30,
        GoldReward = 81,
        GoldAdBonus = 20,
        ShardReward = 10,
        ShardAdBonus = 5,
        RubyAdBonus = 3,
    };

    /// <summary>
    /// Reads Player anew at each use, so a copy kept in a variable is a snapshot to compare with
    /// later.
    /// </summary>
    private static (int Trophies, int Gold, int Shards, int Rubies, int Relics) Counters =>
        (
            Player.Trophies.CurrentCount,
            Player.Shop.GoldCount,
            Player.SeasonPass.ShardCount,
            Player.Shop.RubyCount,
            Player.COOPData.RelicCount
        );

    [Fact]
    public void A_wins_rewards_are_withheld_and_fly_back_in_order_without_counting_twice()
    {
        using var game = TestGame.Start(Accounts.Veteran);
        var stored = Counters;
        game.ReturnFromMatch(Win);
        var crusade = new UserCrusade { Type = CrusadeType.EarnShards, RequiredCount = 100 };
        Player.Crusades.Add(crusade);
        var landings = new List<string>();
        Player.Trophies.CurrentCountChanged += () => landings.Add("trophies");
        Player.Shop.GoldCountChanged += () => landings.Add("gold");
        Player.SeasonPass.ShardCountChanged += () => landings.Add("shards");
        Player.Shop.RubyCountChanged += () => landings.Add("rubies");

        // These are the stored amounts less the win: 880 - 30 trophies, 12,480 - 101 gold, 38 - 15
        // shards and 385 - 3 rubies. The match gave no relics, so these stay at 640.
        Assert.Equal((850, 12_379, 23, 382, 640), Counters);
        Assert.Equal("12379", game.TextOf("Header/Gold"));
        // The menu takes no clicks while rewards are withheld; the click at the end of the test
        // shows that it does again afterwards.
        Assert.Throws<HarnessException>(() => game.Click("BattleButtons/PVP"));
        game.Wait(12);

        Assert.Equal(stored, Counters);
        // A counter may change several times while its reward lands. Distinct keeps the first
        // change of each, which gives the order in which the kinds arrive.
        Assert.Equal(["trophies", "gold", "shards", "rubies"], landings.Distinct());
        // Shards handed back were already earned, so the crusade must not count them as progress.
        Assert.Equal(0, crusade.CompletedCount);
        Assert.Empty(game.FindAll<MoveTowardsParticleSystem>());
        game.Click("Tabs/GearTab");
    }

    [Fact]
    public void Lost_trophies_do_not_fly_and_relics_do()
    {
        using var game = TestGame.Start(Accounts.Veteran);
        game.ReturnFromMatch(new PVPMatchRewards { TrophyDelta = -20, GoldReward = 40 });
        // A loss is shown at once, so trophies already stand at 880, while the 40 gold are held
        // back from 12,480.
        Assert.Equal((880, 12_440, 38, 385, 640), Counters);

        game.ReturnFromMatch(new COOPMatchRewards { RelicReward = 54 });
        // Coming back from the next match leaves no gold outstanding from the last: it is at
        // 12,480 again, and now 54 relics are withheld from 640.
        Assert.Equal((880, 12_480, 38, 385, 586), Counters);
        game.Wait(5);
        Assert.Equal("Relics 640", game.TextOf("BattleRelics"));
    }

    [Fact]
    public void A_flight_keeps_what_changed_meanwhile_and_counts_earned_shards()
    {
        using var game = TestGame.Start(Accounts.Veteran);
        var crusade = new UserCrusade { Type = CrusadeType.EarnShards, RequiredCount = 500 };
        Player.Crusades.Add(crusade);
        var finished = false;

        MainMenuAssets.MainMenuParticleSystems!.GrantResources(
            new()
            {
                Type = ResourceType.Shard,
                Quantity = 101,
                OnFinished = () => finished = true,
            }
        );
        game.Wait(1.2);
        // Spending in mid-flight shows that landing adds to the current count and does not write
        // back a total worked out at the start. The result is 38 + 101 - 30 = 109, and the crusade
        // still counts the full 101.
        Player.SeasonPass.ShardCount -= 30;
        game.WaitUntil(() => finished);

        Assert.Equal((38 + 101 - 30, 101), (Player.SeasonPass.ShardCount, crusade.CompletedCount));
    }

    [Fact]
    public void An_account_that_is_reloaded_during_the_flights_gets_nothing_twice()
    {
        using var game = TestGame.Start(Accounts.Veteran);
        var stored = Counters;
        game.ReturnFromMatch(Win);
        // The reloaded account already holds the full amounts, so flights begun before it must not
        // add theirs on top.
        game.Await(Player.Get());
        game.Wait(12);
        Assert.Equal(stored, Counters);
    }

    [Fact]
    public void An_item_leaves_its_popup_for_the_flights_and_lands_once_where_its_moving_target_is()
    {
        using var game = TestGame.Start(Accounts.Veteran);
        PopupManager.InfoPopup("Won");
        game.Frames(1);
        var item = game.Find("InfoPopup")
            .Add(new Node("Coin").With(new Image(Sprite.Named("icons/Gold"))).Size(80).Moved(-200, 300));
        game.Frames(1);
        var (before, target) = (OnScreen(item), game.Find("Header/Gold"));
        var landedAt = new List<Vector2>();

        // Before any frame runs, the item must already be drawn above the popup without having
        // jumped or changed size on the screen.
        var flight = MainMenuAssets.MainMenuParticleSystems!.Fly(item, target, 0.5f, () => landedAt.Add(item.Position));
        Assert.Equal((before, true), (OnScreen(item), TestGame.IsDrawnAbove(item, game.Find("InfoPopup"))));
        game.Frames(3);
        // Moving the target in mid-flight tells a flight that follows it from one that heads for
        // the place where it was. The single entry in landedAt also proves that the callback ran
        // just once.
        target.LocalPosition += new Vector2(0, -50);
        game.WaitUntil(() => !flight.IsRunning);

        Assert.Equal([target.Position], landedAt);
        Assert.False(item.Exists());

        // Position and size are measured in screen pixels, so they stay comparable when the item
        // changes its parent. Rounding absorbs tiny differences in the arithmetic.
        static (Vector2, Vector2) OnScreen(Node node) =>
            (
                Vector2.Round(Camera.WorldToScreen(node.Rect.WorldBounds.Min)),
                Vector2.Round(node.Rect.WorldBounds.Size * Camera.PixelsPerUnit)
            );
    }

    [Fact]
    public void A_flight_stays_above_the_popup_that_granted_it_and_a_dialog_opened_during_it_comes_above_the_flight()
    {
        using var game = TestGame.Start(Accounts.Veteran);
        PopupManager.InfoPopup("Won");
        var granting = game.Find("InfoPopup");
        MainMenuAssets.MainMenuParticleSystems!.GrantResources(
            new()
            {
                Type = ResourceType.Shard,
                Quantity = 15,
                EmitOrigin = game.Find("InfoPopup/general_ok"),
            }
        );
        game.Frames(3);
        var flight = game.Find<MoveTowardsParticleSystem>().Node;
        Assert.True(TestGame.IsDrawnAbove(flight, granting));

        PopupManager.GetPopup<RateUsPopup>().Open();
        game.Frames(1);
        Assert.True(TestGame.IsDrawnAbove(game.Find("RateUsPopup"), flight));
    }

    /// <summary>
    /// The first row meets both conditions. The second fails because the latest win is 6 minutes
    /// old, the third because the match before it was not won.
    /// </summary>
    [Theory]
    [InlineData(2, true, true)]
    [InlineData(6, true, false)]
    [InlineData(2, false, false)]
    public void Two_fresh_wins_ask_for_a_rating(int minutesAgo, bool wonBefore, bool asks)
    {
        using var game = TestGame.Start(Accounts.Veteran);
        game.ReturnFromMatch(new PVPMatchRewards());
        // The newest match comes first. The history is edited after the return but before time
        // passes, since the question is decided during the wait.
        var history = Player.Data.MatchHistory.PVP;
        (history[0].DateCreated, history[1].Win) = (Time.UtcNow.AddMinutes(-minutesAgo), wonBefore);
        game.Wait(2);
        Assert.Equal(asks, game.IsShown("RateUsPopup"));
    }

    [Fact]
    public void After_a_match_the_name_is_asked_for_only_when_the_rewards_have_flown()
    {
        using var game = TestGame.Start(account => account.Variables.ClaimedFreeUsername = false);
        game.ReturnFromMatch(new PVPMatchRewards { GoldReward = 10 });
        // After 2.5 seconds the 10 gold still delay the question; by 4 seconds in all it must have
        // appeared.
        game.Wait(2.5);
        Assert.False(game.IsShown("NewUserPopup"));
        game.Wait(1.5);
        Assert.True(game.IsShown("NewUserPopup"));
    }
}
