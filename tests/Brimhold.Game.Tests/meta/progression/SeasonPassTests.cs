/*
 * Follows the season pass through claims, the purchase of the premier pass, refusals and the bonus
 * chests after the last milestone. Each test sets the claimed milestones and shards in the account
 * before the start, then opens the pass popup from the battle tab or reads that tab directly. The
 * free and premier tracks share one order of claims, and several tests hang on whose turn it is.
 * Where the backend disagrees with the client, the client reads the pass again, and the screen
 * must follow the new object.
 */
namespace Brimhold.Tests;

public sealed class SeasonPassTests
{
    /// <summary>
    /// Tells whether a reward can be claimed by whether its Collect button is shown. The track,
    /// Free or Premier, is part of the path to the cell.
    /// </summary>
    private static bool Collectable(TestGame game, int milestone, string track) =>
        game.IsShown($"SeasonPass/Milestone{milestone}/{track}/Collect");

    [Fact]
    public void With_the_premier_pass_the_tracks_take_turns_and_the_premier_reward_costs_no_shards()
    {
        using var game = TestGame.Start(account =>
            (account.SeasonPass.HasPremierPass, account.SeasonPass.ShardCount) = (true, 1000)
        );
        game.Click("Body/Battle/SeasonPass");
        // The price of milestone 1 is taken from the season's own data, so the test holds whatever
        // that price is.
        var price = GameData.Season.GetRequiredShardsForMilestone(1);

        Assert.True(Collectable(game, 1, "Free"));
        Assert.False(Collectable(game, 1, "Premier"));
        game.Click("SeasonPass/Milestone1/Free/Collect");
        // Two open popups are the pass and the reveal on top of it. Closing the last one leaves
        // the pass open for the next check.
        game.WaitUntil(() => PopupManager.OpenPopups.Count() == 2);
        PopupManager.OpenPopups.Last().Close();

        Assert.Equal((1, 1000 - price), (Player.SeasonPass.LastClaimedMilestone, Player.SeasonPass.ShardCount));
        Assert.True(Collectable(game, 1, "Premier"));
        // The free reward of milestone 2 waits for the premier one of milestone 1. The same shards
        // are enough for it further down, so the turn holds it back and not the price.
        Assert.False(Collectable(game, 2, "Free"));
        game.Click("SeasonPass/Milestone1/Premier/Collect");
        game.WaitUntil(() => PopupManager.OpenPopups.Count() == 2);
        PopupManager.OpenPopups.Last().Close();

        // The balance is the same as after the free claim, so the premier reward took nothing.
        Assert.Equal((1, 1000 - price), (Player.SeasonPass.LastClaimedPremierMilestone, Player.SeasonPass.ShardCount));
        Assert.True(Collectable(game, 2, "Free"));
        Assert.True(game.IsShown("SeasonPass/Milestone1/Free/Complete"));
    }

    [Fact]
    public void The_pass_bought_from_the_header_shows_as_held_there_and_offers_the_premier_reward_owed_first()
    {
        using var game = TestGame.Start(account =>
            (account.SeasonPass.LastClaimedMilestone, account.SeasonPass.ShardCount) = (1, 1000)
        );
        game.Click("Body/Battle/SeasonPass");
        // Without the pass nothing stands before the free reward of milestone 2. The same cell is
        // checked again after the purchase.
        Assert.True(Collectable(game, 2, "Free"));
        Assert.True(game.IsShown("SeasonPass/PremierPass/Stars"));
        Assert.False(game.IsShown("SeasonPass/PremierPass/Check"));

        game.Click("SeasonPass/PremierPass");
        game.Click("PremierPassPromo/PremierPass/Buy");
        game.Click("StandInStore/Buy");

        game.WaitUntil(() => Player.SeasonPass.HasPremierPass);
        Assert.Equal(Localization.Get("season_premier_pass_active"), game.TextOf("SeasonPass/PremierPass"));
        Assert.True(game.IsShown("SeasonPass/PremierPass/Check"));
        Assert.False(game.IsShown("SeasonPass/PremierPass/Stars"));
        // Once the pass is held, the header still shows it but no longer takes clicks.
        Assert.True(game.Find("SeasonPass/PremierPass").Get<Button>().ClickDisabled);
        // The free track had reached milestone 1 while the premier track had claimed nothing. That
        // premier reward is now owed and takes the turn from the free one of milestone 2.
        Assert.True(Collectable(game, 1, "Premier"));
        Assert.False(Collectable(game, 2, "Free"));
    }

    /// <summary>
    /// The same layout rule is checked on the battle tab's button (false) and on the opened popup
    /// (true).
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_season_reads_from_one_left_edge_its_title_above_the_time_left(bool opened)
    {
        using var game = TestGame.Start();
        if (opened)
            game.Click("Body/Battle/SeasonPass");

        var view = opened ? PopupManager.GetPopup<SeasonPassPopup>().Node : game.Find<BattleSeasonPass>().Node;
        var screen = view.Rect.WorldBounds;
        // Hidden labels are left out, because Single below needs each text to occur exactly once.
        // World distances are scaled by the view's own width over its world width: a label a tenth
        // of the way across a view 1000 units wide is at 100.
        var labels = view.FindAllBelow<Label>().Where(label => label.Node.IsActiveInTree).ToList();
        // In the screen's own units, from its left edge.
        float LeftOf(string text) =>
            (labels.Single(label => label.Text == text).TextBounds.Min.X - screen.Min.X)
            * view.Rect.Size.X
            / screen.Size.X;
        var title = opened
            ? Localization.Get($"season_{SeasonAssets.ThemeOf(GameData.Season.Number)}_name")
            : Localization.Get("main_menu_season_pass");
        // The left edges may differ by up to 4 units.
        Assert.Equal(LeftOf(title), LeftOf(Localization.Get("season_ends_in")), 4f);
        if (opened)
            Assert.Equal(LeftOf(title), LeftOf($"{Localization.Get("season")} {GameData.Season.Number}"), 4f);
    }

    /// <summary>
    /// The picture is 1582 by 550 on the two narrower screens. At aspect 1 it widens to 2250, and
    /// the height grows by the same factor: 550 × 2250 / 1582 is about 782.2, within the half unit
    /// allowed.
    /// </summary>
    [Theory]
    [InlineData(0.48f, 1582, 550)]
    [InlineData(0.5625f, 1582, 550)]
    [InlineData(1f, 2250, 782.1f)]
    public void The_header_picture_keeps_its_proportions_at_its_own_size_or_across_a_wider_screen(
        float aspect,
        float width,
        float height
    )
    {
        using var game = TestGame.Start(setup: new TestSetup { Aspect = aspect });
        game.Click("Body/Battle/SeasonPass");

        var picture = game.Find("SeasonPass/HeaderPicture").Rect;
        Assert.Equal(width, picture.Size.X, 0.5f);
        Assert.Equal(height, picture.Size.Y, 0.5f);
        var screen = PopupManager.GetPopup<SeasonPassPopup>().Node.Rect.WorldBounds;
        // Whatever its width, the picture stays centred and its top edge meets the top of the
        // screen.
        Assert.Equal(screen.Center.X, picture.WorldBounds.Center.X, 0.01f);
        Assert.Equal(screen.Max.Y, picture.WorldBounds.Max.Y, 0.01f);
    }

    [Fact]
    public void A_claim_scrolls_the_path_back_to_the_next_milestone_wherever_the_player_had_scrolled_to()
    {
        // With 40 milestones claimed, 41 is next, far enough down the path for the scroll position
        // to matter.
        using var game = TestGame.Start(account =>
            (account.SeasonPass.LastClaimedMilestone, account.SeasonPass.ShardCount) = (40, 10_000)
        );
        game.Click("Body/Battle/SeasonPass");
        var path = PopupManager.GetPopup<SeasonPassPopup>().Path;
        Assert.True(Centred(41));
        // Moves the path away from milestone 41, as a player might, so that the check below cannot
        // pass on the old position.
        path.Scroll.Scrolled = 0;

        // The claim is sent directly and not by the button, so the scrolling has to come from the
        // claim itself.
        game.Await(API.SeasonPass.CollectSeasonMilestone(41, isPremier: false));

        Assert.True(Centred(42));

        // A milestone counts as centred when the middle of the scroll view lies within its row.
        // The row has to exist, or the check throws.
        bool Centred(int milestone) =>
            path.Row(milestone)!.Node.Rect.WorldBounds.Contains(path.Scroll.Node.Rect.WorldBounds.Center);
    }

    [Fact]
    public void When_the_pass_cannot_be_read_again_after_a_refused_claim_the_message_does_not_say_that_it_was()
    {
        using var game = TestGame.Start(account => account.SeasonPass.ShardCount = 10_000);
        game.Click("Body/Battle/SeasonPass");
        // Two answers are prepared: the claim is refused with a reason, and the reading of the
        // pass that follows it fails too.
        game.Wire.Answer("seasonPass/collect", 400, "You do not have enough shards.");
        game.Wire.Answer("GET seasonPass", 500);
        game.Log.Allow("seasonPass");

        game.Click("SeasonPass/Milestone1/Free/Collect");
        game.WaitUntil(() => game.IsShown("InfoPopup"));

        Assert.Contains("You do not have enough shards.", game.Texts);
        // The reason is still shown, but the sentence about a resync must be missing, since no new
        // pass arrived.
        Assert.DoesNotContain(game.Texts, text => text.Contains("resynced"));
        Assert.False(game.Find("SeasonPass/Milestone1/Free/Collect").Get<Button>()!.Disabled);
    }

    [Fact]
    public void After_a_refused_claim_every_cell_and_the_footer_follow_the_pass_that_was_read_again()
    {
        using var game = TestGame.Start(account => account.SeasonPass.ShardCount = 10_000);
        var price = GameData.Season.GetRequiredShardsForMilestone(1);
        game.Click("Body/Battle/SeasonPass");
        // The pass object from before the claim is kept, to show later that it was replaced and
        // that changing it has no effect.
        var stale = Player.SeasonPass;
        // The backend knows of no shards: the claim is refused and the pass is read again.
        TestBackend.EditAccount(API.Variables.PlayerId, account => account.SeasonPass.ShardCount = 0);
        game.Log.Allow("seasonPass/collect");

        game.Click("SeasonPass/Milestone1/Free/Collect");
        game.WaitUntil(() => game.IsShown("InfoPopup"));

        Assert.NotSame(stale, Player.SeasonPass);
        Assert.Contains("You do not have enough shards. Season pass resynced.", game.Texts);
        Assert.False(Collectable(game, 1, "Free"));
        // With the backend's count of zero the cell turns from Collect to Lock, although the
        // client had 10,000 shards a moment ago.
        Assert.True(game.IsShown("SeasonPass/Milestone1/Free/Lock"));
        Assert.Equal($"0/{price}", game.TextOf("SeasonPass/FooterBigButton/SeasonMilestoneProgress/ProgressBar"));

        // The cells now listen to the new pass, and no longer to the old one.
        Player.SeasonPass.ShardCount = price;
        Assert.True(Collectable(game, 1, "Free"));
        Assert.Equal($"{price}/{price}", game.TextOf("SeasonPass/FooterBigButton/SeasonMilestoneProgress/ProgressBar"));
        // A cell still listening to the old pass would lose its Collect button here.
        stale.ShardCount = 0;
        Assert.True(Collectable(game, 1, "Free"));
        Assert.False(game.Find("SeasonPass/Milestone1/Free/Collect").Get<Button>()!.Disabled);
        Assert.True(
            game.Find("SeasonPass/FooterBigButton/SeasonMilestoneProgress/ProgressBar/Container/Mask").Get<Image>()
                is not null
        );
    }

    /// <summary>
    /// With 99 claimed, 150 shards are enough for milestone 100. After it a bonus chest takes 1000,
    /// so 999 offers nothing. With the pass held and its track at 99, a premier reward is owed,
    /// which is offered even at 0 shards. With both tracks at 100, 999 shards again fall short.
    /// </summary>
    [Theory]
    [InlineData(99, false, 0, 150, true)]
    [InlineData(100, false, 0, 999, false)]
    [InlineData(100, false, 0, 1000, true)]
    [InlineData(100, true, 99, 0, true)]
    [InlineData(100, true, 100, 999, false)]
    public void After_the_last_milestone_the_battle_tab_offers_a_claim_only_for_a_bonus_chest_or_a_premier_reward_owed(
        int free,
        bool hasPass,
        int premier,
        int shards,
        bool offered
    )
    {
        using var game = TestGame.Start(account =>
        {
            var pass = account.SeasonPass;
            (pass.LastClaimedMilestone, pass.HasPremierPass, pass.LastClaimedPremierMilestone) = (
                free,
                hasPass,
                premier
            );
            pass.ShardCount = shards;
        });

        // A condition on the season data, checked first so that a failure here is not mistaken for
        // a wrong offer.
        Assert.True(GameData.Season.Number > 1);
        Assert.Equal(offered, game.Texts.Contains(Localization.Get("season_claim_reward")));
    }

    [Fact]
    public void After_the_last_milestone_every_thousand_shards_collect_a_bonus_chest_and_a_failure_leaves_the_button_ready()
    {
        // 2500 shards pay for two chests at 1000 each and leave 500, which is too few for a third.
        using var game = TestGame.Start(account =>
        {
            (account.SeasonPass.LastClaimedMilestone, account.SeasonPass.ShardCount) = (100, 2500);
        });
        game.Click("Body/Battle/SeasonPass");
        const string Collect = "SeasonPass/FooterBigButton/CollectBonusChest";
        // With the pass bought, its own hundredth milestone comes first.
        Assert.True(game.IsShown(Collect));
        // The pass is switched on and off again on the live player alone. While it is on, the owed
        // premier reward hides the bonus button; switching it off brings the button back for the
        // steps below.
        Player.SeasonPass.HasPremierPass = true;
        Assert.False(game.IsShown(Collect));
        Player.SeasonPass.HasPremierPass = false;

        // The first claim fails on purpose. After the message is closed the button must be enabled
        // again, because the loop below uses the same one.
        game.Wire.Answer("seasonPass/collect/seasonBonusChest", 500);
        game.Log.Allow("seasonBonusChest");
        game.Click(Collect);
        game.Click("InfoPopup/general_ok");
        Assert.False(game.Find(Collect).Get<Button>()!.Disabled);
        game.Wire.Mend();

        // The first pass leaves 1500 shards and a chest count of 1, the second 500 and a count of
        // 2.
        for (var chest = 1; chest <= 2; chest++)
        {
            game.Click(Collect);
            var reveal = PopupManager.GetPopup<ChestRewardPopup>();
            game.Click("ChestReward/Skip");
            // Skip shortens the reveal but does not finish it at once. The click that closes it
            // comes only after it is complete.
            game.WaitUntil(() => reveal.IsComplete);
            game.Click("ChestReward");
            Assert.Equal(
                (2500 - chest * 1000, chest),
                (Player.SeasonPass.ShardCount, Player.SeasonPass.BonusChestCount)
            );
        }
        // The 500 shards left do not reach the price, so the footer goes back from the button to
        // the progress towards the next chest.
        Assert.False(game.IsShown(Collect));
        Assert.Equal("500/1000", game.TextOf("SeasonPass/FooterBigButton/SeasonMilestoneProgress/ProgressBar"));
    }
}
