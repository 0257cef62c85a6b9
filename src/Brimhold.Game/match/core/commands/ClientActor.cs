/*
 * Links the player's input, the server and the board. The Try methods go through TryExecute, which
 * stages a command locally where it may and then sends it; surrender and emotes are only sent. The
 * Queue methods file a command under a frame, and when that frame is run the executor commits it.
 * Running a filed command also lifts the block that an unstaged one has put on further input.
 */
using Brimhold.Networking;
using Brimhold.PVP;

namespace Brimhold;

/// <summary>
/// The actor of a networked client or a replay. The player's commands are staged and sent; every side's commands are
/// committed at the frame that the server's broadcast names.
/// </summary>
public sealed class ClientActor : Actor
{
    // Once the rewards are here nothing is broadcast any more, so nothing would ever commit a staged command.
    private static bool IsServerDone => GameAssets.GameManager.AreRewardsReceived;
    private static CommitType ClientCommitType => IsServerDone ? CommitType.Commit : CommitType.Stage;

    public override bool TryPurchaseNextUnit() =>
        TryExecute(() => Executor.TryPurchaseNextUnit(ClientCommitType), ClientSend.PurchaseUnit);

    public override bool TryMergeUnits(int sourceIndex, int targetIndex, CardId activeAbility) =>
        TryExecute(
            () => Executor.TryMergeUnits(sourceIndex, targetIndex, activeAbility, ClientCommitType),
            () => ClientSend.MergeUnits(sourceIndex, targetIndex, activeAbility)
        );

    public override bool TryEnergyBoost(CardId cardId) =>
        TryExecute(() => Executor.TryEnergyBoost(cardId, ClientCommitType), () => ClientSend.EnergyBoost(cardId));

    public override bool TryTierUpgrade(int index) =>
        TryExecute(() => Executor.TryTierUpgrade(index, ClientCommitType), () => ClientSend.TierUpgradeAbility(index));

    /// <summary>
    /// There is nothing to stage, so the null skips the local trial and the request is noted as
    /// unstaged. StagingDisabled may then hold until it has been run.
    /// </summary>
    public override bool TryActivateAbility() => AbilityCanBeUsed && TryExecute(null, ClientSend.ActivateAbility);

    public override bool TryRearrangeUnit(int sourceIndex, int targetIndex) =>
        TryExecute(
            () => Executor.TryRearrangeUnit(sourceIndex, targetIndex, ClientCommitType),
            () => ClientSend.RearrangeUnit(sourceIndex, targetIndex)
        );

    public override bool TryReplaceUnit(int index, CardId cardId) =>
        TryExecute(
            () => Executor.TryReplaceUnit(index, cardId, ClientCommitType),
            () => ClientSend.ReplaceUnit(index, cardId)
        );

    public override bool TryCopyHero(int index) =>
        TryExecute(() => Executor.TryCopyHero(index, ClientCommitType), () => ClientSend.CopyHero(index));

    /// <summary>
    /// Only asks the server. The zone surrenders when QueueSurrender's action runs.
    /// </summary>
    public override bool TrySurrender()
    {
        if (Zone is not PVPZone { CanSurrender: true })
            return false;
        ClientSend.Surrender();
        return true;
    }

    public override void Emote(
        EmoteType emoteType,
        TextEmoteType textEmoteType,
        AnimatedEmoteType animationEmoteType
    ) => ClientSend.RequestEmote(emoteType, textEmoteType, animationEmoteType);

    /// <summary>
    /// The result is dropped, here and in the other Queue methods: a command that the board refuses
    /// at its frame simply has no effect, yet input is unblocked all the same.
    /// </summary>
    public void QueuePurchaseUnit(int frameId) =>
        QueueAction(frameId, () => Executor.TryPurchaseNextUnit(CommitType.Commit));

    public void QueueMergeUnit(int frameId, int sourceIndex, int targetIndex, CardId activeAbility) =>
        QueueAction(frameId, () => Executor.TryMergeUnits(sourceIndex, targetIndex, activeAbility, CommitType.Commit));

    public void QueueEnergyBoost(int frameId, CardId cardId) =>
        QueueAction(frameId, () => Executor.TryEnergyBoost(cardId, CommitType.Commit));

    public void QueueActivateAbility(int frameId) => QueueAction(frameId, () => Executor.TryActivateAbility());

    public void QueueRearrangeUnit(int frameId, int sourceIndex, int targetIndex) =>
        QueueAction(frameId, () => Executor.TryRearrangeUnit(sourceIndex, targetIndex, CommitType.Commit));

    public void QueueTierUpgradeAbility(int frameId, int index) =>
        QueueAction(frameId, () => Executor.TryTierUpgrade(index, CommitType.Commit));

    public void QueueReplaceUnit(int frameId, int index, CardId cardId) =>
        QueueAction(frameId, () => Executor.TryReplaceUnit(index, cardId, CommitType.Commit));

    public void QueueCopyHero(int frameId, int index) =>
        QueueAction(frameId, () => Executor.TryCopyHero(index, CommitType.Commit));

    public void QueueSurrender(int frameId) => QueueAction(frameId, () => Executor.TrySurrender());

    private bool TryExecute(Func<bool>? stage, Action send)
    {
        // Nothing would ever commit what the watcher of a recording staged, and the board would show it for good.
        if (GameAssets.GameManager.IsWatchingRecording)
            return false;
        // After the rewards, a block no longer counts, since no answer would come to lift it.
        if (!IsServerDone && ActionsDisabled)
            return false;

        // Read before the request is noted below, because an unstaged request on its way itself
        // turns StagingDisabled on.
        var isStaged = !StagingDisabled && stage is not null;
        // With staging disabled the command goes out untried, and input is blocked until a filed
        // command runs. Otherwise a refusal by the board ends it here and nothing is sent. A null
        // stage yields null, not false, and so goes on to the sending.
        if (StagingDisabled)
            ActionsDisabled = true;
        else if (stage?.Invoke() == false)
            return false;

        send();
        SharedAssets.Client?.Requests.Sent(FrameId, isStaged);
        return true;
    }
}
