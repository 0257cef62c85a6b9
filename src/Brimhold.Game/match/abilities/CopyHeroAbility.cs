namespace Brimhold;

/// <summary>Puts a tier-1 copy of a hero on a free square.</summary>
public sealed class CopyHeroAbility : Ability
{
    public bool TryCopyHero(int index, CommitType commitType) => false;
}
