namespace Brimhold;

/// <summary>The first merge to reach each tier gives the deck's first hero, a tier higher.</summary>
public sealed class PrimaryMergesAbility : Ability
{
    public int HighestTier { get; set; }
}
