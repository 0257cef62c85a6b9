/*
 * Covers what a side pays and draws for purchases and boosts, and the grid on which the heroes
 * land. Random results are made predictable in two ways: a second Random built from the match's
 * own seeds replays a stream, or AlwaysFirst pins each bounded draw to its lowest value.
 * CurrentEnergy moves only on commit, while DisplayEnergy already has staged costs taken off.
 */
namespace Brimhold.Tests;

public sealed class BoardEconomyTests
{
    [Fact]
    public void Purchases_start_with_the_first_card_and_then_follow_the_sides_own_streams()
    {
        using var match = TestMatch.Start(BoardDecks.Plain);
        var seeds = match.Manager.RandomManager;
        var (cards, squares) = (
            new Random(seeds.NextUnitRngSeedForClient[0]),
            new Random(seeds.UnitSquareRngSeedForClient[0])
        );
        // Mirrors the grid's order of free squares, because the drawn number is an index into what
        // is left and not a square number.
        var free = Enumerable.Range(1, 15).ToList();
        var offered = CardId.Crusader;

        for (var bought = 0; bought < 4; bought++)
        {
            // The opponent buys in every round, so a stream shared between the sides would throw
            // the player's predictions off.
            match.ActorOf(match.Opponent).TryPurchaseNextUnit();
            Assert.True(match.Actor.TryPurchaseNextUnit());

            var square = free[squares.Next(free.Count)];
            Assert.Equal(offered, match.HeroAt(square)?.CardId);
            free.Remove(square);
            // The next offer is drawn from the five heroes after each purchase, so the first card
            // uses up no number of the card stream.
            offered = BoardDecks.Plain.Heroes[cards.Next(5)];
        }

        Assert.Equal(100 - 10 - 20 - 30 - 40, match.Energy.CurrentEnergy.IntValue);
    }

    [Fact]
    public void Staged_spending_shows_at_once_and_commits_oldest_first_without_moving_the_display()
    {
        using var match = TestMatch.Start(BoardDecks.Plain);
        match.SetEnergy(400);
        // Staged costs are 10 + 20 for the purchases and 100 + 200 for the boosts, which takes the
        // display from 400 to 70. The Merlin boost would cost 100 and is refused against the 70 on
        // display, not the 400 still held.
        match.Board.TryPurchaseNextUnit(CommitType.Stage);
        match.Board.TryPurchaseNextUnit(CommitType.Stage);
        match.Board.TryEnergyBoost(CardId.Blaze, CommitType.Stage);
        match.Board.TryEnergyBoost(CardId.Blaze, CommitType.Stage);
        Assert.False(match.Board.TryEnergyBoost(CardId.Merlin, CommitType.Stage));
        Assert.Equal((400, 70), Energy());
        Assert.Empty(match.Board.ActiveUnits);
        var first = match.Board.StagedUnits[0];

        match.Board.TryPurchaseNextUnit(CommitType.Commit);
        Assert.Equal([first], match.Board.ActiveUnits);
        Assert.Equal((390, 70), Energy());

        // The commit names Merlin but settles the oldest staged boost, the first one for Blaze.
        // Blaze therefore reaches level 2 at a cost of 100 and Merlin stays at 1; the display does
        // not move because that 100 was already taken off.
        match.Board.TryEnergyBoost(CardId.Merlin, CommitType.Commit);
        Assert.Equal((2, 1), (match.Board.CardEnergyLevels[CardId.Blaze], match.Board.CardEnergyLevels[CardId.Merlin]));
        Assert.Equal((290, 70), Energy());

        (int, int) Energy() => (match.Energy.CurrentEnergy.IntValue, match.Energy.DisplayEnergy.IntValue);
    }

    [Theory]
    [InlineData(9, 0, "Cannot Afford Unit Purchase")]
    [InlineData(100, 15, "TakeRandomAvailableUnitSquare Failed")]
    public void A_refused_purchase_costs_nothing_and_draws_nothing(int energy, int heroes, string error)
    {
        using var match = TestMatch.Start(BoardDecks.Plain);
        match.SetEnergy(energy);
        for (var square = 1; square <= heroes; square++)
            match.Place(CardId.Blaze, square);

        match.Game.Log.Allow(error);
        Assert.False(match.Actor.TryPurchaseNextUnit());

        Assert.True(match.Game.Log.Contains(error));
        Assert.Equal((energy, 0), (match.Energy.DisplayEnergy.IntValue, match.Board.StagedUnits.Count));
        var seeds = match.Manager.RandomManager;
        // A fresh Random with the same seed gives the same first number only if the refused
        // purchase left the square stream untouched.
        Assert.Equal(new Random(seeds.UnitSquareRngSeedForClient[0]).Next(), match.Board.UnitSquareRng.Next());
    }

    [Fact]
    public void Boosts_raise_the_cards_heroes_now_and_later_and_stop_at_level_five()
    {
        using var match = TestMatch.Start(BoardDecks.Plain);
        var (early, other) = (match.Place(CardId.Blaze, 1), match.Place(CardId.Merlin, 2));
        match.SetEnergy(5000);

        // The four steps cost 1400 in all, so the fifth is refused for the level cap and not for
        // lack of energy.
        var accepted = Enumerable.Range(0, 5).Select(_ => match.Actor.TryEnergyBoost(CardId.Blaze)).ToArray();

        Assert.Equal([true, true, true, true, false], accepted);
        Assert.Equal(5000 - 100 - 200 - 400 - 700, match.Energy.CurrentEnergy.IntValue);
        Assert.Equal((5, 5, 1), (early.EnergyLevel, match.Place(CardId.Blaze, 3).EnergyLevel, other.EnergyLevel));

        // Unlimited energy lifts the cost only: Blaze at its cap and the card Kraken are still
        // refused, while Merlin and a purchase go through with zero energy.
        match.Manager.UnlimitedEnergy = true;
        match.SetEnergy(0);
        Assert.False(match.Actor.TryEnergyBoost(CardId.Blaze));
        Assert.False(match.Actor.TryEnergyBoost(CardId.Kraken));
        Assert.True(match.Actor.TryEnergyBoost(CardId.Merlin) && match.Actor.TryPurchaseNextUnit());
    }

    [Fact]
    public void A_released_square_takes_the_place_in_the_draw_that_was_emptied_last()
    {
        using var match = TestMatch.Start(BoardDecks.Plain);
        var grid = match.Player.UnitGrid;
        // Place 3 in the draw is emptied first, then place 1. Releasing 3 fills place 1, the one
        // emptied last, and releasing 1 fills place 3, so the draw reads 3, 2, 1, 4.
        grid.TakeUnitSquareAtIndex(3);
        grid.TakeUnitSquareAtIndex(1);
        grid.ReleaseUnitSquareIndex(3);
        grid.ReleaseUnitSquareIndex(1);

        var drawn = Enumerable.Range(0, 4).Select(_ => grid.TakeRandomAvailableUnitSquare(new AlwaysFirst())!.Index);

        Assert.Equal([3, 2, 1, 4], drawn);
    }

    [Fact]
    public void The_sides_mirror_each_other_and_neighbours_do_not_wrap()
    {
        using var match = TestMatch.Start(BoardDecks.Plain);
        var (own, other) = (match.Player.UnitGrid.AllUnitSquares, match.Opponent.UnitGrid.AllUnitSquares);

        Assert.Equal(new Vector2(-6.25f, -6.75f), own[1].Node.Position);
        Assert.Equal(new Vector2(6.25f, -13), own[15].Node.Position);
        Assert.All(
            own,
            square => Assert.Equal(square.Value.Node.Position * new Vector2(1, -1), other[square.Key].Node.Position)
        );
        // Rows are five squares long: 5 ends the first row and 6 begins the second, so they are
        // not neighbours though their numbers are. Square 8, in the middle, has all four.
        Assert.Equal([4, 10], own.Keys.Where(index => own[5].IsAdjacentTo(own[index])));
        Assert.Equal([3, 7, 9, 13], own.Keys.Where(index => own[8].IsAdjacentTo(own[index])));
    }

    [Fact]
    public void A_random_path_position_keeps_a_fifth_of_the_leg_from_its_start()
    {
        using var match = TestMatch.Start(BoardDecks.Plain);

        // The lowest draws select leg 0 and the shortest distance allowed, 12.25 / 5 = 2.45; the
        // tolerance absorbs fixed-point rounding.
        var (leg, position, distance) = match.Player.GetRandomPathPosition(new AlwaysFirst());

        Assert.Equal((0, -9.75f), (leg, position.X.FloatValue));
        Assert.Equal(12.25 / 5, distance.ToDouble(), tolerance: 0.002);
    }

    private sealed class AlwaysFirst : Random
    {
        public override int Next(int maxValue) => 0;

        public override int Next(int minValue, int maxValue) => minValue;
    }
}
