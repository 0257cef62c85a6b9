namespace Brimhold;

/// <summary>Makes monsters bleed. Each hit's wound runs on its own, and outlasts the hero.</summary>
public sealed class VladUnit : Unit
{
    private static readonly FInt DotDuration = (FInt)5;
    private static readonly FInt DotInterval = FInt.Create(0.5);

    private FInt _damageOverTime;

    // Counted before the shot flies, so that the next Vlad already aims elsewhere.
    protected internal override void ProjectileCreated(Projectile projectile, Monster monster) =>
        monster.AddStackableDebuff(MonsterDebuff.VladDOT);

    protected internal override void ProjectileHit(Monster monster, Projectile projectile)
    {
        if (monster.IsDestroyed())
            return;
        monster.Figure.Overlays.Show(MonsterDebuff.VladDOT, true);
        monster.TakeDamageOverTime(Zone, this, _damageOverTime, GetCritProc, DotDuration, DotInterval, CloseWound);

        // The number is read when the line is written out.
        var text = projectile.ToStringTransformer();
        StateLogger.LogDelayed(() => $"Vlad Projectile Effect | Damage Over Time: {_damageOverTime} | {{{text}}}");
    }

    protected override void UnitRecalculateStats() =>
        _damageOverTime = ApplyModifiers(UnitAttributeModifierType.Damage, GetAttributeValue("Damage Over Time"));

    private static void CloseWound(Monster monster)
    {
        monster.RemoveStackableDebuff(MonsterDebuff.VladDOT);
        monster.Figure.Overlays.Show(MonsterDebuff.VladDOT, monster.GetStackableDebuffCount(MonsterDebuff.VladDOT) > 0);
    }
}
