/*
 * Checks which neighbouring heroes a tower strengthens and by how much, using a small tower class
 * whose bonus depends only on its tier. PlaceTower puts such a tower on the board under a chosen
 * card, since towers are told apart by card. Squares are numbered in rows of five, so 7 touches 2,
 * 6, 8 and 12.
 */
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class TowerUnitTests : ArenaTests
{
    public TowerUnitTests() => Start([Ash]);

    [Fact]
    public void Of_one_cards_towers_the_highest_and_then_the_oldest_works_and_different_cards_multiply()
    {
        var (hero, cornered) = (Place(Ash, square: 7), Place(Ash, square: 5));
        var (old, young) = (PlaceTower(RedKing, square: 6), PlaceTower(RedKing, square: 8));
        // Both towers touch the hero, but only the older one counts, for 100 x 1.25. Square 5 ends
        // one row and 6 starts the next, so cornered gets nothing.
        Assert.Equal((125, 100), (hero.Damage.IntValue, cornered.Damage.IntValue));
        Assert.Equal([hero], old.EffectedAdjacentUnits);
        Assert.Empty(young.EffectedAdjacentUnits);

        var high = PlaceTower(RedKing, square: 2, tier: 2);
        PlaceTower(Crusader, square: 12, tier: 4);
        // The tier 2 tower displaces old with a bonus of 2/4, and the other card adds 4/4: 100 x
        // 1.5 x 2 = 300.
        Assert.Equal(300, hero.Damage.IntValue);
        Assert.Empty(old.EffectedAdjacentUnits);

        high.DestroyUnit(UnitDestroyType.LavaAbility);
        // With the highest gone, old takes over again: 100 x 1.25 x 2 = 250.
        Assert.Equal(250, hero.Damage.IntValue);
    }

    [Fact]
    public void Carets_point_at_the_affected_heroes_and_never_at_towers()
    {
        var tower = PlaceTower(RedKing, square: 8);
        PlaceTower(Crusader, square: 7);
        Unit[] heroes = [Place(Ash, square: 3), Place(Ash, square: 9)];
        Tick(10);

        var carets = tower.Node.FindAll("Caret").Where(caret => caret.IsActiveInTree);
        Assert.Equal(heroes.Select(hero => Towards(hero.Node)), carets.Select(Towards));

        // Reduces the way from the tower to a node to a whole step, so carets and heroes compare
        // by direction alone.
        Vector2 Towards(Node node) => Vector2.Round(Vector2.Normalize(node.Position - tower.Node.Position));
    }

    private TowerUnit PlaceTower(CardId card, int square, int tier = 1)
    {
        // The square must be free. Setup has to come before Activate, since it gives the tower its
        // zone, card and tier.
        var taken = Zone.UnitGrid.TakeUnitSquareAtIndex(square)!;
        var tower = new HeroDefinition(card, UnitRole.Tower, () => new QuarterPerTier())
            .ToTemplate()
            .Create(taken.Node);
        tower.Setup(Zone, UnitSpawnType.Purchase, card, taken, tier, Zone.Side, Vector2.Zero);
        tower.Activate();
        return (TowerUnit)tower;
    }

    private sealed class QuarterPerTier : TowerUnit
    {
        /// <summary>
        /// Adds a quarter of the base damage per tier, so tier 2 gives 0.5 and tier 4 doubles it.
        /// </summary>
        public override List<UnitAttributeModifier> TowerAttributeModifiers =>
            [OwnModifier(UnitAttributeModifierType.Damage, FInt.FromRational(MergeTier, 4))];

        protected override void RecalculateTowerStats() { }
    }
}
