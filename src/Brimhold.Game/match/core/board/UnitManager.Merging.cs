/*
 * Turns the drop of one hero on another into a merge, an altar sacrifice or a camo copy.
 * TryMergeUnits hands StageMerge to the staged action queue; StageMerge picks the outcome, stages
 * it and returns the action that commits it, or null to refuse. That action holds on to the heroes
 * that were staged and looks nothing up again. Random cards and squares come from the side's
 * seeded streams, so the order of the staging calls is part of the result.
 */
namespace Brimhold;

public sealed partial class UnitManager
{
    private readonly StagedActionQueue _mergeStagedActionQueue = new();

    /// <summary>The new hero, the dragged hero's card and the card that it was dropped on.</summary>
    public event Action<Unit, CardId, CardId>? UnitMergeStaged;

    /// <inheritdoc cref="UnitMergeStaged"/>
    public event Action<Unit, CardId, CardId>? UnitMerged;

    /// <summary>Whether the two may merge is the issuer's business. The command names the armed ability, so that all peers apply it.</summary>
    public bool TryMergeUnits(int sourceIndex, int targetIndex, CardId activeAbility, CommitType commitType) =>
        _mergeStagedActionQueue.Execute(() => StageMerge(sourceIndex, targetIndex, activeAbility), commitType);

    /// <summary>For the bot. The choice is not shared state; only the command that comes of it is.</summary>
    public (Unit? Source, Unit? Target) GetRandomMergeableUnits()
    {
        // The sort is stable, so heroes that draw equal keys keep their order of activation. The
        // target is the first match in that order.
        foreach (var source in ActiveUnits.OrderBy(_ => Utilities.Random(2)))
            if (ActiveUnits.Find(source.CanMergeWith) is { } target)
                return (source, target);
        return (null, null);
    }

    private static int SacrificeCountOf(Unit unit) => unit is AltarUnit altar ? altar.SacrificeCount : 0;

    private Action? StageMerge(int sourceIndex, int targetIndex, CardId ability)
    {
        if (
            sourceIndex == targetIndex
            || StandingUnitAt(sourceIndex) is not { } source
            || StandingUnitAt(targetIndex) is not { } target
        )
            return null;

        // From one tier below the maximum, two tiers up would be capped to what a plain merge
        // gives. Dropping the ability here also keeps RaiseMergeStaged from marking it as active.
        if (ability == CardId.EnhancedMerge && target.MergeTier >= Unit.MaxTier - 1)
            ability = CardId.None;
        var mergeAny = ability == CardId.MergeAny;
        var nextTier = Math.Min(Unit.MaxTier, target.MergeTier + (ability == CardId.EnhancedMerge ? 2 : 1));

        if (target is AltarUnit altar)
        {
            // Without MergeAny, a source of tier 2 on an altar of tier 3 is sacrificed whatever
            // its card. At equal tiers, cards in either list are spared that and the others are
            // sacrificed. A pair that returns nothing in this block goes on to the checks below.
            var isSameTier = source.MergeTier == altar.MergeTier;
            if (isSameTier && (mergeAny || AltarUnit.MergeIfSameTier.Contains(source.CardId)))
            {
                // The altar is renewed only where the result would be an altar anyway: it is the
                // next hero, or a Pixie repeats the target's card.
                if (NextUnit == CardId.Altar || source.CardId == CardId.Pixie)
                    return AltarMerge(source, altar, nextTier, ability);
            }
            else if (!mergeAny && !(isSameTier && AltarUnit.DoNotMergeIfSameTier.Contains(source.CardId)))
            {
                return AltarStageSacrificeHero(source, altar);
            }
        }

        if (!mergeAny && source is CamoUnit camo && target.CardId != CardId.Camo)
            return CamoStageCopyHero(camo, target);
        return PlainMerge(source, target, nextTier, ability);
    }

    private Action PlainMerge(Unit source, Unit target, int nextTier, CardId ability)
    {
        var targetDestroyType = source.CardId == CardId.Pixie ? UnitDestroyType.Pixie : UnitDestroyType.Merge;
        source.StageDestroyUnit(UnitDestroyType.Merge);
        target.StageDestroyUnit(targetDestroyType);

        // This comes before the extras because it may draw the following NextUnit from the same
        // stream as their cards. Swapping the two would change both.
        var merged = StageMergedUnit(source, target, nextTier);
        RaiseMergeStaged(merged, source, target, ability);
        var extras = StageMergeSpawns(source, target, ability);

        return () =>
        {
            extras.ForEach(extra => extra.Activate());
            source.DestroyUnit(UnitDestroyType.Merge);
            target.DestroyUnit(targetDestroyType);
            merged.Activate();
            UnitMerged?.Invoke(merged, source.CardId, target.CardId);
        };
    }

    private Unit StageMergedUnit(Unit source, Unit target, int nextTier)
    {
        var square = TakeFreedSquare(target.UnitSquareIndex);
        // With HighestTier 2 and nextTier 3, the deck's first card appears at tier 4 and
        // HighestTier becomes 3, so a later merge to 4 earns the bonus again. NextUnit stays on
        // offer, and StageSpawnUnitById clamps the tier to the maximum.
        if (Zone.AbilityManager.Ability is PrimaryMergesAbility primary && primary.HighestTier < nextTier)
        {
            var unit = StageSpawnUnitById(UnitSpawnType.PrimaryMergesAbility, UnitCardIds[0], square, nextTier + 1);
            primary.HighestTier = nextTier;
            Zone.AbilityManager.TriggerLightningBolt(FInt.OneF);
            return unit;
        }

        return source.CardId == CardId.Pixie
            ? StageSpawnUnitById(UnitSpawnType.Merge, target.CardId, square, nextTier)
            : StageSpawnNextUnit(UnitSpawnType.Merge, square, nextTier);
    }

    /// <summary>
    /// The new altar takes over both counts: 3 and 4 make 7, and a source that is no altar adds 0.
    /// Extras are staged before the two heroes are staged for destruction, the reverse of
    /// PlainMerge.
    /// </summary>
    private Action AltarMerge(Unit source, AltarUnit target, int nextTier, CardId ability)
    {
        var extras = StageMergeSpawns(source, target, ability);
        source.StageDestroyUnit(UnitDestroyType.AltarMerge);
        var merged = (AltarUnit)StageInPlaceOf(
            target,
            UnitDestroyType.AltarMerge,
            UnitSpawnType.Merge,
            target.CardId,
            nextTier
        );
        RaiseMergeStaged(merged, source, target, ability);

        return () =>
        {
            // Counted now, since a sacrifice that was staged before this merge has only just been committed.
            var sacrifices = SacrificeCountOf(source) + target.SacrificeCount;
            extras.ForEach(extra => extra.Activate());
            source.DestroyUnit(UnitDestroyType.AltarMerge);
            target.DestroyUnit(UnitDestroyType.AltarMerge);
            merged.Activate();
            merged.SacrificeCount = sacrifices;
            UnitMerged?.Invoke(merged, source.CardId, target.CardId);
        };
    }

    /// <summary>
    /// The altar itself stays, so UnitMergeStaged is not raised and UnitMerged names the altar as
    /// the result. A sacrificed Ash brings no extras.
    /// </summary>
    private Action AltarStageSacrificeHero(Unit source, AltarUnit altar)
    {
        source.StageDestroyUnit(UnitDestroyType.AltarSacrifice);
        return () =>
        {
            var inherited = SacrificeCountOf(source);
            source.DestroyUnit(UnitDestroyType.AltarSacrifice);
            altar.Sacrifice(source.MergeTier, inherited);
            UnitMerged?.Invoke(altar, source.CardId, altar.CardId);
        };
    }

    private Action CamoStageCopyHero(CamoUnit camo, Unit target)
    {
        // A target of tier 1 is copied at tier 1, one of tier 3 at 3 plus CopyTierOffset. The
        // target is left alone, and neither merge event is raised here.
        var tier = target.MergeTier + (target.MergeTier > 1 ? camo.CopyTierOffset : 0);
        var copy = StageInPlaceOf(camo, UnitDestroyType.CamoCopy, UnitSpawnType.CamoCopy, target.CardId, tier);
        return () =>
        {
            camo.DestroyUnit(UnitDestroyType.CamoCopy);
            copy.Activate();
        };
    }

    // The armed flag is set from the command, not from what the player has pressed, so every peer's ability reacts alike.
    private void RaiseMergeStaged(Unit merged, Unit source, Unit target, CardId ability)
    {
        // Set before the event, so that its handlers see the new value. A side without a merge
        // ability skips the assignment.
        Zone.AbilityManager.MergeAbility?.IsActive = ability == Zone.AbilityManager.CardId;
        UnitMergeStaged?.Invoke(merged, source.CardId, target.CardId);
    }

    private List<Unit> StageMergeSpawns(Unit source, Unit target, CardId ability)
    {
        List<Unit> extras = [];
        if (ability == CardId.MergeSpawn && StageSpawnRandomUnit(UnitSpawnType.MergeSpawnAbility) is { } gift)
            extras.Add(gift);

        // Two Ashes bring one new hero, not two. A Pixie on an Ash brings none.
        var consumesAsh = source.CardId == CardId.Ash || (target.CardId == CardId.Ash && source.CardId != CardId.Pixie);
        if (consumesAsh && StageSpawnRandomUnit(UnitSpawnType.AshSpawn) is { } reborn)
            extras.Add(reborn);
        return extras;
    }
}
