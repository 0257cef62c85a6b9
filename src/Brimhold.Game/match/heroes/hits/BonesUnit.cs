/*
 * Rolls for the kill when a projectile is sent and remembers the winners in a set, so that
 * ProjectileHit can show the effect for just those.
 */
namespace Brimhold;

/// <summary>Has a chance to kill a small monster outright.</summary>
public sealed class BonesUnit : Unit
{
    private readonly HashSet<Projectile> _instakillProjectiles = [];
    private FInt _triggerChance;

    protected internal override void ProjectileSent(Projectile projectile, Monster monster)
    {
        // No die is drawn against a boss.
        if (monster.IsBossOrMiniBoss || !Roll(_triggerChance))
            return;
        projectile.SetInstakill();
        _instakillProjectiles.Add(projectile);
        // Projectiles are pooled; one left in the set would show the effect again when reused for
        // an ordinary shot.
        projectile.ProjectileDestroyed += spent => _instakillProjectiles.Remove(spent);
    }

    protected internal override void ProjectileHit(Monster monster, Projectile projectile)
    {
        if (_instakillProjectiles.Contains(projectile))
            OneShotEffect.Show(GameAssets.Instakill, monster.Sprite.Position);
    }

    protected override void UnitRecalculateStats() => _triggerChance = GetAttributeValue("Instakill Chance");
}
