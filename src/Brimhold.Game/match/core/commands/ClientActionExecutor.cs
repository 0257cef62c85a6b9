/*
 * Runs each command of a side against its board or ability, and logs the committed ones for the
 * replay. Each Try method builds the packet that describes the command, executes the command as an
 * argument of Record, and passes the outcome on to the caller. Record therefore sees the result
 * after the fact and only decides whether to log it. The commit type comes from the actor, so the
 * same methods serve staging and committing.
 */
using Brimhold.Networking;
using Brimhold.PVP;

namespace Brimhold;

/// <summary>Carries a side's commands out, and writes those that it committed into the replay.</summary>
public sealed class ClientActionExecutor(Zone zone)
{
    private UnitManager Board => zone.UnitManager;
    private Ability Ability => zone.AbilityManager.Ability;

    public bool TryPurchaseNextUnit(CommitType commitType) =>
        Record(commitType, new PurchaseUnitPacket(), Board.TryPurchaseNextUnit(commitType));

    public bool TryMergeUnits(int sourceIndex, int targetIndex, CardId activeAbility, CommitType commitType) =>
        Record(
            commitType,
            new MergeUnitsPacket
            {
                SourceIndex = sourceIndex,
                TargetIndex = targetIndex,
                ActiveAbility = activeAbility,
            },
            Board.TryMergeUnits(sourceIndex, targetIndex, activeAbility, commitType)
        );

    public bool TryEnergyBoost(CardId cardId, CommitType commitType) =>
        Record(commitType, new EnergyBoostPacket { CardId = cardId }, Board.TryEnergyBoost(cardId, commitType));

    public bool TryRearrangeUnit(int sourceIndex, int targetIndex, CommitType commitType) =>
        Record(
            commitType,
            new RearrangeUnitPacket { SourceIndex = sourceIndex, TargetIndex = targetIndex },
            Board.TryRearrangeUnit(sourceIndex, targetIndex, commitType)
        );

    /// <summary>
    /// The side must hold this very ability, as the cast throws for another one. The same goes for
    /// the two methods below.
    /// </summary>
    public bool TryReplaceUnit(int index, CardId cardId, CommitType commitType) =>
        Record(
            commitType,
            new ReplaceUnitPacket { TargetUnitSquareIndex = index, TargetCardId = cardId },
            ((ReplaceHeroAbility)Ability).TryReplaceUnit(index, cardId, commitType)
        );

    public bool TryCopyHero(int index, CommitType commitType) =>
        Record(
            commitType,
            new CopyHeroPacket { SourceUnitSquareIndex = index },
            ((CopyHeroAbility)Ability).TryCopyHero(index, commitType)
        );

    public bool TryTierUpgrade(int index, CommitType commitType) =>
        Record(
            commitType,
            new TierUpgradeAbilityPacket { UnitSquareIndex = index },
            ((TierUpgradeAbility)Ability).TryTierUpgrade(index, commitType)
        );

    /// <summary>
    /// An ability has no staged form here, so a successful activation is logged at once.
    /// </summary>
    public bool TryActivateAbility() => Record(CommitType.Commit, new ActivateAbilityPacket(), Ability.TryActivate());

    /// <summary>
    /// Does not pass through Record, so no packet is logged here. Outside a PVP zone the answer is
    /// false.
    /// </summary>
    public bool TrySurrender() => zone is PVPZone pvpZone && pvpZone.ExecuteSurrender();

    /// <summary>A refused command changed nothing, so a replay has nothing to repeat; a flood of them would only swell it.</summary>
    private bool Record(CommitType commitType, FrameCommandPacket packet, bool isDone)
    {
        // A staged command is not logged yet: its commit comes through here again and is logged
        // then, with the frame of the commit.
        if (commitType != CommitType.Commit || !isDone)
            return isDone;
        packet.ClientId = zone.ClientId;
        packet.FrameId = GameAssets.GameManager.FrameId;
        ReplayLogger.Log(packet);
        return true;
    }
}
