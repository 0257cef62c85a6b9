/*
 * Covers the two abilities that change the player's board or next card: the reroll and the board
 * arrangement. A reroll acts at once, whereas a click on the arrangement's button arms it and the
 * following drag uses the charge. Tests started as a client look at the time between staging and
 * commit, when the board is partly locked.
 */
namespace Brimhold.Tests;

public sealed class BoardAbilityTests : AbilityTests
{
    /// <summary>
    /// The cast throws for a card whose ability holds no charges, so it suits the cards used here.
    /// </summary>
    private int Stacks => ((StackableAbility)Ability).Stacks;

    [Fact]
    public void A_reroll_always_gives_another_card_and_keeps_it_only_when_there_is_no_other()
    {
        // No limit on charges, so 31 can be set: 30 for the loop and one for the reroll with a
        // single card left.
        Start(CardId.Reroll, ("Max Stacks", 0));
        ((StackableAbility)Ability).SetStacks(31);
        for (var reroll = 0; reroll < 30; reroll++)
        {
            var previous = Board.NextUnit;
            Assert.True(Match.Actor.TryActivateAbility());
            Assert.NotEqual(previous, Board.NextUnit);
        }
        // Thirty rerolls need at least 30 draws, so 31 or more shows that a draw of the same card
        // was repeated. Counting itself takes a number from the ability's generator.
        Assert.InRange(CountDice(), 31, 60);

        // With one card left, the reroll still succeeds and costs the last charge, and the next
        // call fails for want of one.
        Board.UnitCardIds.RemoveAll(card => card != Board.NextUnit);
        Assert.True(Match.Actor.TryActivateAbility());
        Assert.False(Match.Actor.TryActivateAbility());
        Assert.Equal((0, true), (Stacks, IsGrey));
    }

    [Fact]
    public void Nothing_can_be_bought_or_dragged_while_a_reroll_is_on_its_way()
    {
        StartAsClient(CardId.Reroll);
        Match.Place(CardId.Blaze, 1);
        Client.TryPurchaseNextUnit();

        Game.Click(Button);
        // The purchase runs one frame before the reroll. After the first tick the board therefore
        // holds two heroes, and the newly bought one must be locked as well.
        Client.QueuePurchaseUnit(Match.Frame + 1);
        Client.QueueActivateAbility(Match.Frame + 2);
        Match.Tick();
        Assert.Equal([true, true, true], Board.ActiveUnits.Select(unit => unit.IsNotDraggable.Value).Append(!CanBuy));

        Match.Tick();
        Assert.True(CanBuy && !Board.ActiveUnits.Exists(unit => unit.IsNotDraggable));
    }

    /// <summary>
    /// Square 2 is taken, so the heroes swap and both are hastened; square 9 is free, so one hero
    /// moves and gains the boost.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(9, 1)]
    public void An_armed_drag_moves_or_swaps_and_hastens_those_that_moved_for_the_duration(int target, int boosted)
    {
        Start(CardId.BoardArrangement, ("Attack Speed Increase", 0.5), ("Duration", 2));
        Match.Place(CardId.Blaze, 1);
        Match.Place(CardId.Blaze, 2);
        var committedAt = 0;
        // The drag itself takes frames, so the start of the duration is read from the event. Two
        // seconds are then 40 ticks.
        Ability.AblilityActivated += () => committedAt = Match.Frame;

        Game.Click(Button);
        Assert.Equal([1, 2], MarkedSquares);
        Assert.False(CanBuy);
        Drag(1, target);

        // Two equal heroes remain two: an armed drag onto a match swaps them and does not merge.
        Assert.Equal((2, 0, true), (Board.ActiveUnits.Count, Stacks, CanBuy));
        Assert.Empty(MarkedSquares);
        Assert.Equal((UnitAttributeModifierType.AttackSpeed, 0.5), BoostOf(Match.HeroAt(target)));
        Assert.Equal(boosted, Board.ActiveUnits.Count(unit => BoostOf(unit) is not null));
        Match.TickUntil(() =>
            Board.ActiveUnits.All(unit => BoostOf(unit) is null && !unit.Figure.AttackSpeedBoostIcon.Active)
        );
        Assert.Equal(40, Match.Frame - committedAt);

        // The charge is spent, so the same kind of drag now merges the pair into one hero of tier
        // 2.
        Drag(target, target == 2 ? 1 : 2);
        Assert.Equal(2, Assert.Single(Board.ActiveUnits).MergeTier);
    }

    [Fact]
    public void One_charge_cannot_be_staged_for_two_moves()
    {
        StartAsClient(CardId.BoardArrangement);
        Match.Place(CardId.Blaze, 1);
        Match.Place(CardId.Merlin, 2);
        Game.Click(Button);

        Drag(1, 6);
        Drag(2, 7);
        // The charge is not deducted until the commit, so Stacks still reads 1 although the first
        // move has claimed it and the second drag is refused.
        Assert.Equal((1, 1), (Board.StagedUnits.Count, Stacks));
        Client.QueueRearrangeUnit(Match.Frame + 1, 1, 6);
        Match.Tick();

        // The hero on square 2 never left and is free to drag again, as is the one that arrived on
        // 6.
        Assert.Equal(
            [2, 6],
            Board.ActiveUnits.Where(unit => !unit.IsNotDraggable).Select(unit => unit.UnitSquareIndex)
        );
        Assert.Equal((0, true), (Stacks, CanBuy));
    }
}
