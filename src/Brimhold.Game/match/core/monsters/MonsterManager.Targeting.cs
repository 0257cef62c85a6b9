/*
 * Picks the monster that a unit shoots at, by a fixed rule or by a function that the caller passes
 * in. The rules read TargettableMonsters in list order, so First and the breaking of ties depend
 * on SortSpawnedMonsters having run. SetTargettingSeed must come before a random pick, since there
 * is no generator until then.
 */
namespace Brimhold;

public partial class MonsterManager
{
    private readonly FrontFirstSorter _sorter = new();
    private Random _targettingRng = null!;

    /// <summary>What the side's heroes may shoot at, front first. Copy it before dealing damage along it.</summary>
    public virtual List<Monster> TargettableMonsters => SpawnedMonsters;

    public void SetTargettingSeed(int seed) => _targettingRng = new Random(seed);

    /// <summary>Ties go to the monster nearer the front. Without candidates no die is drawn.</summary>
    public Monster? GetTargetMonster(
        UnitTargetLogic targetLogic,
        MonsterDebuff monsterDebuff = MonsterDebuff.None,
        Func<List<Monster>, Random, Monster?>? customTargetLogic = null
    )
    {
        var candidates = TargettableMonsters;
        if (candidates.Count == 0)
            return null;
        // Overrides targetLogic. It shares the generator, so numbers drawn here shift later random
        // picks.
        if (customTargetLogic is not null)
            return customTargetLogic(candidates, _targettingRng);
        // The lowest score wins, so Strong negates health: raw values 30 and 50 score -30 and -50,
        // and 50 is picked.
        return targetLogic switch
        {
            UnitTargetLogic.First => candidates[0],
            UnitTargetLogic.Random => candidates[_targettingRng.Next(candidates.Count)],
            UnitTargetLogic.Strong => Lowest(
                candidates,
                monsterDebuff,
                static (monster, _) => -monster.Health.RawValue
            ),
            UnitTargetLogic.FirstUnaffected => Lowest(
                candidates,
                monsterDebuff,
                static (monster, debuff) => monster.HasDebuff(debuff) ? 1 : 0
            ),
            UnitTargetLogic.LeastAffected => Lowest(
                candidates,
                monsterDebuff,
                static (monster, debuff) => monster.GetStackableDebuffCount(debuff)
            ),
            _ => null,
        };
    }

    /// <summary>
    /// Spawning appends to the end of the list, whatever the monster's place on the path.
    /// </summary>
    protected void SortSpawnedMonsters() => _sorter.Sort(SpawnedMonsters);

    /// <summary>
    /// Needs a non-empty list. The strict comparison keeps the earlier of equals: scores 1, 0, 0
    /// give the second monster.
    /// </summary>
    private static Monster Lowest(
        List<Monster> candidates,
        MonsterDebuff debuff,
        Func<Monster, MonsterDebuff, long> score
    )
    {
        var (best, bestScore) = (candidates[0], long.MaxValue);
        foreach (var monster in candidates)
            if (score(monster, debuff) is var value && value < bestScore)
                (best, bestScore) = (monster, value);
        return best;
    }
}
