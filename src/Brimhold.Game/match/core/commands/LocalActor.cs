/*
 * Runs each command on Executor inside the caller's own call and returns Executor's answer, so
 * true here means done, whereas ServerActor answers false for a request it has only queued.
 * Commands that take a CommitType get Commit, never Stage; ability activation and surrender take
 * none.
 */
namespace Brimhold;

/// <summary>The actor of an offline match: every command is staged and committed at once.</summary>
public sealed class LocalActor : Actor
{
    public override bool TryPurchaseNextUnit() => Executor.TryPurchaseNextUnit(CommitType.Commit);

    /// <summary>
    /// The ability is passed on unchecked by this class; PlayerController.TryMergeUnits reads it
    /// from the zone just before the call.
    /// </summary>
    public override bool TryMergeUnits(int sourceIndex, int targetIndex, CardId activeAbility) =>
        Executor.TryMergeUnits(sourceIndex, targetIndex, activeAbility, CommitType.Commit);

    public override bool TryEnergyBoost(CardId cardId) => Executor.TryEnergyBoost(cardId, CommitType.Commit);

    public override bool TryTierUpgrade(int index) => Executor.TryTierUpgrade(index, CommitType.Commit);

    public override bool TryActivateAbility() => Executor.TryActivateAbility();

    public override bool TryRearrangeUnit(int sourceIndex, int targetIndex) =>
        Executor.TryRearrangeUnit(sourceIndex, targetIndex, CommitType.Commit);

    public override bool TryReplaceUnit(int index, CardId cardId) =>
        Executor.TryReplaceUnit(index, cardId, CommitType.Commit);

    public override bool TryCopyHero(int index) => Executor.TryCopyHero(index, CommitType.Commit);

    public override bool TrySurrender() => Executor.TrySurrender();
}
