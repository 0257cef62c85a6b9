namespace Brimhold;

/// <summary>Slows monsters for good, preferring those that can still be slowed.</summary>
public sealed class IceQueenUnit : Unit
{
    private FInt _slowPercent;

    protected internal override void ProjectileCreated(Projectile projectile, Monster monster) =>
        monster.AddPendingMonsterDebuff(MonsterDebuff.Slow);

    protected internal override void ProjectileHit(Monster monster, Projectile projectile)
    {
        if (monster.IsDestroyed())
            return;
        monster.AddSlow(_slowPercent);
        var (slow, text) = (_slowPercent, projectile.ToStringTransformer());
        StateLogger.LogDelayed(() => $"Ice Queen Projectile Effect | Slow: {slow}% | {{{text}}}");
    }

    protected override void UnitSetup() =>
        CustomTargetLogic = static (monsters, _) =>
            monsters.Find(static monster => monster.MoveSpeed > monster.MinMoveSpeed) ?? monsters[0];

    protected override void UnitRecalculateStats() => _slowPercent = GetAttributeValue("Monster Slow");
}
