/*
 * Listens for kills in the watched zones from activation until it is destroyed. MonsterKilled
 * decides whether a death counts and rolls for it, and Pay then logs the bonus, shows it and adds
 * it to the energy of the pot's zone.
 */
namespace Brimhold;

/// <summary>May pay bonus energy when one of its neighbours kills a monster.</summary>
public sealed class PotOfEnergyUnit : TowerUnit
{
    private FInt _bonusEnergyChance;
    private FInt _bonusEnergy;

    protected override void RecalculateTowerStats() =>
        (_bonusEnergyChance, _bonusEnergy) = (
            GetAttributeValue("Bonus Energy Chance"),
            GetAttributeValue("Bonus Energy")
        );

    protected override void TowerUnitActivate()
    {
        foreach (var zone in WatchedZones)
            zone.MonsterManager.MonsterKilled += MonsterKilled;
    }

    protected override void TowerOnDestroy(UnitDestroyType destroyType)
    {
        foreach (var zone in WatchedZones)
            zone.MonsterManager.MonsterKilled -= MonsterKilled;
    }

    // The die is drawn last, and only for a neighbour's kill.
    private void MonsterKilled(Monster monster)
    {
        // A monster that died at the gate, or whose last hit has no source unit, earns nothing.
        // The pattern also makes sure that killer is not null before the neighbour check.
        if (
            monster.IsRelevantTo(Side)
            && monster is { DiedAtGate: false, LastMonsterHitResult.SourceUnit: { } killer }
            && EffectedAdjacentUnits.Contains(killer)
            && Roll(_bonusEnergyChance)
        )
            Pay(monster.ToStringTransformer());
    }

    private void Pay(MonsterText monster)
    {
        // Taken now, because the log text is built later and the pot may have changed by then. The
        // log and popup show the whole number, while the zone receives _bonusEnergy as it is.
        var (amount, pot) = (_bonusEnergy.IntValue, ToStringTransformer());
        StateLogger.LogDelayed(() =>
            $"PotOfEnergy {pot.Id} Bonus Energy | Amount: {amount} | Monster: {monster} | {pot}"
        );
        BonusEnergyPopup.Create(Node.Position, amount);
        Zone.EnergyManager.IncreaseEnergy(_bonusEnergy);
    }
}
