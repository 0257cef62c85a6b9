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

        // The number is read when the line is written out.
        var text = projectile.ToStringTransformer();
        StateLogger.LogDelayed(() =>
            $"Wicked Projectile Effect | Armor Reduction: {_armorReductionPercent}% | {{{text}}}"
        );
    }

    protected override void UnitRecalculateStats() => _armorReductionPercent = GetAttributeValue("Armor Reduction");
}
