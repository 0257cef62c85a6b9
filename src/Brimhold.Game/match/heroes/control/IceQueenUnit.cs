namespace Brimhold;

/// <summary>Slows monsters for good, preferring those that can still be slowed.</summary>
public sealed class IceQueenUnit : Unit
{
    private FInt _slowPercent;

    /// <summary>A target rule. If all are as slow as they get, it takes the first.</summary>
    public static Monster FirstThatCanBeSlowed(List<Monster> monsters, Random _) =>
        monsters.Find(static monster => monster.MoveSpeed > monster.MinMoveSpeed) ?? monsters[0];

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

    protected override void UnitSetup() => CustomTargetLogic = FirstThatCanBeSlowed;

    protected override void UnitRecalculateStats() => _slowPercent = GetAttributeValue("Monster Slow");
}
