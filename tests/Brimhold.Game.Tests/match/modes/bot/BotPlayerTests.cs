/*
 * Plays matches with computer players and checks what they buy, boost, merge and activate, then
 * tests the board queries and weights on their own. Bots builds a setup in which both sides are
 * bots with given trophy counts, and the tests adjust it with "with". Tests of a single decision
 * prepare board and energy, run a few ticks and look at the player's side. Play runs a whole match
 * for the tests that compare outcomes. Matches are reached through static GameAssets, so they have
 * to run one after another.
 */
using Brimhold.BotLogic;
using Brimhold.COOP;
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class BotPlayerTests
{
    [Theory]
    [InlineData(GameMode.PVP, MatchRole.Host)]
    [InlineData(GameMode.COOP, MatchRole.Offline)]
    public void A_bot_on_either_side_spends_its_opening_energy_on_four_heroes(GameMode mode, MatchRole role)
    {
        // Four heroes cost 10 + 20 + 30 + 40, exactly the 100 energy at the start, so four
        // purchases go with zero energy left.
        using var match = TestMatch.Start(Bots(1000) with { Mode = mode, Role = role });
        match.Tick(45);
        Assert.All(
            match.Manager.Zones,
            zone => Assert.Equal((4, FInt.Zero), (zone.UnitManager.UnitPurchaseCount, zone.EnergyManager.CurrentEnergy))
        );
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(400, 6)]
    [InlineData(1000, 8)]
    public void A_bot_with_few_trophies_holds_its_energy_back(int trophies, int purchases)
    {
        using var match = TestMatch.Start(Bots(trophies));
        // The added energy makes 290, or 360 for the strongest bot. Prices rise by 10, so eight
        // heroes cost all of 360. Seven would cost 280 of the 290, yet the middle bot stops at six
        // (210) and the weakest at five (150).
        match.Energy.IncreaseEnergy((FInt)(trophies == 1000 ? 260 : 190));
        match.Tick(500);
        Assert.Equal(purchases, match.Board.UnitPurchaseCount);
    }

    [Fact]
    public void A_bot_saves_for_a_boost_that_is_worth_more_than_a_hero()
    {
        using var match = TestMatch.Start(Bots(1000));
        match.Board.SetUnitPurchaseCostIncrement((FInt)50);
        match.Place(Crusader, square: 1, tier: 7);
        match.SetEnergy(99);
        // 99 is one short of the boost's price. These ticks give the bot time to buy a hero, so a
        // count of 0 shows that it waited.
        match.Tick(30);
        Assert.Equal(0, match.Board.UnitPurchaseCount);
        match.SetEnergy(100);
        match.Tick(10);
        Assert.Equal(2, match.Board.CardEnergyLevels[Crusader]);
    }

    [Theory]
    [InlineData(3, false, 1)]
    [InlineData(3, true, 3)]
    [InlineData(7, false, 3)]
    public void Spare_primary_heroes_are_merged_if_a_person_could(int tier, bool areAsleep, int left)
    {
        using var match = TestMatch.Start(Bots(1000));
        match.SetEnergy(0);
        match.Board.CardEnergyLevels[Crusader] = UnitManager.MaxEnergyLevel;
        match.Board.SetUnitPurchaseCostIncrement(FInt.Zero);
        Unit[] heroes = [.. Enumerable.Range(1, 3).Select(square => match.Place(Crusader, square, tier))];
        // With two of the three asleep no pair of waking heroes is left, so all three must remain.
        if (areAsleep)
            Array.ForEach(heroes[..2], hero => hero.SleeperSilence((FInt)8, null));
        match.Tick(10);
        // Only the three placed objects are counted. A merge uses up both partners and its result
        // is a different unit, so one merge leaves 1.
        Assert.Equal(left, heroes.Count(hero => !hero.IsDestroyed()));
    }

    [Theory]
    [InlineData(BossId.Jester, 0)]
    [InlineData(BossId.Stripe, 0)]
    [InlineData(BossId.Lava, 4)]
    public void A_bot_waits_out_a_boss_that_reshuffles_the_board(BossId boss, int purchases)
    {
        using var match = TestMatch.Start(
            Bots(1000) with
            {
                Mode = GameMode.COOP,
                Waves = true,
                SkipToFirstRound = false,
            }
        );
        // The bot sleeps until the boss wave has begun; otherwise it would spend its energy
        // beforehand and the count would say nothing about the boss.
        match.Player.BotPlayer!.Node.Active = false;
        ((COOPZone)match.Player).MonsterManager.NextBoss = new BossData(boss);
        // The next round is then the fifth, which is a boss wave.
        GameAssets.COOPRoundManager.Round = 4;
        match.TickToNextRound();
        match.Player.BotPlayer.Node.Active = true;
        match.Tick(45);
        Assert.Equal(purchases, match.Board.UnitPurchaseCount);
    }

    [Theory]
    [InlineData(EnhancedAttackDamage)]
    [InlineData(EnhancedAttackSpeed)]
    [InlineData(ReplaceHero)]
    [InlineData(CopyHero)]
    [InlineData(MergeSpawn)]
    [InlineData(EnhancedMerge)]
    public void A_bot_uses_its_ability(CardId ability)
    {
        using var match = TestMatch.Start(
            Bots(1000) with
            {
                Deck = TestDeck.Of(ability) with { Level = 7 },
                Mode = GameMode.COOP,
                Waves = true,
                Role = MatchRole.Host,
            }
        );
        // No assertion follows: the test rests on this wait ending with a first activation.
        match.TickUntil(() => match.Player.ZoneStats.AbilityActivations > 0);
    }

    [Theory]
    [InlineData(40, 9, false)]
    [InlineData(40, 10, true)]
    [InlineData(30, 0, true)]
    [InlineData(20, 10, false)]
    public void An_attack_boost_is_used_only_if_it_will_be_ready_again_for_the_boss(
        int secondsLeft,
        int monsters,
        bool isUsed
    )
    {
        // A use takes at most 5 + 20 = 25 seconds to come round again. With 30 seconds left that
        // is in time for the boss even without monsters; with 20 left it is too late, however many
        // there are. With 40 left it is in time too, but the bot wants ten monsters first.
        var deck = TestDeck
            .Of(EnhancedAttackDamage)
            .With(EnhancedAttackDamage, "Duration", 5)
            .With(EnhancedAttackDamage, "Cooldown", 20);
        using var match = TestMatch.Start(Bots(1000) with { Deck = deck });
        // Kept asleep until the clock and the crowd are in place, so that the ability is not used
        // earlier.
        match.Player.BotPlayer!.Node.Active = false;
        match.TickUntil(() => GameAssets.PVPRoundManager.TimeRemainingInRound <= secondsLeft);
        for (var i = 0; i < monsters; i++)
            match.SpawnDummy();
        match.Player.BotPlayer.Node.Active = true;
        match.Tick(20);
        Assert.Equal(isUsed ? 1 : 0, match.Player.ZoneStats.AbilityActivations);
    }

    [Fact]
    public void The_board_queries_count_by_tier_and_free_squares_only_with_spare_heroes()
    {
        using var match = TestMatch.Start();
        var board = new Helper(match.Player);
        Assert.Equal(
            (15, 0, 0),
            (board.CountAvailableSquares, board.PotentialAvailableSquares, board.TotalUnitCount(Crusader))
        );
        Assert.Empty(board.EachUnitCount);

        // Three spare tier-1 heroes free a square by a merge; the primary card's are kept.
        (CardId, int)[] heroes = [(Merlin, 1), (Crusader, 1), (Merlin, 1), (Crusader, 1), (Merlin, 1), (Crusader, 3)];
        foreach (var (square, (card, tier)) in heroes.Index())
            match.Place(card, square + 1, tier);
        // Six heroes leave 9 of 15 squares. The three Merlins yield one merge and so one potential
        // square; Crusader's total adds tiers, 1 + 1 + 3 = 5.
        Assert.Equal(
            (9, 1, 5),
            (board.CountAvailableSquares, board.PotentialAvailableSquares, board.TotalUnitCount(Crusader))
        );
        Assert.Equal([(Merlin, 3), (Crusader, 5)], board.EachUnitCount);
    }

    [Fact]
    public void Merges_are_weighed_by_what_they_leave_on_the_board()
    {
        using var match = TestMatch.Start();
        var (primary, spare, lone) = (
            match.Place(Crusader, 1, tier: 2),
            match.Place(Merlin, 2, tier: 2),
            match.Place(Blaze, 3, tier: 3)
        );
        match.Place(Crusader, 4, tier: 2);
        match.Place(Merlin, 5, tier: 2);
        var board = new Helper(match.Player);
        Assert.Equal(4, board.MergeableUnits.Count());
        // A function rather than a list, so that the second call weighs the merges again with the
        // new next unit.
        IEnumerable<int> Weights() =>
            new[] { primary, spare, lone }.Select(hero => new MergeOption(board, hero).Weight);

        // The sums are -250, 150 and -100, so merging the spare pair ranks first. Once Blaze is
        // next they are -800, -100 and -600, and the spare pair still leads.
        Assert.Equal([100 - 300 - 50, 200 - 50, -100], Weights());
        match.Board.SetNextUnit(Blaze);
        Assert.Equal([-300 - 200 - 200 - 100, 200 + 200 - 200 - 200 - 100, 100 - 500 - 200], Weights());
    }

    /// <summary>
    /// The columns are the purchase weight, free squares, squares a merge could free, the best
    /// merge's weight (null for none) and the chance in percent. Three free squares give the same
    /// 50 as two free and two potential ones.
    /// </summary>
    [Theory]
    [InlineData(1000, 6, 0, 700, 15.5)]
    [InlineData(600, 6, 0, 700, 0)]
    [InlineData(1000, 3, 0, 0, 50)]
    [InlineData(1000, 2, 2, 0, 50)]
    [InlineData(1000, 5, 4, 100, 100)]
    [InlineData(1000, 0, 0, 200, 0)]
    [InlineData(600, 1, 0, null, 100)]
    public void The_fuller_the_board_and_the_better_a_merge_the_less_likely_a_purchase(
        int purchase,
        int free,
        int potential,
        int? merge,
        double chance
    ) =>
        Assert.Equal(
            chance,
            new PurchaseOdds(purchase, PurchaseOdds.WeighSquares(free, potential), merge).Chance,
            0.05
        );

    [Theory]
    [InlineData(GameMode.PVP, 2, 5)]
    [InlineData(GameMode.COOP, 11, 40)]
    public void Bots_with_starter_decks_usually_last_a_fair_while(GameMode mode, int least, int most)
    {
        var lastRounds = Enumerable
            .Range(1, 3)
            .Select(seed => Play(Bots(500) with { Mode = mode, Seed = seed }).LastRound);
        // Element 1 of three sorted results is the median, so a single freak match cannot fail the
        // test.
        Assert.InRange(lastRounds.Order().ElementAt(1), least, most);
    }

    [Theory]
    [InlineData(1200, 0, true)]
    [InlineData(0, 1200, false)]
    public void The_bot_with_more_trophies_wins(int trophies, int opponentTrophies, bool wins) =>
        Assert.Equal(wins, Play(Bots(trophies, opponentTrophies)).IsWin);

    private static (int LastRound, bool IsWin) Play(MatchSetup setup)
    {
        using var match = TestMatch.Start(setup with { Waves = true, Crits = true });
        (match.Manager.TickMultiplier, match.Manager.StateLoggerEnabled) = (50, false);
        match.TickUntil(() => match.Manager.IsGameEnded);
        // The match ends in a round that is not completed, hence the + 1. Both values are read
        // before the match is disposed.
        return (GameAssets.RoundManager.CompletedRounds + 1, match.Player.UserDeckDetails.IsWin);
    }

    /// <summary>
    /// Without a second count both sides get the same trophies. BeforeStart carries the whole bot
    /// setup, so a test that replaces it with its own loses the bots.
    /// </summary>
    private static MatchSetup Bots(int trophies, int? opponentTrophies = null) =>
        new()
        {
            BeforeStart = game =>
            {
                DisplayRandom.Seed(game.MasterSeed);
                game.UsePlayerBot = game.UseOpponentBot = true;
                (game.MatchDetails.Player1.TrophyCount, game.MatchDetails.Player2.TrophyCount) = (
                    trophies,
                    opponentTrophies ?? trophies
                );
            },
        };
}
