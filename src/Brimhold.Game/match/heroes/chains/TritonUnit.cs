/*
 * Sends a new projectile onward when one is destroyed, and tracks that one in the same way, so the
 * flight continues until Retarget declines. The number of retargets travels along in the closures,
 * not in a field.
 */
namespace Brimhold;

/// <summary>A trident that is not fully spent flies on to the next target, stronger each time.</summary>
public sealed class TritonUnit : Unit
{
    private FInt _damageBoostPerRetarget;

    protected override void UnitActivate() =>
        BasicAttack!.ProjectileSent += projectile => Track(projectile, retargets: 0);

    protected override void UnitRecalculateStats() => _damageBoostPerRetarget = GetAttributeValue("Damage Boost");

    private void Track(Projectile projectile, int retargets) =>
        projectile.ProjectileDestroyed += spent => Retarget(spent, retargets + 1);

    private void Retarget(Projectile spent, int retargets)
    {
        var hit = spent.MonsterHitResult;
        // A projectile that hit nothing may still fly on. The target search comes last because it
        // sets the attack's target.
        if (MarkedForDestroy || (hit.WasHit && hit.UnappliedDamage <= 0) || !BasicAttack!.TrySetTargetMonster())
            return;

        // The boost is linear: at 0.2, Damage 100 becomes 120, then 140.
        var next = SendOnward(spent, BasicAttack.TargetMonster, Damage * (1 + retargets * _damageBoostPerRetarget));
        Track(next, retargets);
        StateLogger.Log(new RetargetLine(next.ToStringTransformer()));
    }

    private readonly record struct RetargetLine(ProjectileText Projectile)
    {
        public override string ToString() => $"Triton Ability | {{{Projectile}}}";
    }
}
