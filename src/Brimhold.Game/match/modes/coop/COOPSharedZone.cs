namespace Brimhold.COOP;

/// <summary>The middle stretch of both paths, where the heroes of either side may shoot at a monster.</summary>
public sealed class COOPSharedZone
{
    /// <summary>The waypoint at which the stretch ends.</summary>
    public const int EndWaypoint = 2;

    private readonly FrontFirstSorter _sorter = new();

    /// <summary>Front first, as of the start of the tick.</summary>
    public List<Monster> SharedMonsters { get; } = [];

    /// <summary>From now on the monster counts for both sides, also after it has left the stretch.</summary>
    public void Join(Monster monster)
    {
        // A second entry would outlive the monster, since leaving removes one.
        if (!SharedMonsters.Contains(monster))
            SharedMonsters.Add(monster);
        monster.IsShared = true;
    }

    public void Leave(Monster monster) => SharedMonsters.Remove(monster);

    public void SortSharedMonsters() => _sorter.Sort(SharedMonsters);
}
