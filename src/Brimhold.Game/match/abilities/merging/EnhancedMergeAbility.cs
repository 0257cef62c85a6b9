namespace Brimhold;

/// <summary>The board raises the armed merge by two tiers. Higher merges are likelier to win a charge.</summary>
public sealed class EnhancedMergeAbility : HybridMergeAbility
{
    public override FInt GetTriggerChance(int mergedTier) =>
        FInt.Min(FInt.OneF, TriggerChance + GetAttributeBaseValue("Tier Increase") * (mergedTier - 2));
}
