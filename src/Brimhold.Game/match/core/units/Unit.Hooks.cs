namespace Brimhold;

public partial class Unit
{
    /// <summary>One of its projectiles was set up against a monster; it may still wait for the attack animation.</summary>
    protected internal virtual void ProjectileCreated(Projectile projectile, Monster monster) { }

    /// <summary>One of its projectiles started flying at a live monster.</summary>
    protected internal virtual void ProjectileSent(Projectile projectile, Monster monster) { }

    /// <summary>One of its projectiles reached a real monster and dealt its damage. Either of the two may be gone by now.</summary>
    protected internal virtual void ProjectileHit(Monster monster, Projectile projectile) { }

    /// <summary>At staging: it has its zone and square, but no id, dice or tier yet.</summary>
    protected virtual void UnitSetup() { }

    /// <summary>At activation, after the first recalculation and before the board announces it.</summary>
    protected virtual void UnitActivate() { }

    /// <summary>Every tick, after the basic attack.</summary>
    protected virtual void UnitFixedUpdate() { }

    /// <summary>The place to read attributes. The basic attack's damage and interval are computed right after.</summary>
    protected virtual void UnitRecalculateStats() { }

    /// <summary>Always before <see cref="UnitOnDestroy"/>, and on the issuing client some ticks earlier than elsewhere.</summary>
    protected virtual void UnitOnStageDestroy(UnitDestroyType destroyType) { }

    protected virtual void UnitOnDestroy(UnitDestroyType destroyType) { }

    /// <summary>Hands state to the staged hero that replaces this one after a move or a tier upgrade.</summary>
    protected virtual void ApplyPersistence(Unit newUnit) { }
}
