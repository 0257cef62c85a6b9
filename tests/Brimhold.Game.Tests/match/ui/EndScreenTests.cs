/*
 * Takes the end-of-match screen through its pages by clicking scene paths and checks what the
 * details, statistics and rewards pages show and how the player gets back to the menu. Most tests
 * start a match with TestMatch, set the flags or statistics under test, and then end it by
 * ShowEndScreen, a surrender or a hit on the gate. Where ShowEndScreen is called directly, the
 * test hands in the rewards itself, since the footer's buttons wait for them. The last two tests
 * share EndedMatch, which plays a developer match up to the surrender, and Outcomes reads the
 * result captions of one player's panel.
 */
namespace Brimhold.Tests;

public sealed class EndScreenTests
{
    [Fact]
    public void The_pages_open_once_the_rewards_have_come_and_the_magnifier_shows_the_board()
    {
        using var match = TestMatch.Start();
        var game = match.Game;
        match.Manager.ShowEndScreen();
        game.Wait(0.5);
        // This checks an absence, so the half second before it gives a button that came too early
        // time to appear.
        Assert.False(game.IsShown("Footer/Next") || game.IsShown("Footer/Menu"));

        match.Manager.RewardsReceived(new PVPMatchRewards { TrophyDelta = -24, GoldReward = 15 });
        // Win is left unset in these rewards, so the player reads as defeated and the opponent as
        // victorious.
        Assert.Equal(["gameplay_defeat"], Outcomes(game, "Player"));
        Assert.Equal(["gameplay_victory"], Outcomes(game, "Opponent"));
        game.Click("Footer/Next");
        game.Click("Footer/Next");
        // Two clicks lead from the details past the statistics to the rewards. The text joins the
        // amounts in order: -24 trophies, 15 gold, and 0 for an amount that was not given.
        Assert.Equal("-24 15 0", game.TextOf("Earned"));
        game.Click("Footer/Back");

        // Back has returned to the statistics. They stay hidden for as long as the magnifier is
        // held, even when the pointer has moved off it, and come back on release.
        game.Press(game.Find("Magnifier").Position);
        game.MoveTo(game.Find("PurchaseUnitButton").Position);
        Assert.False(game.IsShown("MatchStats"));
        game.Release();
        Assert.True(game.IsShown("MatchStatsSummary"));
        // The pointer was released over the purchase button, so an empty board shows that the
        // release bought no unit.
        Assert.Empty(match.Board.ActiveUnits);
    }

    /// <summary>
    /// The "player" case is the plain one, and every other case changes one condition that
    /// withholds the button on its own.
    /// </summary>
    [Theory]
    [InlineData("player", true)]
    [InlineData("bot", false)]
    [InlineData("listed", false)]
    [InlineData("tutorial", false)]
    [InlineData("replay", false)]
    public void The_opponent_can_be_asked_for_friendship_unless_a_bot_listed_in_the_tutorial_or_a_replay(
        string opponent,
        bool offered
    )
    {
        using var match = TestMatch.Start();
        var game = match.Game;
        (match.Opponent.UserDeckDetails.UserId, match.Opponent.UserDeckDetails.IsBot) = (77, opponent == "bot");
        // The entry is an incoming request rather than a made friendship, so a pending request is
        // already enough to withhold the button. The id 77 is what ties it to the opponent.
        if (opponent == "listed")
            Player.Friends.Add(new UserFriend { FriendUserId = 77, Status = UserFriend.IncomingRequest });
        match.Manager.IsTutorial = opponent == "tutorial";
        match.Manager.IsReplayGame = opponent == "replay";
        match.Manager.ShowEndScreen();
        match.Manager.RewardsReceived(new PVPMatchRewards());

        Assert.Equal(offered, game.IsShown("Opponent/AddFriend"));
        // The player's own panel must lack the button in each case, including the one where the
        // opponent's panel has it.
        Assert.False(game.IsShown("Player/AddFriend"));
        if (!offered)
            return;
        // Without a channel nothing leaves, and the button can be pressed again.
        game.Click("Opponent/AddFriend");
        Assert.Equal(Localization.Get("general_add"), game.TextOf("Opponent/AddFriend"));
    }

    [Fact]
    public void The_tutorial_skips_the_statistics_both_ways()
    {
        using var match = TestMatch.Start();
        var game = match.Game;
        match.Manager.IsTutorial = true;
        match.Manager.ShowEndScreen();
        match.Manager.RewardsReceived(new PVPMatchRewards { GoldReward = 15 });

        // One click goes from the details straight to the rewards, and one click back returns to
        // the details, which as the first page has no Back button.
        game.Click("Footer/Next");
        Assert.Equal((false, true), (game.IsShown("MatchStats"), game.IsShown("MatchRewardsUI")));
        game.Click("Footer/Back");
        Assert.Equal((true, false), (game.IsShown("Details"), game.IsShown("Footer/Back")));
    }

    [Fact]
    public void A_corrected_outcome_is_explained_first()
    {
        using var match = TestMatch.Start();
        var game = match.Game;
        game.Click("Surrender");
        game.Click("Confirm");
        game.Find("Footer/Next");
        Assert.Equal(["gameplay_surrendered"], Outcomes(game, "Player"));

        // The captions on screen say "surrendered", while the rewards now report a win. Details
        // and footer are withdrawn until the mismatch notice is confirmed, so the player can't
        // page on past the explanation.
        match.Player.UserDeckDetails.IsSurrender = false;
        match.Manager.RewardsReceived(new PVPMatchRewards { Win = true });
        Assert.False(game.IsShown("Details") || game.IsShown("Footer"));
        game.Click("OutcomeMismatch/Continue");
        Assert.Equal(["gameplay_victory"], Outcomes(game, "Player"));
    }

    [Fact]
    public void The_summary_has_one_scale_for_both_players_and_the_details_follow_the_chosen_one()
    {
        using var match = TestMatch.Start();
        var game = match.Game;
        var (own, other) = (match.Player.ZoneStats, match.Opponent.ZoneStats);
        (own.DamageForCardId[CardId.Blaze], own.TotalDamage) = (500, 500);
        (other.DamageForCardId[CardId.Merlin], other.TotalDamage) = (2000, 2000);
        (other.BossKillsForBossId[BossId.Lava], other.TotalBossKills) = (2, 2);
        // The surrender goes straight to the actor, without the button and its confirmation. The
        // statistics were set before it so that the pages have them to show.
        match.Actor.TrySurrender();
        game.Click("Footer/Next");

        // The comparison includes the order: Blaze, the one hero of this player who was given
        // damage, heads the rows.
        Assert.Equal(
            ["Blaze", "Crusader", "RedKing", "IceQueen", "Merlin", "PrimarySpawn"],
            game.Find("MatchStatsSummary/Player").Children.Select(row => row.Name)
        );
        // Lengths are relative to the largest value of both players. Merlin's 2000 fills the full
        // 545, so Blaze's 500 gets 500 / 2000 = 1/4 of it, or 136.25. A scale for each player
        // alone would make both bars 545 long. The second bar of each row has nothing to show and
        // stays at 0.
        Assert.Equal([545 / 4f, 0], Bars("Player/Blaze"));
        Assert.Equal([545, 0], Bars("Opponent/Merlin"));
        Assert.Equal("Lv 1 — —", game.TextOf("MatchStatsSummary/Player/PrimarySpawn"));

        // The details open on the player himself, who has no boss kills, and the second player
        // button switches the same entries to the opponent.
        game.Click("MatchStats/Tabs/Second");
        Assert.Equal("Bosses killed Total 0", game.TextOf("boss_kills"));
        game.Click("Players/Second");
        Assert.Equal("Bosses killed Total 2 Lava 2", game.TextOf("boss_kills"));
        // Heroes without damage are still listed with a 0, whereas the boss entry above names just
        // the boss that was killed.
        Assert.StartsWith("Damage by hero Merlin 2K Crusader 0", game.TextOf("damage_by_hero"));

        float[] Bars(string row) =>
            [.. game.Find($"MatchStatsSummary/{row}").FindAllBelow<MatchStatsBar>().Select(bar => bar.Length)];
    }

    [Fact]
    public void The_summary_shows_a_small_total_damage_as_it_is_and_the_details_round_it()
    {
        using var match = TestMatch.Start();
        var game = match.Game;
        (match.Player.ZoneStats.TotalDamage, match.Opponent.ZoneStats.TotalDamage) = (12.75f, 0.5f);
        match.Actor.TrySurrender();
        game.Click("Footer/Next");
        // The summary holds both totals at once, the opponent's 0.5 first and then the player's
        // 12.75, each with its fraction.
        Assert.Equal(["0.5", "12.75"], Totals("MatchStatsSummary"));

        game.Click("MatchStats/Tabs/Second");
        // The fraction is cut off, not rounded to the nearest number: 12.75 becomes 12 and, for
        // the opponent, 0.5 becomes 0.
        Assert.Equal(["12"], Totals("MatchStatsDetails"));
        game.Click("Players/Second");
        Assert.Equal(["0"], Totals("MatchStatsDetails"));

        string[] Totals(string page) =>
            [.. Stage.Root.FindAll($"{page}/TotalDamage").Select(total => total.FindBelow<Label>()!.Text!)];
    }

    /// <summary>
    /// The wave in progress when the match ends does not count as held: round 2 gives 1 and round
    /// 13 gives 12. The first case also covers the singular "Wave".
    /// </summary>
    [Theory]
    [InlineData(2, "1 Wave", false)]
    [InlineData(13, "12 Waves", true)]
    public void A_coop_match_counts_the_waves_that_were_held_and_marks_a_clanmates_bonus(
        int wave,
        string held,
        bool isClanmate
    )
    {
        using var match = TestMatch.Start(new MatchSetup { Mode = GameMode.COOP });
        var game = match.Game;
        // The player has a clan in both cases. Its one member is either the partner or the player
        // himself, so the bonus has to depend on the partner's membership and not on having a
        // clan.
        Player.ClanData.Clan = new Clan
        {
            Members = [new ClanMember { UserId = isClanmate ? match.Opponent.UserId : match.Player.UserId }],
        };
        GameAssets.COOPRoundManager.Round = wave;
        // A single hit on the gate is enough to end the coop match here, so ShowEndScreen is not
        // called.
        match.Player.MonsterHitGate(1);
        Assert.Equal(held, game.TextOf("Details/Waves"));
        Assert.Empty(Outcomes(game, "Player"));

        game.Click("Footer/Next");
        game.Click("Footer/Next");
        Assert.StartsWith($"Rewards {held}", game.TextOf("MatchRewardsUI"));
        Assert.Equal(isClanmate, game.IsShown("ClanBonus"));
    }

    [Fact]
    public void The_last_page_returns_to_the_menu_once_whatever_is_pressed_meanwhile()
    {
        using var game = EndedMatch();
        for (var page = 0; page < 2; page++)
            game.Click("Footer/Next");
        // The positions are taken while the page still stands, because the clicks below go to bare
        // coordinates after leaving has begun.
        var (next, magnifier) = (TestGame.CenterOf(game.Find("Footer/Next")), game.Find("Magnifier").Position);
        var screen = game.Find<MatchEndScreen>();
        var loads = 0;
        Player.UserDataRefreshed += () => loads++;

        // This starts the return to the menu. The two clicks after it, on the magnifier and again
        // on Next, must neither stop it nor start a second one.
        screen.NextClicked();
        game.ClickAt(magnifier);
        game.ClickAt(next);
        game.WaitForScene(Scene.MainMenu);
        // A second return would load the account again, and this extra second gives such a load
        // time to be counted.
        game.Wait(1);
        Assert.Equal(1, loads);
    }

    /// <summary>
    /// The message that the match has ended is cut off before the surrender, so no rewards come and
    /// the footer offers Menu in place of waiting for them.
    /// </summary>
    [Fact]
    public void Without_rewards_there_is_still_a_way_to_the_menu()
    {
        using var game = EndedMatch(game =>
        {
            game.Log.Allow("cut");
            game.Wire.Cut("server/gameEnded");
        });
        game.Click("Footer/Menu");
        game.WaitForScene(Scene.MainMenu);
    }

    /// <summary>A developer match on the real backend, from its versus screen to a surrender.</summary>
    private static TestGame EndedMatch(Action<TestGame>? beforeTheEnd = null)
    {
        var game = TestGame.Start(setup: new TestSetup { Options = options => options with { DevGame = true } });
        SharedAssets.SceneSwap.GoToPVP();
        game.Click("DeveloperPanel/Start");
        // The versus screen has to name the opponent while the match has not started yet, so both
        // checks come before the wait.
        Assert.StartsWith("Quill-Mark2 ", game.TextOf("StartScreenUI/Opponent"));
        Assert.False(GameAssets.GameManager.IsGameStarted);
        game.WaitUntil(() => GameAssets.GameManager.IsGameStarted);

        // The hook runs once the match is under way but before the surrender, which lets a test
        // disturb just the ending.
        beforeTheEnd?.Invoke(game);
        game.Click("Surrender");
        game.Click("Confirm");
        return game;
    }

    /// <summary>
    /// Inactive captions are left out, so comparing with a single name also proves that no second
    /// result is shown. A panel without a caption gives an empty array, as in coop.
    /// </summary>
    private static string[] Outcomes(TestGame game, string panel) =>
        [
            .. game.Find($"Details/{panel}")
                .Children.Where(child => child.Active && child.Name.StartsWith("gameplay_"))
                .Select(child => child.Name),
        ];
}
