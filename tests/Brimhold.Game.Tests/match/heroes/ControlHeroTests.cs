/*
 * Checks heroes that slow, daze, reverse or freeze monsters, and how those effects steer the next
 * choice of target. Shots are sent by hand so that their number is exact, and durations are
 * counted in ticks, 20 to the second. Chances above 1 make the first debuffs certain, after which
 * repeated rolls measure what is left of the chance.
 */
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class ControlHeroTests : ArenaTests
{
    [Fact]
    public void The_IceQueen_moves_on_once_a_monster_can_be_slowed_no_further()
    {
        Start(IceQueen, ("Monster Slow", 0.25f));
        var front = Spawn();
        Tick(40);
        var (queen, behind) = (Place(IceQueen), Spawn());
        Shoot(queen, front);
        Assert.Equal((FInt.Create(1.5), front), (front.MoveSpeed, queen.BasicAttack!.TargetMonster));
        Shoot(queen, front);
        // Two slows of a quarter bring the speed from 2 to 1.5 and then to 1. That is the limit,
        // so the queen turns to the monster behind.
        Assert.Equal((FInt.OneF, behind), (front.MoveSpeed, queen.BasicAttack.TargetMonster));
        behind.TriggerDaze(FInt.OneF);
        // A dazed monster is passed over, which brings the fully slowed one back as target.
        Assert.Same(front, queen.BasicAttack.GetTargetMonster());
    }

    [Theory]
    [InlineData(Wrath, "Daze", MonsterDebuff.Daze)]
    [InlineData(Aurora, "Reverse", MonsterDebuff.Reverse)]
    public void A_debuff_lands_once_for_its_duration_and_each_divides_the_chance_by_three(
        CardId card,
        string name,
        MonsterDebuff debuff
    )
    {
        Start(card, ($"{name} Chance", 9.01f), ($"{name} Duration", 1), ("Damage", 1));
        var (hero, monster) = (Place(card), Spawn());
        for (var time = 1; time <= 3; time++)
        {
            hero.BasicAttack!.SendProjectile(monster, isCrit: false, FInt.Zero);
            // A second shot in the same tick must neither lengthen the debuff nor raise its count.
            hero.BasicAttack.SendProjectile(monster, isCrit: false, FInt.Zero);
            TickUntil(() => monster.HasActiveMonsterDebuff(debuff));
            Tick(19);
            Assert.True(monster.IsImmobile);
            Tick();
            Assert.Equal((false, time), (monster.IsImmobile, monster.DazeCount + monster.ReverseCount));
        }

        var fresh = Spawn();
        Assert.Same(fresh, hero.BasicAttack!.GetTargetMonster());
        // After three debuffs 9.01 has fallen to 3.003, 1.001 and now about 0.334, so near 100 of
        // 300 rolls succeed. The first three were certain because their chances all exceeded 1.
        var marked = Enumerable.Range(0, 300).Count(_ => RollsAgainst(hero, monster, debuff));
        Assert.InRange(marked, 75, 125);
    }

    [Fact]
    public void Krystal_tiers_set_the_stacks_and_the_length_of_a_freeze_even_while_a_merge_is_staged()
    {
        Start(Krystal, ("Freeze Duration", 1), ("Radius", 1));
        var (krystal, leaving, target, near) = (Place(Krystal, tier: 2), Place(Krystal), Spawn(), Spawn());
        // A staged merge is not yet final, so this Krystal's tier still counts: 2 and 1 make three
        // stacks a shot and three seconds of freeze, the 60 ticks below.
        leaving.StageDestroyUnit(UnitDestroyType.Merge);
        Place(Crusader, square: 15);
        Shoot(krystal, target);
        Shoot(krystal, target);
        Assert.False(target.IsImmobile);

        krystal.BasicAttack!.SendProjectile(target, isCrit: false, FInt.Zero);
        TickUntil(() => target.IsImmobile);
        Tick(59);
        Assert.True(near.HasActiveMonsterDebuff(MonsterDebuff.Frozen));
        Tick();
        Assert.False(target.IsImmobile || near.IsImmobile);
    }

    private static bool RollsAgainst(Unit hero, Monster monster, MonsterDebuff debuff)
    {
        // No tick passes here, so the shot never lands; the mark is read as soon as it is sent.
        // Activating and then ending the debuff clears it for the next roll.
        hero.BasicAttack!.SendProjectile(monster, isCrit: false, FInt.Zero);
        var marked = monster.HasPendingMonsterDebuff(debuff);
        monster.ActivateMonsterDebuff(debuff);
        monster.DeactivateMonsterDebuff(debuff);
        return marked;
    }
}
