/*
 * Keeps one damage modifier for the hero's whole life and rewrites its value whenever the spawned
 * monsters of a watched zone change or the stats are recalculated.
 */
namespace Brimhold;

/// <summary>Gains damage for every monster on its path, and much more for the big ones.</summary>
public sealed class RueUnit : Unit
{
    private UnitAttributeModifier _damageBoost = null!;

    protected override void UnitSetup()
    {
        _damageBoost = OwnModifier(UnitAttributeModifierType.Damage, FInt.Zero);
        foreach (var zone in WatchedZones)
            zone.MonsterManager.SpawnedMonstersChanged += UpdateDamageBoost;
    }

    protected override void UnitRecalculateStats() => UpdateDamageBoost();

    protected override void UnitOnDestroy(UnitDestroyType destroyType)
    {
        foreach (var zone in WatchedZones)
            zone.MonsterManager.SpawnedMonstersChanged -= UpdateDamageBoost;
    }

    private void UpdateDamageBoost()
    {
        // One boss, one mini boss and two others weigh 10 + 3 + 2 = 15 increases.
        var weight = 0;
        foreach (var monster in Zone.MonsterManager.TargettableMonsters)
            weight += monster.Type switch
            {
                MonsterType.Boss => 10,
                MonsterType.MiniBoss => 3,
                _ => 1,
            };
        _damageBoost.Value = GetAttributeValue("Damage Increase") * weight;
        // UnitRecalculateStats calls this method, so the recalculation asked for here must skip it
        // or the two would call each other endlessly.
        ApplyAttributeModifier(_damageBoost, recalculate: true, skipUnitRecalculate: true);
    }
}
