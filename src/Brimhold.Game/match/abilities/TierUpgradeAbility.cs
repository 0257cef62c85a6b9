namespace Brimhold;

/// <summary>Raises a hero by one tier.</summary>
public sealed class TierUpgradeAbility : Ability
{
    public bool TryTierUpgrade(int index, CommitType commitType) => false;
}
