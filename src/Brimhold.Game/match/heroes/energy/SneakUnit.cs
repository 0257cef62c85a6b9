namespace Brimhold;

/// <summary>Sets a pickpocket on every monster that it aims at, unless that has one already.</summary>
public sealed class SneakUnit : Unit
{
    private FInt _energyAmount;
    private FInt _pickpocketInterval;

    protected internal override void ProjectileCreated(Projectile projectile, Monster monster)
    {
        if (monster.HasDebuff(MonsterDebuff.SneakPickpocket))
            return;
        monster.ActivateMonsterDebuff(MonsterDebuff.SneakPickpocket);
        new SneakPickpocket(Zone, monster, _pickpocketInterval, _energyAmount).Start();

        // The number is read when the line is written out.
        var text = projectile.ToStringTransformer();
        StateLogger.LogDelayed(() => $"Sneak Projectile Effect | Pickpocket Energy: {_energyAmount} | {{{text}}}");
    }

    protected override void UnitRecalculateStats() =>
        (_energyAmount, _pickpocketInterval) = (
            GetAttributeValue("Energy Stolen"),
            GetAttributeValue("Pickpocket Interval")
        );
}
