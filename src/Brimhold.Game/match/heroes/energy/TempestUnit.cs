namespace Brimhold;

/// <summary>When it is merged, replaced or sacrificed, it shields a monster of the other side.</summary>
public sealed class TempestUnit : Unit
{
    private FInt _shieldDurationSec;

    // A staged Tempest already knows its tier-1 shield, in case it leaves before it is activated.
    protected override void UnitSetup() => UnitRecalculateStats();

    protected override void UnitRecalculateStats() => _shieldDurationSec = GetAttributeValue("Shield Duration");

    protected override void UnitOnDestroy(UnitDestroyType destroyType)
    {
        if (
            destroyType
            is UnitDestroyType.Merge
                or UnitDestroyType.Replace
                or UnitDestroyType.OnDestroy
                or UnitDestroyType.AltarSacrifice
        )
            ShieldOneOf(GameManager.GetOtherZone(Zone).MonsterManager);
    }

    private void ShieldOneOf(MonsterManager monsters)
    {
        if (monsters.GetTargetMonster(UnitTargetLogic.Random) is { } target)
            target.AddShield(_shieldDurationSec);
        else
            monsters.MonsterSpawned += ShieldNext;

        void ShieldNext(Monster spawned)
        {
            monsters.MonsterSpawned -= ShieldNext;
            spawned.AddShield(_shieldDurationSec);
        }
    }
}
