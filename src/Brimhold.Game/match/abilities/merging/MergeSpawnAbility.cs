namespace Brimhold;

/// <summary>The board adds a random hero to the armed merge, whose own hero attacks faster for good.</summary>
public sealed class MergeSpawnAbility : HybridMergeAbility
{
    public override FInt GetTriggerChance(int mergedTier) => TriggerChance;

    protected override void Reward(Unit merged) => Hasten(merged);
}
