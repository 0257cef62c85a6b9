/*
 * Turns the distance from the hero's square to the projectile into damage and splash.
 * ProjectileCreated routes each projectile's arrival to TargetReached, which looks up a band,
 * strikes the target and then splashes its neighbours. The base radius and the splash share are
 * cached by UnitRecalculateStats, whereas Damage is read at impact.
 */
namespace Brimhold;

/// <summary>Strikes hard and narrowly up close, and ever weaker and wider with the distance.</summary>
public sealed class ValkyrieUnit : Unit
{
    /// <summary>
    /// Below is an exclusive upper bound, so the rows must stay in ascending order. The
    /// int.MaxValue row ends the search in BandAt, which has no bounds check of its own.
    /// </summary>
    private static readonly Band[] Bands =
    [
        new(5, FInt.Create(1.5), FInt.Create(0.5)),
        new(8, FInt.Create(1.33f), FInt.Create(0.75)),
        new(11, FInt.Create(1.165f), FInt.OneF),
        new(14, FInt.OneF, FInt.Create(1.25)),
        new(17, FInt.Create(0.75), FInt.Create(1.5)),
        new(int.MaxValue, FInt.Create(0.5), (FInt)2),
    ];

    private FInt _baseRadius;
    private FInt _damagePercent;

    protected internal override void ProjectileCreated(Projectile projectile, Monster monster) =>
        projectile.OnTargetReachedOverride = TargetReached;

    protected override void UnitRecalculateStats() =>
        (_baseRadius, _damagePercent) = (GetAttributeValue("Base Radius"), GetAttributeValue("Damage Percent"));

    private static Band BandAt(FInt distance)
    {
        // A distance of exactly 8 fails the rows for 5 and 8 and lands in the row for 11: damage
        // times 1.165, radius unchanged.
        var index = 0;
        while (distance >= Bands[index].Below)
            index++;
        return Bands[index];
    }

    // The hero's damage counts as it is now, not as it was at the throw.
    private void TargetReached(Projectile projectile)
    {
        var target = projectile.TargetMonster!;
        var distance = projectile.FixedPosition.Distance(FPoint.Create(UnitSquare.Node.Position));
        var band = BandAt(distance);
        var (damage, splashRadius) = (Damage * band.DamageFactor, _baseRadius * band.RadiusFactor);
        // The share is taken after the band factor: Damage 100 at close range gives 150, and a
        // share of 0.5 then splashes 75.
        var splashDamage = damage * _damagePercent;

        ValkyrieImpact.Strike(target, splashRadius);
        projectile.MonsterHitResult = target.TakeDamage(new(Zone, this, damage) { IsCrit = projectile.IsCrit });
        target.PlayProjectileHitSoundEffect(projectile);
        // The target has had its direct hit, so it is left out here. Splash gets GetCritProc,
        // while the direct hit used the projectile's own crit flag.
        target.ApplySplashDamage(Zone, this, splashRadius, splashDamage, GetCritProc, includeSelf: false);

        if (CatLogger.IsTracing(LogCategory.Units))
            CatLogger.Trace(
                LogCategory.Units,
                $"{this} | Distance: {distance} | RadiusMult {band.RadiusFactor} | SplashRadius {splashRadius} | Damage {Damage}"
                    + $" | DamageMult {band.DamageFactor} | DamageMult {_damagePercent} | SplashDamage {splashDamage}"
            );
    }

    private readonly record struct Band(int Below, FInt DamageFactor, FInt RadiusFactor);
}
