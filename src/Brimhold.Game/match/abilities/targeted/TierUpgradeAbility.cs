namespace Brimhold;

/// <summary>Raises a hero by one tier where it stands. The player can pick only those of tier 1.</summary>
public sealed class TierUpgradeAbility() : PricedTargetedAbility("TierUpgradeButton")
{
    public bool TryTierUpgrade(int index, CommitType commitType) => Execute(index, commitType);

    protected override bool IsTarget(UnitSquare square) => square.CurrentUnit is { MergeTier: 1 };

    protected override void TargetClicked(int index) => LocalPlayer.TryUpgradeTier(index);

    protected override Action? StageChange(int index) =>
        UnitManager.TryTierUpgrade(index, UnitDestroyType.TierUpgradeAbility, UnitSpawnType.TierUpgradeAbility);
}
