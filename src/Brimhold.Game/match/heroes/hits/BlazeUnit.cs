/*
 * Adds a second, separate damage to each hit: ProjectileHit shows the splash and applies the fire
 * damage and radius stored at the last stat recalculation.
 */
namespace Brimhold;

/// <summary>Splashes fire around every hit, over the hit monster too.</summary>
public sealed class BlazeUnit : Unit
{
    private static readonly Template<OneShotEffect> Splash = OneShotEffect.Flash("effects/FireSplash", 3, 0.28f);

    private FInt _fireDamage;
    private FInt _radius;

    protected internal override void ProjectileHit(Monster monster, Projectile projectile)
    {
        OneShotEffect.Show(Splash, monster.Sprite.Position);
        monster.ApplySplashDamage(Zone, this, _radius, _fireDamage, GetCritProc, includeSelf: true);
    }

    protected override void UnitRecalculateStats()
    {
        // Damage modifiers are worked in here, so the splash must not apply them again.
        _fireDamage = ApplyModifiers(UnitAttributeModifierType.Damage, GetAttributeValue("Fire Damage"));
        _radius = GetAttributeValue("Radius");
    }
}
