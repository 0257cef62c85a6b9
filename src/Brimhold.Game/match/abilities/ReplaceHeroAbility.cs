namespace Brimhold;

/// <summary>Exchanges a hero for one of another card.</summary>
public sealed class ReplaceHeroAbility : Ability
{
    public bool TryReplaceUnit(int index, CardId cardId, CommitType commitType) => false;
}
