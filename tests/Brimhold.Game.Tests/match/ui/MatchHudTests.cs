/*
 * Checks the display around a running match: where its parts lie, what its popups and counters
 * say, how the round plate turns to the boss, and the developer's tools. Apart from the coop boss
 * display, which stands alone on an empty canvas, each test starts a TestMatch, changes the match
 * through spawns, ticks, statistics or clicks, and then reads texts and images by their path in
 * the scene. Simulation moves on by match.Tick, while fades and periodic refreshes need game.Wait,
 * so a check made without the fitting one can read an old state.
 */
using Brimhold.PVP;

namespace Brimhold.Tests;

public sealed class MatchHudTests
{
    /// <summary>
    /// Each case gives a part's path with the centre and size of its highlight in canvas
    /// coordinates. If a part of the display is moved or enlarged, its numbers here show whether
    /// the highlight still covers it.
    /// </summary>
    [Theory]
    [InlineData("PlayerCards", 227.8f, -896.7f, 568, 470)]
    [InlineData("PlayerCards/Crusader", 41.6f, -786.9f, 196, 251)]
    [InlineData("AbilitySlot", 411.4f, -1018.7f, 172, 221)]
    [InlineData("EnergyCounter", -317.9f, -812, 324, 157)]
    [InlineData("PurchaseUnitButton", -267, -987.5f, 425, 233)]
    [InlineData("PurchaseUnitButton/Next", -386.6f, -985.7f, 192, 231)]
    [InlineData("PlayerLives", -455.2f, 12.6f, 183, 70)]
    public void What_the_tutorial_points_at_lies_within_its_highlight(
        string path,
        float x,
        float y,
        float width,
        float height
    )
    {
        using var match = TestMatch.Start();
        var bounds = match.Game.Find(path).Rect.WorldBounds;
        // The 4 added to width and height is slack for small differences in layout.
        var highlight = Bounds.Around(new Vector2(x, y), new Vector2(width + 4, height + 4));

        // Two opposite corners are enough for an upright rectangle. They are converted from world
        // to canvas coordinates first, since the highlight is given in those.
        Assert.All(
            [bounds.Min, bounds.Max],
            corner =>
                Assert.True(
                    highlight.Contains(GameAssets.Canvas.ToLocal(corner)),
                    $"{GameAssets.Canvas.ToLocal(corner)}"
                )
        );
    }

    [Fact]
    public void Info_popups_describe_what_was_tapped_and_close_at_a_press_elsewhere()
    {
        // Level 4 sets the opponent's cards apart from level 1, so the popup must have read the
        // level from the tapped deck.
        using var match = TestMatch.Start(new MatchSetup { OpponentDeck = TestDeck.Starter with { Level = 4 } });
        var game = match.Game;

        game.Click("OpponentCards/Merlin");
        // A press on the popup itself must leave it open, as the text is read from it right after.
        game.Click("InGameCardInfoPopup");
        Assert.Contains("Merlin Level 4 Target First", game.TextOf("InGameCardInfoPopup"));
        game.Click("OpponentCards/PrimarySpawn");
        Assert.DoesNotContain("Target", game.TextOf("InGameCardInfoPopup"));

        // One press does two things here: it closes the card's popup, being outside it, and opens
        // the player's.
        game.Click("PlayerAvatar");
        Assert.False(game.IsShown("InGameCardInfoPopup"));
        Assert.StartsWith("Marrow 0 0 (100%) 200% Lv 1", game.TextOf("InGamePlayerInfoPopup"));
        game.Click("OpponentName");
        Assert.StartsWith("Thornwick", game.TextOf("InGamePlayerInfoPopup"));

        game.Click("RoundInfo");
        Assert.StartsWith(
            HudStyle.BossName(GameAssets.PVPRoundManager.NextBoss.Name),
            game.TextOf("InGameBossInfoPopup")
        );
    }

    [Fact]
    public void The_round_plate_counts_each_sides_monsters_and_the_hearts_follow_the_lives()
    {
        using var match = TestMatch.Start();
        match.Spawn();
        match.Spawn(MonsterType.Fast, zone: match.Opponent);
        // This monster is killed at once and must not be counted. Of the three spawned on the
        // player's side two remain, beside the single fast one of the opponent.
        match.Kill(match.Spawn());
        match.Spawn();
        match.Opponent.MonsterHitGate(2);
        match.Tick(25);

        Assert.Equal("0 2 1 0 0 0", match.Game.TextOf("MonsterCounts"));
        Assert.Equal("1:58", match.Game.TextOf("RoundTimer"));
        Assert.Equal((3, 1), (Hearts("PlayerLives"), Hearts("OpponentLives")));

        // A heart counts when its picture is the full heart's. After a hit for 2 the opponent has
        // one left, while the player still has three.
        int Hearts(string path) =>
            match.Game.Find(path).FindAllBelow<Image>().Count(heart => heart.Sprite!.Name == "icons/Heart");
    }

    [Fact]
    public void The_swept_monsters_add_up_to_the_bosses_health_and_the_plate_turns_to_the_boss()
    {
        using var match = TestMatch.Start();
        var rounds = GameAssets.PVPRoundManager;
        // The boss is fixed before the phase starts, so that the test does not depend on which one
        // the match would bring.
        rounds.NextBoss = new BossData(BossId.Cascade);
        match.Spawn(health: 7000);
        match.Spawn(MonsterType.MiniBoss, health: 20_000);

        rounds.StartBossPhase();
        match.Tick(58);
        // The health of the monsters still on a side is added to its boss: 50,000 + 7,000 + 20,000
        // = 77,000 for the player, and the bare 50,000 for the opponent, who had none.
        Assert.Equal(
            ("77K", "50K"),
            (match.Game.TextOf("PlayerZone/BossHeart"), match.Game.TextOf("OpponentZone/BossHeart"))
        );

        match.Tick(30);
        Assert.Empty(match.Game.FindAll<PVPRoundEnd>());
        // The boss that has appeared must really have the health that the plate announced.
        Assert.Equal(77_000, ((PVPZone)match.Player).MonsterManager.CurrentBoss!.MaxHealth.IntValue);
        Assert.True(match.Game.IsShown("RoundBossAbilityTimer"));
        // IsShown serves as the predicate here, so the check fails if any one of the three paths
        // is shown.
        Assert.DoesNotContain(["RoundTimer", "MonsterCounts", "RoundBossAbilityTimer/Timer"], match.Game.IsShown);
    }

    [Fact]
    public void A_coop_sides_display_shows_its_countdown_until_the_next_boss_is_named()
    {
        var display = new COOPBossUI(ZoneSide.Player);
        using var game = TestGame.StartEmpty(() => Ui.Canvas(display.Node));
        display.SetBoss(new BossData(BossId.Lava));
        game.Wait(1);
        Assert.Equal((1, 0), (game.Find("BossIcon").Alpha, game.Find("Countdown").Alpha));

        // The countdown shows seconds and hundredths without minutes, so 75 seconds read 15.00.
        // Time below zero stays at 00.00, and 3.5 is padded to 03.50.
        foreach (var (seconds, text) in new[] { (75, "15.00"), (-1, "00.00"), (3.5, "03.50") })
        {
            display.UpdateTimer(FInt.Create(seconds));
            // The countdown fades in, and its opacity is full within this wait.
            game.Wait(0.4);
            Assert.Equal((text, 1), (game.TextOf("Countdown"), game.Find("Countdown").Alpha));
        }

        display.SetBoss(new BossData(BossId.Piper));
        game.Wait(1);
        Assert.Equal(0, game.Find("Countdown").Alpha);
        Assert.Equal("bosses/PiperIcon", game.Find("BossIcon").FindBelow<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void A_developer_can_place_a_hero_on_a_free_square_and_read_the_statistics()
    {
        using var match = TestMatch.Start();
        var game = match.Game;
        game.Click("Wrench");
        // Each click switches the tool over, so three clicks leave it on and also prove that it
        // can be reopened. One button for each of the 15 squares shows that none were left behind.
        for (var click = 0; click < 3; click++)
            game.Click("DevSpawnToolToggle");
        Assert.Equal(15, Stage.Scene.FindAll("DevSpawnToolButton").Count());

        game.Log.Allow("quare");
        // Both heroes are aimed at square 8. Merlin takes it, and Blaze must be refused without
        // replacing him or landing elsewhere.
        foreach (var card in new[] { CardId.Merlin, CardId.Blaze })
        {
            game.Click("Square8/DevSpawnToolButton");
            game.Click($"DevSpawnToolPopup/{card}");
            game.Click("DevSpawnToolPopup/Tier6");
        }
        Assert.True(match.Board.ActiveUnits is [{ CardId: CardId.Merlin, MergeTier: 6, UnitSquareIndex: 8 }]);

        game.Click("PlayerStats");
        game.Click("PurchaseUnitButton");
        // The wait is a little over a second, so the display has refreshed since the purchase,
        // which cost 10 energy.
        game.Wait(1.1);
        Assert.Equal("Total Energy Spent 10", game.TextOf("Total Energy Spent"));
    }

    [Fact]
    public void The_statistics_are_built_afresh_each_time_they_are_shown_and_leave_zeros_blank()
    {
        using var match = TestMatch.Start();
        var game = match.Game;
        var stats = match.Opponent.ZoneStats;
        stats.TotalDamage = 1234.5f;
        stats.MergeTierCounts[3] = 2;
        game.Click("Wrench");
        // The clicks show, hide and show the statistics again. Rows kept from the first showing
        // would raise the count above 17.
        for (var click = 0; click < 3; click++)
            game.Click("OpponentStats");
        game.Wait(1.1);

        var rows = game.Find("ZoneStatsDisplay").FindBelow<ScrollView>()!.Content.Children;
        Assert.Equal(17, rows.Count);
        Assert.Equal("Total Damage 1,234.5", game.TextOf("Total Damage"));
        // A zero leaves just the name, and in the same way the merge tiers list tier 3 alone.
        Assert.Equal("Total Boss Kills", game.TextOf("Total Boss Kills"));
        Assert.Equal("Merge Tier Counts Tier 3 2", game.TextOf("Merge Tier Counts"));

        stats.UnitPurchaseCountForCardId[CardId.Joker] = 1;
        // The display stays open here, so the new count must arrive by its own refresh.
        game.Wait(1);
        Assert.EndsWith("Joker 1", game.TextOf("Unit Purchase Count by Unit"));
    }
}
