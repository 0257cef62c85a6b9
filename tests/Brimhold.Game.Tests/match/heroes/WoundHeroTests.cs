/*
 * Checks heroes that leave a lasting debuff on a monster, and that they then turn to a monster
 * without it even though the marked one has walked further.
 */
using static Brimhold.Cards.CardId;

namespace Brimhold.Tests;

public sealed class WoundHeroTests : ArenaTests
{
    [Fact]
    public void Vlads_wounds_run_side_by_side_in_ten_parts_each_and_outlast_him()
    {
        Start(Vlad, ("Damage Over Time", 500));
        var (vlad, monster, other) = (Place(Vlad), SpawnDummy(walked: 9, health: 10_000), SpawnDummy());
        vlad.ApplyAttributeModifier(new(100, Crown, UnitAttributeModifierType.Damage, FInt.OneF));
        Shoot(vlad, monster);
        var firstHit = Frame;
        Assert.Same(other, vlad.BasicAttack!.GetTargetMonster());
        Shoot(vlad, monster);
        var secondHit = Frame;
        vlad.DestroyUnit(UnitDestroyType.Merge);

        // Each wound ends 100 ticks after its own hit, and the second does not renew the first;
        // the bleeding shows until the last is gone.
        TickUntil(() => monster.GetStackableDebuffCount(MonsterDebuff.VladDOT) == 1);
        Assert.Equal((firstHit + 100, true), (Frame, Game.IsShown("Bleed")));
        TickUntil(() => monster.GetStackableDebuffCount(MonsterDebuff.VladDOT) == 0);
        Assert.Equal((secondHit + 100, false), (Frame, Game.IsShown("Bleed")));
        // The boost doubles hit and wound. A tenth is 409 raw, so a part of the 1000 is 409,000
        // raw, just under 100, and two wounds make 20 parts.
        Assert.Equal(10_000 - 2 * 200 - 20 * Raw(409_000), monster.Health);
    }

    [Fact]
    public void The_first_Wicked_to_aim_at_a_monster_breaks_its_armour_for_everyone()
    {
        Start(Wicked, ("Armor Reduction", 0.25f));
        Attribute(Wicked, "Armor Reduction").MergeTiers = new() { [1] = 0, [2] = 1 };
        var (weak, strong, monster, other) = (
            Place(Wicked),
            Place(Wicked, tier: 2),
            SpawnDummy(walked: 9),
            SpawnDummy()
        );
        weak.BasicAttack!.SendProjectile(monster, isCrit: false, FInt.Zero);
        // The armour is broken as soon as the shot is sent, before it lands: 40 * 1.25 = 50.
        Hit(monster, 40);
        Assert.Same(other, strong.BasicAttack!.GetTargetMonster());
        Shoot(strong, monster);
        // The first break stays in force: the tier 2 Wicked has a higher number, yet its shot also
        // does 125.
        Assert.Equal([50, 125, 125], Damages);
    }
}
