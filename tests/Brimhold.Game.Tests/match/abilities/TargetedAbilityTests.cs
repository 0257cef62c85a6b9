/*
 * Exercises the abilities that need a target hero: copying, upgrading and replacing. A click on
 * the button enters a mode that marks the valid squares and blocks purchases; a click on a hero
 * then performs the use, or opens a popup of cards for a replacement, and the button leaves the
 * mode. Other tests bypass the interface and compare a client that stages a use early with a peer
 * that only commits it, or look at the host, which counts it at its tick. Use and QueueUse choose
 * the call that fits the card.
 */
namespace Brimhold.Tests;

public sealed class TargetedAbilityTests : AbilityTests
{
    [Fact]
    public void A_click_on_a_marked_hero_buys_a_tier_1_copy_and_restarts_the_cooldown()
    {
        Start(CardId.CopyHero, ("Cooldown", 12.5), ("Energy Cost", 0.5));
        var original = Match.Place(CardId.Blaze, 8, tier: 5);
        // The cost is a factor on the hero price of 10, so 0.5 makes 5, and the 12.5 seconds are
        // shown rounded up.
        Assert.Equal((true, "0:13 5"), (IsGrey, ButtonText));
        Assert.Equal(250, TickUntilReady());

        Game.Click(Button);
        Assert.Equal([8], MarkedSquares);
        Assert.True(original.IsNotDraggable && !CanBuy && Game.IsShown($"{Button}/Cancel"));
        Game.ClickAt(Square(8));

        Assert.Equal(
            [(CardId.Blaze, 5), (CardId.Blaze, 1)],
            Board.ActiveUnits.Select(unit => (unit.CardId, unit.MergeTier))
        );
        // The copy is paid with 5 energy and counted as one activation, and it draws a single die.
        Assert.Equal((95, 1, 4, 1), (Energy, Activations, Bolts, CountDice()));
        Assert.Empty(MarkedSquares);
        Assert.True(IsGrey && CanBuy && !Board.ActiveUnits.Exists(unit => unit.IsNotDraggable));
        Assert.False(Game.IsShown($"{Button}/Cancel"));
    }

    [Fact]
    public void Copy_mode_needs_the_energy_and_can_be_left_when_the_board_has_filled_up()
    {
        Start(CardId.CopyHero, ("Cooldown", 0), ("Energy Cost", 1));
        Match.Place(CardId.Blaze, 1);
        Match.SetEnergy(9);
        Assert.False(IsClickable);
        Match.SetEnergy(10);

        Game.Click(Button);
        FillBoard();
        var sleeper = Match.HeroAt(2)!;
        sleeper.SleeperSilence((FInt)60, overlay: null);
        // The board is full by now, so no copy is made, but the mode must stay open and the button
        // usable, or the player could not get out.
        Game.ClickAt(Square(1));
        Assert.True(IsClickable);
        Game.Click(Button);

        Assert.True(CanBuy && IsGrey);
        // Leaving the mode lifts its own drag lock only; the silenced hero was locked for another
        // reason and must stay so.
        Assert.Equal([sleeper], Board.ActiveUnits.Where(unit => unit.IsNotDraggable));
        // Grey on the full board, so this click must not enter the mode again.
        Game.Click(Button);
        Assert.Equal((true, 0), (CanBuy, Activations));
    }

    [Fact]
    public void Only_tier_1_heroes_can_be_picked_for_an_upgrade_even_on_a_full_board()
    {
        Start(CardId.TierUpgrade, ("Cooldown", 15), ("Energy Cost", 1));
        Match.Place(CardId.Blaze, 1, tier: 2);
        FillBoard();
        Assert.Equal(301, TickUntilReady());

        Game.Click(Button);
        // Squares 2 to 15; the tier 2 hero on square 1 is left out.
        Assert.Equal(Enumerable.Range(2, 14), MarkedSquares);
        Game.ClickAt(Square(1));
        Game.ClickAt(Square(7));
        // The upgrade on square 7 has ended the mode, so this click must not buy a second one.
        Game.ClickAt(Square(8));

        Assert.Equal([2, 2, 1], new[] { 1, 7, 8 }.Select(square => Match.HeroAt(square)!.MergeTier));
        Assert.Equal((CardId.Crusader, 90, 1), (Match.HeroAt(7)!.CardId, Energy, Activations));
    }

    [Theory]
    [InlineData(CardId.CopyHero)]
    [InlineData(CardId.TierUpgrade)]
    [InlineData(CardId.ReplaceHero)]
    public void A_use_that_is_staged_behind_a_purchase_ends_as_on_the_peers_that_only_commit(CardId card)
    {
        StartAsClient(card, ("Cooldown", 1), ("Energy Cost", 1));
        var (issuer, other) = (Client, (ClientActor)Match.ActorOf(Match.Opponent));
        foreach (var zone in Match.Manager.Zones)
            Match.Place(CardId.Blaze, 3, zone: zone);
        TickUntilReady();

        Assert.True(issuer.TryPurchaseNextUnit() && Use(card, 3));
        // Staging shows the bolts at once but leaves the real energy and the activation count
        // alone until the commit.
        Assert.Equal((100, 4, 0), (Energy, Bolts, Activations));
        Assert.True(Ability.CanBeActivated && !IsClickable);
        foreach (var actor in new[] { issuer, other })
        {
            // The purchase has to commit one frame before the use, in the order in which the
            // client staged them, because it raises the price that the use is charged.
            actor.QueuePurchaseUnit(Match.Frame + 1);
            QueueUse(actor, card, Match.Frame + 2, 3);
        }
        Match.Tick(2);

        // Staged at the price of the first hero, and charged that of the second.
        var left = (FInt)(card == CardId.ReplaceHero ? 90 : 70);
        // Copy and upgrade pay 10 for the hero and then 20, leaving 70; a replacement is free,
        // leaving 90. Shown and real energy must agree again, or the staged price of 10 was not
        // corrected.
        Assert.All(
            Match.Manager.Zones,
            zone =>
            {
                Assert.Equal((left, left), (zone.EnergyManager.CurrentEnergy, zone.EnergyManager.DisplayEnergy));
                Assert.Equal((1, 0), (zone.ZoneStats.AbilityActivations, zone.UnitManager.StagedUnits.Count));
                Assert.False(zone.AbilityManager.Ability.CanBeActivated);
            }
        );
        // The commits on two sides add only four bolts to the four from staging, so the issuer's
        // effect is not played twice.
        Assert.Equal(8, Bolts);
        TickUntilReady();
        Assert.True(IsClickable);
    }

    [Theory]
    [InlineData(CardId.CopyHero)]
    [InlineData(CardId.TierUpgrade)]
    [InlineData(CardId.ReplaceHero)]
    public void An_empty_square_and_a_hero_that_is_being_merged_away_are_refused(CardId card)
    {
        StartAsClient(card, ("Cooldown", 0));
        Match.Place(CardId.Blaze, 1);
        Match.Place(CardId.Blaze, 2);
        Assert.True(Client.TryMergeUnits(1, 2, CardId.None));

        // A refusal is false, so the || goes on through all three squares: the merge's source, its
        // target and an empty one.
        Assert.False(Use(card, 1) || Use(card, 2) || Use(card, 3));

        Assert.Equal(((FInt)100, 0, true), (Match.Energy.DisplayEnergy, CountDice(), IsClickable));
    }

    [Theory]
    [InlineData(CardId.CopyHero)]
    [InlineData(CardId.TierUpgrade)]
    [InlineData(CardId.ReplaceHero)]
    public void On_the_host_a_use_is_counted_once_at_its_tick(CardId card)
    {
        Start(Deck(card, ("Cooldown", 1), ("Energy Cost", 1)), new() { Role = MatchRole.Host });
        Match.Place(CardId.Blaze, 3);
        TickUntilReady();
        var reports = 0;
        Ability.AblilityActivated += () => reports++;

        // On the host the call returns false although the use goes through: it takes effect at the
        // next tick, and only then is it reported and counted.
        Assert.False(
            card switch
            {
                CardId.CopyHero => Match.Actor.TryCopyHero(3),
                CardId.TierUpgrade => Match.Actor.TryTierUpgrade(3),
                _ => Match.Actor.TryReplaceUnit(3, CardId.Merlin),
            }
        );
        Assert.Equal((0, 0), (reports, Activations));
        Match.Tick();

        Assert.Equal((1, 1), (reports, Activations));
        Assert.Equal(card == CardId.CopyHero ? 2 : 1, Board.ActiveUnits.Count);
    }

    [Fact]
    public void The_popup_offers_the_other_cards_and_the_replacement_is_faster_but_cools_down_by_its_tier()
    {
        Start(
            Deck(CardId.ReplaceHero, ("Attack Speed Increase", 1))
                .With(CardId.ReplaceHero, "Cooldown", 1, tiers: [1, 3, 6, 10, 15, 21, 28])
        );
        Match.Place(CardId.IceQueen, 5, tier: 4);
        TickUntilReady();

        Game.Click(Button);
        Assert.True(Game.IsShown($"{Button}/Cancel"));
        Game.ClickAt(Square(5));
        Assert.Equal(
            [CardId.Crusader, CardId.RedKing, CardId.Merlin, CardId.Blaze],
            Game.Find("ReplaceHeroPopup").FindAllBelow<BasicCard>().Select(tile => tile.Card!.CardId)
        );
        // Counted from the activation event, so the result does not depend on ticks that pass
        // before the waiting starts.
        var committedAt = 0;
        Ability.AblilityActivated += () => committedAt = Match.Frame;
        Game.Click("ReplaceHeroPopup/Merlin");

        var hero = Match.HeroAt(5)!;
        Assert.Equal((CardId.Merlin, 4, 100, 4), (hero.CardId, hero.MergeTier, Energy, Bolts));
        Assert.Equal((UnitAttributeModifierType.AttackSpeed, 1.0), BoostOf(hero));
        Assert.True(hero.Figure.AttackSpeedBoostIcon.Active && CanBuy && !hero.IsNotDraggable);
        Assert.Equal("0:10", ButtonText);
        TickUntilReady();
        // A tier 4 hero takes the fourth factor, so the cooldown is 1 * 10 seconds, or 201 ticks.
        Assert.Equal(201, Match.Frame - committedAt);
    }

    // The tiers of the card's "Cooldown" multiply its base value; without them every tier above the first waits nothing.
    [Theory]
    [InlineData(1, true, 21)]
    [InlineData(7, true, 563)]
    [InlineData(2, false, 0)]
    public void The_replacement_keeps_the_tier_and_the_next_waits_by_it(int tier, bool withTiers, int ticks)
    {
        var deck = Deck(CardId.ReplaceHero, ("Attack Speed Increase", 1));
        Start(
            withTiers
                ? deck.With(CardId.ReplaceHero, "Cooldown", 1, tiers: [1, 3, 6, 10, 15, 21, 28])
                : deck.With(CardId.ReplaceHero, "Cooldown", 1)
        );
        Match.Place(CardId.IceQueen, 5, tier);
        TickUntilReady();

        // Queued so that the replacement runs inside the tick that follows, and the wait measured
        // below starts right after it.
        Match.Actor.QueueAction(() => Match.Actor.TryReplaceUnit(5, CardId.Merlin));
        Match.Tick();

        var hero = Match.HeroAt(5)!;
        Assert.Equal((CardId.Merlin, tier, 100), (hero.CardId, hero.MergeTier, Energy));
        Assert.Equal((UnitAttributeModifierType.AttackSpeed, 1.0), BoostOf(hero));
        // Tier 1 waits 1 second, 21 ticks; tier 7 waits 28 seconds, as 563 * 204 = 114,852 is the
        // first multiple to reach 114,688.
        Assert.Equal(ticks, TickUntilReady());
    }

    [Fact]
    public void A_click_beside_the_popup_keeps_the_mode_and_the_button_ends_both()
    {
        Start(CardId.ReplaceHero, ("Cooldown", 0));
        Match.Place(CardId.Blaze, 11);
        Game.Click(Button);
        Game.ClickAt(Square(11));

        Game.ClickAt(Square(15));
        // The click on an empty square closes the popup, but purchases remain blocked, which shows
        // that the mode is still on.
        Assert.False(Game.IsShown("ReplaceHeroPopup") || CanBuy);
        Game.ClickAt(Square(11));
        Assert.True(Game.IsShown("ReplaceHeroPopup"));
        Game.Click(Button);
        // With the mode ended, clicking the hero must not bring the popup back.
        Game.ClickAt(Square(11));

        Assert.True(!Game.IsShown("ReplaceHeroPopup") && CanBuy);
    }

    /// <summary>
    /// Queues the commit of a use for a given frame, as a client receives it. Card and square must
    /// match what Use staged, and Merlin is the replacement in both; otherwise the commit would not
    /// confirm the staged use.
    /// </summary>
    private static void QueueUse(ClientActor actor, CardId card, int frame, int square)
    {
        if (card == CardId.CopyHero)
            actor.QueueCopyHero(frame, square);
        else if (card == CardId.TierUpgrade)
            actor.QueueTierUpgradeAbility(frame, square);
        else
            actor.QueueReplaceUnit(frame, square, CardId.Merlin);
    }

    /// <summary>
    /// Stages a use on the local client and returns whether it was accepted. Cards other than the
    /// first two fall through to a replacement, so a new targeted card needs its own arm here and
    /// in QueueUse.
    /// </summary>
    private bool Use(CardId card, int square) =>
        card switch
        {
            CardId.CopyHero => Client.TryCopyHero(square),
            CardId.TierUpgrade => Client.TryTierUpgrade(square),
            _ => Client.TryReplaceUnit(square, CardId.Merlin),
        };
}
