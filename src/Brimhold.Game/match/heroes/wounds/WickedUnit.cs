namespace Brimhold;

/// <summary>Breaks a monster's armour for good, as soon as it aims at it. Armour breaks only once.</summary>
public sealed class WickedUnit : Unit
{
    private FInt _armorReductionPercent;

    protected internal override void ProjectileCreated(Projectile projectile, Monster monster)
    {
        if (monster.HasDebuff(MonsterDebuff.WickedArmorReduction))
            return;
        monster.ActivateMonsterDebuff(MonsterDebuff.WickedArmorReduction);
        monster.AddArmorReduction(_armorReductionPercent);
        if (Zone.IsPlayer)
            SoundManager.PlaySound(SoundEffectType.WickedShieldBreak);

        var (reduction, text) = (_armorReductionPercent, projectile.ToStringTransformer());
        StateLogger.LogDelayed(() => $"Wicked Projectile Effect | Armor Reduction: {reduction}% | {{{text}}}");
    }

    protected override void UnitRecalculateStats() => _armorReductionPercent = GetAttributeValue("Armor Reduction");
}
