using Brimhold.COOP;

namespace Brimhold;

/// <summary>Splits in two when it is killed, and so do its parts: into mini bosses, normal monsters, and at last fast ones.</summary>
public sealed class CascadeBoss : BossBase
{
    private static readonly FInt NewPosOffset = (FInt)2;

    protected override void Initialize() => SplitWhenKilled(Monster, MonsterType.MiniBoss);

    private static void SplitWhenKilled(Monster parent, MonsterType into) =>
        parent.Killed += () =>
        {
            if (parent.DiedAtGate)
                return;
            SpawnBehind(parent, into, count: 1);
            SpawnBehind(parent, into, count: 2);
        };

    private static void SpawnBehind(Monster parent, MonsterType type, int count)
    {
        var monsters = parent.Zone.MonsterManager;
        var part = monsters.SpawnMonster(type);
        part.SetCustomDeathPuff(GameAssets.CascadeDeathPuff);
        part.MoveTo(GetNewPosition(parent, count));

        // The end of the parent's leg. Its mover's own target is stale while it is reversed, and no waypoint at the gate.
        part.MoveMonster.Start((int)parent.CurrentPath + 1);
        var target = part.MoveMonster.TargetWaypointIndex;
        (monsters as COOPMonsterManager)?.MonsterWaypointReached(part, target - 1, target);
        if (type != MonsterType.Fast)
            SplitWhenKilled(part, type == MonsterType.MiniBoss ? MonsterType.Normal : MonsterType.Fast);
    }

    /// <summary>Back along the monster's leg of the path, but never beyond that leg's start.</summary>
    private static FPoint GetNewPosition(Monster monster, int count)
    {
        var (from, offset) = (monster.FixedPosition, NewPosOffset * count);
        var start = monster.Zone.FixedWaypoints[(int)monster.CurrentPath];
        return monster.CurrentPath == MonsterPath.Top
            ? FPoint.Create(Back(from.X, start.X), from.Y)
            : FPoint.Create(from.X, Back(from.Y, start.Y));

        FInt Back(FInt at, FInt limit) => at > limit ? FInt.Max(at - offset, limit) : FInt.Min(at + offset, limit);
    }
}
