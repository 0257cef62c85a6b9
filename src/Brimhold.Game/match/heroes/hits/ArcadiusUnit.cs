/*
 * Replaces both the choice of target and the effect of a hit: setup installs GetTargetMonster as
 * the picker, and each projectile gets TargetReached as its arrival handler. Both depend on
 * CanHurtBosses, so the tier decides whom it aims at and what a boss suffers.
 */
namespace Brimhold;

/// <summary>Takes a share of a random monster's health. Below the top tier it avoids bosses, and only scratches them.</summary>
public sealed class ArcadiusUnit : Unit
{
    /// <summary>
    /// Scratch list, refilled at each pick.
    /// </summary>
    private readonly List<Monster> _smallMonsters = [];
    private FInt _damagePercent;
    private FInt _bossDamage;

    private bool CanHurtBosses => MergeTier >= MaxTier;

    protected internal override void ProjectileCreated(Projectile projectile, Monster monster) =>
        projectile.OnTargetReachedOverride = TargetReached;

    protected override void UnitSetup() => (CustomTargetLogic, DoNotApplyAttributeModifiers) = (GetTargetMonster, true);

    protected override void UnitRecalculateStats() =>
        (_damagePercent, _bossDamage) = (GetAttributeValue("Damage Percent"), GetAttributeValue("Boss Damage"));

    private Monster GetTargetMonster(List<Monster> monsters, Random targettingRng)
    {
        if (CanHurtBosses)
            return monsters[targettingRng.Next(monsters.Count)];

        _smallMonsters.Clear();
        foreach (var monster in monsters)
            if (!monster.IsBossOrMiniBoss)
                _smallMonsters.Add(monster);
        // With only big monsters about, it takes the first without drawing a number. The list
        // passed in must not be empty.
        return _smallMonsters.Count == 0 ? monsters[0] : _smallMonsters[targettingRng.Next(_smallMonsters.Count)];
    }

    private void TargetReached(Projectile projectile)
    {
        var target = projectile.TargetMonster!;
        // The share is of current health: at 0.1, a monster with 1000 takes 100, and one with 900
        // takes 90.
        var damage = target.IsBossOrMiniBoss && !CanHurtBosses ? _bossDamage : target.Health * _damagePercent;
        projectile.MonsterHitResult = target.TakeDamage(new(Zone, this, damage));
        target.PlayProjectileHitSoundEffect(projectile);
    }
}
