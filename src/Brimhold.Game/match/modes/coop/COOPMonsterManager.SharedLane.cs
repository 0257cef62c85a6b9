using System.Runtime.InteropServices;

namespace Brimhold.COOP;

public sealed partial class COOPMonsterManager
{
    private readonly List<Monster> _candidates = [];
    private List<Monster> _targettableMonsters = [];

    /// <summary>The monsters on the shared stretch, of both sides, and then the rest of this side's.</summary>
    public override List<Monster> TargettableMonsters
    {
        get
        {
            var shared = SharedZone.SharedMonsters;
            _candidates.Clear();
            _candidates.AddRange(shared);
            foreach (var monster in SpawnedMonsters)
                if (!monster.IsShared || !shared.Contains(monster))
                    _candidates.Add(monster);

            // Somebody may be walking the last answer, so it is replaced and not refilled; but only when it has changed.
            if (!CollectionsMarshal.AsSpan(_candidates).SequenceEqual(CollectionsMarshal.AsSpan(_targettableMonsters)))
                _targettableMonsters = [.. _candidates];
            return _targettableMonsters;
        }
    }

    private static COOPSharedZone SharedZone => GameAssets.COOPGameManager.SharedZone;

    public void MonsterWaypointReached(Monster monster, int reachedIndex, int targetIndex)
    {
        if (monster.Zone != Zone)
            return;
        if (targetIndex == COOPSharedZone.EndWaypoint && !monster.IsDestroyed())
            SharedZone.Join(monster);
        else
            SharedZone.Leave(monster);
    }

    protected override void CustomDestroyMonster(Monster monster, bool roundEnding) => SharedZone.Leave(monster);
}
