/*
 * Wraps each request in a closure that AtNextTick hands to QueueAction, so nothing is checked or
 * changed during the call itself. When the closure runs, Executor commits the command, and only
 * its success leads to a ServerSend message. Commands tied to one kind of ability go through
 * AtNextTickIfUsable, which adds a test in front of the command. ClientId and FrameId are read
 * inside the closures, so a message carries the frame that ran the command, not the one that asked
 * for it.
 */
using Brimhold.Networking;

namespace Brimhold;

/// <summary>
/// The host's actor. A request waits for the next tick, is committed there and is broadcast with that frame, so every call
/// returns false. A command that fails is only logged: there is no refusal message.
/// </summary>
public sealed class ServerActor : Actor
{
    // A client may send far more than it can afford, and so fill the log.
    private readonly ThrottledLog _purchaseFailures = new(line => Logger.LogError(line));

    public override bool TryPurchaseNextUnit() =>
        AtNextTick(() =>
        {
            // The broadcast must follow a successful commit: sent earlier, it would announce a
            // purchase that may yet fail here. A failure goes both to the throttled error log and
            // to the state log.
            if (Executor.TryPurchaseNextUnit(CommitType.Commit))
            {
                ServerSend.PurchaseUnitAtFrame(ClientId, FrameId);
                return;
            }

            _purchaseFailures.Write("Server: Unit purchase failed.");
            LogFailure("purchase unit");
        });

    public override bool TryMergeUnits(int sourceIndex, int targetIndex, CardId activeAbility) =>
        AtNextTick(() =>
        {
            // The ability was named when the request was made and may have changed by now, so it
            // is compared with the zone's present one. CardId.None asks for a plain merge and
            // skips the test. A mismatch drops the whole merge, with no log line and no broadcast,
            // rather than merging without the ability.
            if (activeAbility != CardId.None && !CanArm(activeAbility))
                return;
            if (Executor.TryMergeUnits(sourceIndex, targetIndex, activeAbility, CommitType.Commit))
                ServerSend.MergeUnitAtFrame(ClientId, FrameId, sourceIndex, targetIndex, activeAbility);
            else
                LogFailure("merge units", $" | Source USI {sourceIndex} | Target USI {targetIndex}");
        });

    public override bool TryEnergyBoost(CardId cardId) =>
        AtNextTick(() =>
        {
            if (Executor.TryEnergyBoost(cardId, CommitType.Commit))
                ServerSend.EnergyBoostAtFrame(ClientId, FrameId, cardId);
            else
                LogFailure("energy boost");
        });

    /// <summary>
    /// The type argument ties the command to the ability in hand when the closure runs: a request
    /// made under another ability ends before Executor is asked.
    /// </summary>
    public override bool TryTierUpgrade(int index) =>
        AtNextTickIfUsable<TierUpgradeAbility>(() =>
        {
            if (Executor.TryTierUpgrade(index, CommitType.Commit))
                ServerSend.TierUpgradeAbility(ClientId, FrameId, index);
            else
                LogFailure("tier upgrade");
        });

    /// <summary>
    /// Goes through plain AtNextTick, since activation is not bound to one type of ability;
    /// Executor alone decides whether it succeeds.
    /// </summary>
    public override bool TryActivateAbility() =>
        AtNextTick(() =>
        {
            if (Executor.TryActivateAbility())
                ServerSend.ActivateAbilityAtFrame(ClientId, FrameId);
            else
                LogFailure("activate ability");
        });

    public override bool TryRearrangeUnit(int sourceIndex, int targetIndex) =>
        AtNextTickIfUsable<BoardArrangementAbility>(() =>
        {
            if (Executor.TryRearrangeUnit(sourceIndex, targetIndex, CommitType.Commit))
                ServerSend.RearrangeUnitAtFrame(ClientId, FrameId, sourceIndex, targetIndex);
            else
                LogFailure("rearrange unit boost");
        });

    // The ability reports its own activation when the replacement is committed, as it does on every other peer.
    public override bool TryReplaceUnit(int index, CardId cardId) =>
        AtNextTickIfUsable<ReplaceHeroAbility>(() =>
        {
            if (Executor.TryReplaceUnit(index, cardId, CommitType.Commit))
                ServerSend.ReplaceUnitAtFrame(ClientId, FrameId, index, cardId);
            else
                LogFailure("replace unit");
        });

    public override bool TryCopyHero(int index) =>
        AtNextTickIfUsable<CopyHeroAbility>(() =>
        {
            if (Executor.TryCopyHero(index, CommitType.Commit))
                ServerSend.CopyHeroAtFrame(ClientId, FrameId, index);
            else
                LogFailure("copy unit");
        });

    public override bool TrySurrender() =>
        AtNextTick(() =>
        {
            if (Executor.TrySurrender())
                ServerSend.SurrenderAtFrame(ClientId, FrameId);
        });

    /// <summary>
    /// Both halves must hold: the zone still has that very card, and its MergeAbility exists and
    /// can be activated. The pattern is false for a null MergeAbility, so an ability without one
    /// cannot be armed.
    /// </summary>
    private bool CanArm(CardId ability) =>
        Zone.AbilityManager.CardId == ability && Zone.AbilityManager.MergeAbility is { CanBeActivated: true };

    /// <summary>
    /// The constant false means "not done yet", not "refused", so a caller must not read it as a
    /// failure.
    /// </summary>
    private bool AtNextTick(Action command)
    {
        QueueAction(command);
        return false;
    }

    /// <summary>
    /// The test sits inside the queued closure, not around the call to AtNextTick, because the
    /// ability may be used up or replaced in between. A request that fails it disappears without a
    /// log line or a broadcast.
    /// </summary>
    private bool AtNextTickIfUsable<TAbility>(Action command)
        where TAbility : Ability =>
        AtNextTick(() =>
        {
            if (Ability is TAbility && AbilityCanBeUsed)
                command();
        });

    /// <summary>
    /// The details are appended directly after the client id, so they must bring their own
    /// separator, as the merge text does with " | ".
    /// </summary>
    private void LogFailure(string command, string details = "") =>
        StateLogger.Log($"Server failed to {command} for client {ClientId}{details}");
}
