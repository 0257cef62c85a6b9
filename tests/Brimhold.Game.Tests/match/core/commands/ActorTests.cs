/*
 * Compares how commands pass through an actor in the host and replay roles. The host queues a
 * command and commits it at the next tick, so its return value says nothing about success. A
 * client stages its own command at once, then commits it when the queued counterpart comes due at
 * its frame.
 */
namespace Brimhold.Tests;

public sealed class ActorTests
{
    private static readonly MatchSetup Setup = new() { Deck = BoardDecks.Plain, OpponentDeck = BoardDecks.Plain };

    [Fact]
    public void The_host_answers_no_and_commits_at_the_next_tick()
    {
        using var match = TestMatch.Start(Setup with { Role = MatchRole.Host });

        Assert.False(match.Actor.TryPurchaseNextUnit());
        Assert.Equal(100, match.Energy.DisplayEnergy.IntValue);

        match.Tick();
        Assert.Single(match.Board.ActiveUnits);
    }

    [Fact]
    public void The_host_drops_commands_that_need_an_ability_which_the_side_does_not_have()
    {
        using var match = TestMatch.Start(Setup with { Role = MatchRole.Host });
        match.Place(CardId.Blaze, 1);
        match.Place(CardId.Blaze, 2);

        // Two Blazes of equal tier could merge without any ability, so it is the named one that
        // gets these dropped. The deck does hold BossHealth, but that is no merge ability.
        match.Actor.TryMergeUnits(1, 2, CardId.EnhancedMerge);
        match.Actor.TryMergeUnits(1, 2, CardId.BossHealth);
        match.Actor.TryRearrangeUnit(1, 5);
        match.Actor.TryReplaceUnit(1, CardId.Merlin);
        match.Actor.TryCopyHero(1);
        match.Actor.TryTierUpgrade(1);
        match.Tick();

        Assert.Equal("1 Blaze 1, 2 Blaze 1", match.Board.Layout());
    }

    [Fact]
    public void The_host_drops_a_merge_that_names_an_ability_whose_charge_is_spent()
    {
        var deck = TestDeck
            .Of(CardId.MergeAny)
            .With(CardId.MergeAny, "Cooldown", 1)
            .With(CardId.MergeAny, "Max Stacks", 1);
        using var match = TestMatch.Start(new MatchSetup { Deck = deck, Role = MatchRole.Host });
        for (var square = 1; square <= 4; square++)
            match.Place(square % 2 == 0 ? CardId.Blaze : CardId.Merlin, square);
        match.TickUntil(() => match.Actor.AbilityCanBeUsed);

        // Merlin and Blaze can merge only through MergeAny. Both commands are sent before the
        // tick, and the first uses the single charge, so squares 3 and 4 stay as they were.
        match.Actor.TryMergeUnits(1, 2, CardId.MergeAny);
        match.Actor.TryMergeUnits(3, 4, CardId.MergeAny);
        match.Tick();

        Assert.Equal("2 Crusader 2, 3 Merlin 1, 4 Blaze 1", match.Board.Layout());
    }

    [Fact]
    public void A_client_stages_its_own_command_and_ends_up_where_a_peer_that_only_heard_of_it_does()
    {
        Assert.Equal(Play(isIssuer: false), Play(isIssuer: true));

        static (string, FInt, CardId) Play(bool isIssuer)
        {
            using var match = TestMatch.Start(Setup with { Role = MatchRole.Replay });
            var actor = (ClientActor)match.Actor;
            // Only the issuer stages. Both runs then receive the same two queued purchases, so
            // layout, displayed energy and next offer must match, or staging has left a trace.
            if (isIssuer)
                Assert.True(actor.TryPurchaseNextUnit() && actor.TryPurchaseNextUnit());
            actor.QueuePurchaseUnit(match.Frame + 2);
            actor.QueuePurchaseUnit(match.Frame + 3);

            // This reaches one frame short of the first queued purchase, so the issuer's heroes
            // are still only staged.
            match.Tick();
            Assert.Empty(match.Board.ActiveUnits);
            Assert.Equal(isIssuer ? 2 : 0, match.Board.StagedUnits.Count);
            match.Tick(2);
            Assert.Equal(2, match.Board.ActiveUnits.Count);
            return (match.Board.Layout(), match.Energy.DisplayEnergy, match.Board.NextUnit);
        }
    }

    [Fact]
    public void A_client_that_awaits_an_answer_takes_no_commands_until_one_comes_or_the_match_is_settled()
    {
        using var match = TestMatch.Start(Setup with { Role = MatchRole.Replay });
        var actor = (ClientActor)match.Actor;

        actor.ActionsDisabled = true;
        Assert.False(actor.TryPurchaseNextUnit());
        actor.QueuePurchaseUnit(match.Frame + 1);
        // Running the queued command is what clears the flag.
        match.Tick();
        Assert.False(actor.ActionsDisabled);

        actor.ActionsDisabled = true;
        match.Manager.AreRewardsReceived = true;
        // Once rewards are received the flag no longer blocks, and the purchase commits without a
        // tick: the second active hero is there at once.
        Assert.True(actor.TryPurchaseNextUnit());
        Assert.Equal(2, match.Board.ActiveUnits.Count);
    }
}
