/*
 * Listens for projectile hits in the watched zones from activation until it is destroyed, and
 * answers those of its adjacent units with a splash. The handler uses the radius and share from
 * the last stat recalculation.
 */
namespace Brimhold;

/// <summary>Lets its neighbours' shots splash the monsters around their target.</summary>
public sealed class HaloUnit : TowerUnit
{
    private static readonly Template<OneShotEffect> Splash = OneShotEffect.Flash("effects/HaloSplash", 1, 0.28f);

    private FInt _radius;
    private FInt _damagePercent;

    protected override void RecalculateTowerStats() =>
        (_radius, _damagePercent) = (GetAttributeValue("Radius"), GetAttributeValue("Damage Percent"));

    protected override void TowerUnitActivate()
    {
        foreach (var zone in WatchedZones)
            zone.MonsterManager.MonsterHitByProjectile += MonsterHitByProjectile;
    }

    protected override void TowerOnDestroy(UnitDestroyType destroyType)
    {
        foreach (var zone in WatchedZones)
            zone.MonsterManager.MonsterHitByProjectile -= MonsterHitByProjectile;
    }

    private void MonsterHitByProjectile(Monster monster, Projectile projectile)
    {
        // Passes over hits without damage, monsters that do not concern this side, and shots from
        // units that are not affected neighbours.
        if (
            projectile.Damage <= 0
            || !monster.IsRelevantTo(Side)
            || !EffectedAdjacentUnits.Contains(projectile.SourceUnit)
        )
            return;
        OneShotEffect.Show(Splash, monster.Sprite.Position, MatchArt.SideOfArea(_radius));
        // The share is of the projectile's damage: 200 at 0.25 splashes 50. The struck monster is
        // left out, having taken the shot itself.
        monster.ApplySplashDamage(
            Zone,
            this,
            _radius,
            projectile.Damage * _damagePercent,
            GetCritProc,
            includeSelf: false
        );
    }
}
