/*
 * Follows matches from their creation to their payment: the details a match hands out, what PVP,
 * COOP and the tutorial pay, and what remains in statistics, history and leaderboards. A typical
 * test creates a match, reports its result, and compares the rewards in the answer with the
 * players' stored state read afterwards. The developers' server key hosts matches between
 * arbitrary players, while a player's own client is used where the rights of a host matter. The
 * tests share one backend, its settings and its clock, so they work on fresh players or on
 * separate test players, and a changed setting must be put back.
 */
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class MatchResultTests(TestBackend backend) : IClassFixture<TestBackend>
{
    /// <summary>
    /// Made on first use and then kept. xUnit builds a new instance of the class for each test, so
    /// the client is not carried from one test to the next.
    /// </summary>
    private Client Server => field ??= backend.WithKey(backend.Developers.ServerKey);

    [Fact]
    public void Details_hold_the_current_deck_in_order_with_attributes_at_each_cards_level()
    {
        var player = backend.TestPlayer(2);
        // These three changes must precede the match: the details are expected to show the deck
        // that is current at creation, with the swapped card in slot 1 and at its upgraded level.
        player.Post("decks/2/units/1/Charmer").Ok();
        player.Post("decks/current/2").Ok();
        player.Post("cards/upgrade/Charmer").Ok();

        var match = player.CreateMatch(GameMode.PVP, player, backend.TestPlayer(1));

        Assert.Equal([Charmer, RedKing, IceQueen, Merlin, Blaze, PrimarySpawn], match.Player1.Cards.Keys);
        // Slots count from 1, and the sixth holds PrimarySpawn, after the five units.
        Assert.Equal([1, 2, 3, 4, 5, 6], match.Player1.Cards.Values.Select(card => card.Slot));
        Assert.Equal(player.User.Variables.CriticalDamage, match.Player1.CriticalDamage);
        Assert.NotEqual(match.Player1Token, match.Player2Token);
        var (design, compiled) = (
            player.Get("game/data").Read<AllGameData>().GetCard(Charmer)!,
            match.Player1.Cards[Charmer].CardAttributes!
        );
        // The base value follows the card's level, here 4 after the upgrade, while the two tables
        // are looked up by energy level and merge tier themselves: entry 5 must equal the design's
        // value for energy level 5, and entry 7 that for tier 7.
        Assert.Equal(design.GetCardLevelAttributeValue("Damage", 4), compiled["Damage"].BaseValue);
        Assert.Equal(design.GetEnergyLevelAttributeValue("Damage", 5), compiled["Damage"].EnergyLevels![5]);
        Assert.Equal(design.GetTierAttributeValue("Bonus Energy", 7), compiled["Bonus Energy"].MergeTiers![7]);
        // An attribute that grows with neither energy nor tier carries null here, not an empty
        // table, so readers of the details must allow for null.
        Assert.True(compiled["Attack Speed"] is { EnergyLevels: null, MergeTiers: null });
    }

    [Fact]
    public void A_pvp_result_is_paid_once_and_stored_as_exactly_reward_plus_bonus()
    {
        var (winner, loser) = (backend.NewPlayer(), backend.NewPlayer());
        backend.Arrange(winner, stored => stored.SeasonPass.ShardDoublerCount = 10);
        // Fewer trophies than a defeat would otherwise cost, so that the loss has to stop at zero:
        // 7 - 7 = 0.
        backend.Arrange(loser, stored => stored.Trophies.CurrentCount = 7);
        var advert = winner
            .Post("requestAd", new UserAdRequest { Reason = AdRequestReason.PvPAdBonus })
            .Read<UserAdRequest>();
        // The clock is moved between request and consumption. The same advert is then refused a
        // second time, so one advert gives one bonus.
        backend.PassTime(TimeSpan.FromSeconds(UserAdRequest.StandInSeconds));
        winner.Post("consumeAd", advert).Ok();
        winner.Post("consumeAd", advert).Refused();
        var before = winner.User;
        // The winner sits on the second side, so a payment that simply favoured the first side
        // would fail.
        var match = Server.CreateMatch(GameMode.PVP, loser, winner);

        var answer = EndPvp(Server, match, before.PlayerId);

        // The second report even names the other player as winner, yet gets the first answer back
        // unchanged. The winner's state is read after both reports, so a second payment would show
        // in the sums below.
        Assert.Equal(answer.Ok(), EndPvp(Server, match, loser.User.PlayerId).Ok());
        var rewards = answer.Read<Dictionary<string, PVPMatchRewards>>();
        var (won, lost, user) = (rewards[before.PlayerId], rewards[loser.User.PlayerId], winner.User);
        Assert.True(
            won
                is {
                    // The ten doublers stored above are used up by this one win. ShardReward
                    // already includes what they added, which is why the shard sum below adds
                    // nothing but the advert bonus.
                    Win: true,
                    ShardReward: 25,
                    ShardDoublerEnabled: true,
                    ShardDoublerRemaining: 0,
                    AdBonusEnabled: true
                }
        );
        Assert.Equal(before.Shop.GoldCount + won.GoldReward + won.GoldAdBonus, user.Shop.GoldCount);
        Assert.Equal(before.Shop.RubyCount + won.RubyAdBonus, user.Shop.RubyCount);
        Assert.Equal(won.ShardReward + won.ShardAdBonus, user.SeasonPass.ShardCount);
        // The winner began without trophies, so his gain, his current count and his season's
        // highest are the same number.
        Assert.Equal(
            (won.TrophyDelta, won.TrophyDelta, 1),
            (user.Trophies.CurrentCount, user.Trophies.SeasonHighest, user.Stats.PvPWins)
        );
        // The bonus is spent by the match it was paid for.
        Assert.False(user.Variables.PvPAdBonusActive);
        Assert.True(
            lost
                is {
                    Win: false,
                    TrophyDelta: -7,
                    AdBonusEnabled: false,
                    GoldAdBonus: 0,
                    ShardAdBonus: 0,
                    RubyAdBonus: 0
                }
        );
        Assert.Equal((0, 1), (loser.User.Trophies.CurrentCount, loser.User.Stats.PvPLosses));
        var row = Assert.Single(user.MatchHistory.PVP);
        // The history keeps the opponent's trophies as they stood when the match was made, 7,
        // although he has 0 by now.
        Assert.Equal(
            (true, loser.User.UserId, 7, PrimarySpawn),
            (row.Win, row.OpponentUserId, row.OpponentTrophyCount, row.AbilityId)
        );
    }

    [Fact]
    public void Beating_a_stronger_opponent_wins_more_trophies()
    {
        var (strong, underdog, equal) = (backend.NewPlayer(), backend.NewPlayer(), backend.NewPlayer());
        // The underdog beats a player 200 trophies above him, while the third player beats one
        // level with himself, so the gap is the one difference between the two wins.
        backend.Arrange(strong, stored => stored.Trophies.CurrentCount = 200);

        EndPvp(Server, Server.CreateMatch(GameMode.PVP, underdog, strong), underdog.User.PlayerId).Ok();
        EndPvp(Server, Server.CreateMatch(GameMode.PVP, equal, backend.NewPlayer()), equal.User.PlayerId).Ok();

        var ranked = Server.Get("game/data").Read<AllGameData>().Leaderboards.PVP.ConvertAll(row => row.UserId);
        Assert.True(underdog.User.Trophies.CurrentCount > equal.User.Trophies.CurrentCount);
        // IndexOf gives -1 for a missing row, which the lower bound of 0 rejects. With the equal
        // player at index 5, for instance, the underdog must be somewhere from 0 to 4.
        Assert.InRange(ranked.IndexOf(underdog.User.UserId), 0, ranked.IndexOf(equal.User.UserId) - 1);
    }

    [Fact]
    public void Coop_pays_each_partner_for_his_own_waves_while_he_has_relic_matches_left()
    {
        var (first, second) = (backend.NewPlayer(), backend.NewPlayer());
        // With four matches completed, the next one still pays relics and the one after it does
        // not. The partner starts from nothing and is not held back by the other's count.
        backend.Arrange(
            first,
            stored => (stored.COOPData.RelicDoublerCount, stored.COOPData.CompletedMatches) = (3, 4)
        );

        var (paid, partner) = Play();
        // Seven waves give 10 relics, and the three doublers add 3 and are spent. The partner is
        // paid for his own four waves, not for the pair's best.
        Assert.True(
            paid is { RelicReward: 10 + 3, ShardReward: 7, RelicDoublerEnabled: true, RelicDoublerRemaining: 0 }
        );
        Assert.True(partner is { RelicReward: 5, ShardReward: 4, RelicDoublerEnabled: false });

        // Relics have run out, but shards are still paid for the same seven waves.
        Assert.True(Play().First is { RelicReward: 0, ShardReward: 7 });

        var advert = first
            .Post("requestAd", new UserAdRequest { Reason = AdRequestReason.COOPAdBonus })
            .Read<UserAdRequest>();
        backend.PassTime(TimeSpan.FromSeconds(UserAdRequest.StandInSeconds));
        first.Post("consumeAd", advert).Ok();
        // The advert opens one more match with relics. It pays a plain 10, since no doublers are
        // left.
        Assert.Equal(10, Play().First.RelicReward);
        // History lists the newest match first, so the reward of 13 from the first match comes
        // last.
        Assert.Equal([10, 0, 13], first.User.MatchHistory.COOP.Select(row => row.RelicReward));
        // Relics are 13 + 0 + 10 = 23 and rounds 3 x 7 = 21, whereas the highest round stays at 7.
        Assert.Equal(
            (23, 21, 7),
            (first.User.COOPData.RelicCount, first.User.Stats.COOPTotalRounds, first.User.Stats.COOPHighestRound)
        );
        var board = Server.Get("game/data").Read<AllGameData>().Leaderboards.COOP;
        // Three matches of the same pair leave a single row, and it counts 4 rounds, those of the
        // partner who got less far, not 7.
        Assert.Equal(4, Assert.Single(board, row => row.User1UserId == first.User.UserId).Rounds);

        (COOPMatchRewards First, COOPMatchRewards Second) Play()
        {
            // The result below names the two sides in reverse, so rounds must be matched to
            // players by user id and not by position. Rewards come back keyed by player id,
            // another identifier, and are returned in the order of the match.
            var match = Server.CreateMatch(GameMode.COOP, first, second);
            var result = new COOPMatchResult
            {
                MatchId = match.MatchId,
                Player1UserId = match.Player2.UserId,
                Player1Rounds = 4,
                Player2UserId = match.Player1.UserId,
                Player2Rounds = 7,
            };
            var rewards = Server.Post("server/gameEnded/coop", result).Read<Dictionary<string, COOPMatchRewards>>();
            return (rewards[match.Player1.PlayerId], rewards[match.Player2.PlayerId]);
        }
    }

    [Fact]
    public void The_coop_board_lists_the_partners_as_they_look_now_and_what_they_played_as_it_was()
    {
        var (first, second) = (backend.NewPlayer(), backend.NewPlayer());
        var match = Server.CreateMatch(GameMode.COOP, first, second);
        Server.EndCoop(match, rounds: 3).Ok();
        // Kept from the match details, before the stored count is set to 500, as the value the
        // board must go on showing.
        var trophies = match.Player2.TrophyCount;

        second.Post("account/displayName/Renamed").Ok();
        backend.Arrange(
            second,
            stored => (stored.Avatar, stored.AvatarFrame, stored.Trophies.CurrentCount) = ("Avatar_9", "Frame_9", 500)
        );

        // Found by match id, because the shared backend's board may also hold matches from other
        // tests.
        var row = Assert.Single(
            Server.Get("game/data").Read<AllGameData>().Leaderboards.COOP,
            row => row.MatchId == match.MatchId
        );
        // Name, avatar and frame follow the partner's account as it is now, but the trophy count
        // belongs to the match.
        Assert.Equal(
            (first.User.Username, "Renamed", "Avatar_9", "Frame_9", trophies),
            (row.User1Username, row.User2Username, row.User2Avatar, row.User2AvatarFrame, row.User2TrophyCount)
        );
    }

    [Fact]
    public void Statistics_add_to_crusades_but_a_best_of_one_match_is_not_added_up()
    {
        var player = backend.NewPlayer();
        var pools = DesignData.Load(new BackendSettings().DesignFolder).Crusades;
        CrusadeType[] types = [CrusadeType.KillAnyMonster, CrusadeType.SaveEnergy];
        backend.Arrange(
            player,
            stored =>
            {
                stored.SeasonPass.CrusadesUnlocked = true;
                // Clearing the dealt crusades leaves no second one that the same statistics could
                // advance. The two added next stand at the end of the list, in the order of types,
                // which the check on the last two entries relies on.
                stored.Crusades.RemoveAll(crusade => !crusade.IsSeasonal);
                foreach (var type in types)
                    stored.Crusades.Add(
                        pools.Daily.First(design => design.Type == type).DealTo(new(), DateTime.MaxValue)
                    );
            }
        );

        Play(kills: 30, savedEnergy: 500);
        var deltas = Play(kills: 20, savedEnergy: 300).DeltaCrusades.FindAll(crusade => !crusade.IsSeasonal);

        // Kills add up, 30 + 20 = 50, while saved energy keeps its best match: 300 does not beat
        // 500.
        Assert.Equal([50, 500], player.User.Crusades[^2..].Select(crusade => crusade.CompletedCount));
        // The second match reports its own 20 kills, not the total of 50, and the energy crusade
        // is absent because it did not move.
        Assert.Equal(20, Assert.Single(deltas).DeltaCount);

        PVPMatchRewards Play(int kills, int savedEnergy)
        {
            var match = Server.CreateMatch(GameMode.PVP, player, backend.NewPlayer());
            // The opponent's 999 kills come first, so statistics taken by position or summed over
            // both players would spoil the expected counts.
            ZoneStatistics[] stats =
            [
                new() { UserId = match.Player2.UserId, TotalMonsterKills = 999 },
                new()
                {
                    UserId = match.Player1.UserId,
                    TotalMonsterKills = kills,
                    HighestSavedEnergy = savedEnergy,
                },
            ];
            return EndPvp(Server, match, match.Player1.PlayerId, stats).Read<Dictionary<string, PVPMatchRewards>>()[
                match.Player1.PlayerId
            ];
        }
    }

    [Fact]
    public void A_player_may_host_only_his_own_match_which_changes_only_him_and_the_test_players()
    {
        var (host, victim, tester) = (backend.NewPlayer(), backend.NewPlayer(), backend.TestPlayer(0));
        // The whole answer is kept, so that a change to any field it holds would be noticed at the
        // end.
        var untouched = victim.Get("user").Ok();
        // The host plays in this match, but the server key created it. Taking part does not give
        // him the rights of its host.
        var foreign = Server.CreateMatch(GameMode.PVP, host, victim);
        foreach (var route in new[] { "readyForPlayers", "gameStarted", "cancelMatch" })
            host.Post($"server/{route}/{foreign.MatchId}").Refused(403);
        host.Get($"server/matchDetails/{foreign.MatchId}").Refused(403);
        host.Post("server/createBotOnlyMatch/PVP").Refused(403);
        // He may create matches of his own, but not under the id of one that exists already.
        host.Post($"server/createMatch/PVP/{host.User.PlayerId}/{victim.User.PlayerId}/{foreign.MatchId}").Refused();
        EndPvp(host, foreign, host.User.PlayerId).Refused(403);

        EndPvp(host, host.CreateMatch(GameMode.PVP, host, victim), host.User.PlayerId).Ok();
        // A player may also host for a test player, whose win is counted. The ordinary player on
        // the losing side stays untouched in both matches.
        EndPvp(host, host.CreateMatch(GameMode.PVP, tester, victim), tester.User.PlayerId).Ok();

        Assert.Equal((1, 1), (host.User.Stats.PvPWins, tester.User.Stats.PvPWins));
        Assert.Equal(untouched, victim.Get("user").Ok());
    }

    [Fact]
    public void A_result_that_does_not_fit_its_match_pays_nothing()
    {
        var player = backend.NewPlayer();
        var match = Server.CreateMatch(GameMode.PVP, player, backend.NewPlayer());

        EndPvp(Server, match, "0000000000000000").Refused();
        Server.Post("server/gameEnded/coop", new COOPMatchResult { MatchId = match.MatchId }).Refused();
        // Cancelled after the two misfits, so that those are refused while the match is still
        // open. The last report then names a real player of the match and is refused all the same.
        Server.Post($"server/cancelMatch/{match.MatchId}").Ok();
        EndPvp(Server, match, player.User.PlayerId).Refused();

        Assert.Equal(0, player.User.Stats.PvPGamesPlayed);
    }

    [Fact]
    public void A_new_account_is_due_for_the_tutorials_which_plays_the_starter_deck_at_its_first_levels()
    {
        // Must be set before the account is made, as the flags checked below are those of a new
        // account. The backend is shared, so the finally block turns skipping on again even when a
        // check fails.
        backend.Configure(settings => settings with { SkipTutorials = false });
        try
        {
            var player = backend.NewPlayer();
            // Raises one card above its first level, so the check on levels would fail if the
            // tutorial used the player's own cards.
            backend.Arrange(player, stored => stored.GetUserCard(Crusader)!.CardLevel = 3);
            var variables = player.User.Variables;
            Assert.False(variables.TutorialCompleted || variables.MMTutorialCompleted || variables.ClaimedFreeUsername);

            var details = player.Get("matchmaking/tutorial/matchDetails").Read<MatchDetails>();
            var design = player.Get("game/data").Read<AllGameData>();
            foreach (var side in new[] { details.Player1, details.Player2 })
            {
                // Both sides play the same starter deck, whatever the account holds.
                Assert.Equal(UserDeck.Starter(1).CardIds, side.Cards.Keys);
                Assert.All(
                    side.Cards.Values,
                    card => Assert.Equal(design.GetCard(card.CardId)!.MinLevel, card.CardLevel)
                );
            }
            Assert.Equal(player.User.PlayerId, details.Player1.PlayerId);
            Assert.NotEqual(details.Player1.PlayerId, details.Player2.PlayerId);
            // The script sets every next hero itself.
            Assert.Equal(0, details.Player1.Cards[PrimarySpawn].CardAttributes!["Increased Chance"].BaseValue);
        }
        finally
        {
            backend.Configure(settings => settings with { SkipTutorials = true });
        }
    }

    [Fact]
    public void The_tutorial_pays_once_and_enough_to_reach_the_first_milestone_and_a_replay_pays_nothing()
    {
        var player = backend.NewPlayer();
        // The backend of these tests skips tutorials by default, so the account has to be marked
        // as still due for one.
        backend.Arrange(player, stored => stored.Variables.TutorialCompleted = false);

        var first = player.Post("matchmaking/tutorial/finished").Read<PVPMatchRewards>();
        Assert.True(first is { Win: true, TrophyDelta: > 0, GoldReward: > 0 });
        var paid = player.Get("user").Ok();
        Assert.True(player.User.Variables.TutorialCompleted);
        var milestone = player.Get("game/data").Read<AllGameData>().TrophyRoad.GetNextMilestone(0)!;
        // GetNextMilestone(0) gives the first milestone above no trophies. The tutorial's trophies
        // alone must reach it.
        Assert.True(player.User.Trophies.SeasonHighest >= milestone.TrophyCount);

        var replay = player.Post("matchmaking/tutorial/finished").Read<PVPMatchRewards>();
        Assert.True(replay is { Win: true, TrophyDelta: 0, GoldReward: 0, ShardReward: 0 });
        // The replay still answers with a win, but the account reads exactly as it did after the
        // first payment.
        Assert.Equal(paid, player.Get("user").Ok());
    }

    /// <summary>
    /// Returns the raw answer, so that callers can expect success, a refusal or rewards. Without
    /// stats the result carries null for ZoneStats, not an empty list.
    /// </summary>
    private static Answer EndPvp(Client host, MatchDetails match, string winner, ZoneStatistics[]? stats = null) =>
        host.Post(
            "server/gameEnded/pvp",
            new PVPMatchResult
            {
                MatchId = match.MatchId,
                WinnerPlayerId = winner,
                ZoneStats = stats?.ToList(),
            }
        );
}
