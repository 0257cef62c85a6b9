namespace Brimhold;

/// <summary>Puts a tier-1 copy of a hero on a random free square.</summary>
public sealed class CopyHeroAbility() : PricedTargetedAbility("CopyHeroButton")
{
    public override bool CanBeActivated => base.CanBeActivated && !UnitManager.IsBoardFull;

    public bool TryCopyHero(int index, CommitType commitType) => Execute(index, commitType);

    protected override void TargetClicked(int index) => LocalPlayer.TryCopyHero(index);

    protected override Action? StageChange(int index) =>
        UnitManager.TryCopyHero(index, Rng) is { } copy ? copy.Activate : null;
}
