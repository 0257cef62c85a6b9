namespace Brimhold;

public sealed partial class UnitManager
{
    private readonly StagedActionQueue _rearrangeStagedActionQueue = new();
    private readonly StagedActionQueue _replaceUnitStagedActionQueue = new();

    /// <summary>The new hero, the old card and the new card.</summary>
    public event Action<Unit, CardId, CardId>? UnitReplaced;

    /// <summary>Moves a hero to a free square, or swaps it with the hero that stands there.</summary>
    public bool TryRearrangeUnit(int sourceIndex, int targetIndex, CommitType commitType) =>
        _rearrangeStagedActionQueue.Execute(() => StageRearrange(sourceIndex, targetIndex), commitType);

    /// <summary>Puts a hero of one of the deck's cards in a hero's place, at the same tier.</summary>
    public bool TryReplaceUnit(
        int index,
        CardId cardId,
        CommitType commitType,
        UnitDestroyType destroyType = UnitDestroyType.Replace,
        UnitSpawnType spawnType = UnitSpawnType.Replace
    ) => _replaceUnitStagedActionQueue.Execute(() => StageReplace(index, cardId, destroyType, spawnType), commitType);

    /// <summary>Stages the hero one tier higher and returns the commit step, which the caller queues; null if refused.</summary>
    public Action? TryTierUpgrade(int index, UnitDestroyType destroyType, UnitSpawnType spawnType)
    {
        if (StandingUnitAt(index) is not { } old)
            return null;

        var upgraded = StageInPlaceOf(old, destroyType, spawnType, old.CardId, old.MergeTier + 1);
        return () =>
        {
            old.DestroyUnit(destroyType, upgraded);
            upgraded.Activate();
        };
    }

    /// <summary>Stages a tier-1 copy on a random free square, for the caller to activate; null if refused.</summary>
    public Unit? TryCopyHero(int index, Random rng) =>
        StandingUnitAt(index) is { } original && TakeRandomAvailableUnitSquare(rng) is { } square
            ? StageSpawnUnitById(UnitSpawnType.CopyHeroAbility, original.CardId, square, tier: 1)
            : null;

    private Action? StageRearrange(int sourceIndex, int targetIndex)
    {
        var other = StandingUnitAt(targetIndex);
        if (sourceIndex == targetIndex || StandingUnitAt(sourceIndex) is not { } hero)
            return null;
        if (other is null && !UnitGrid.IsAvailable(targetIndex))
            return null;

        hero.StageDestroyUnit(UnitDestroyType.BoardArrangement);
        other?.StageDestroyUnit(UnitDestroyType.BoardArrangement);
        var moved = StageMove(hero, targetIndex);
        var swapped = other is null ? null : StageMove(other, sourceIndex);

        return () =>
        {
            hero.DestroyUnit(UnitDestroyType.BoardArrangement, moved);
            if (swapped is not null)
                other?.DestroyUnit(UnitDestroyType.BoardArrangement, swapped);
            moved.Activate();
            swapped?.Activate();
            (Zone.AbilityManager.Ability as BoardArrangementAbility)?.UnitsRearranged(moved, swapped);
        };
    }

    private Unit StageMove(Unit unit, int index) =>
        StageSpawnUnitById(UnitSpawnType.Rearrange, unit.CardId, TakeFreedSquare(index), unit.MergeTier);

    private Action? StageReplace(int index, CardId cardId, UnitDestroyType destroyType, UnitSpawnType spawnType)
    {
        if (!UnitCardIds.Contains(cardId) || StandingUnitAt(index) is not { } old)
            return null;

        var replacement = StageInPlaceOf(old, destroyType, spawnType, cardId, old.MergeTier);
        return () =>
        {
            old.DestroyUnit(destroyType);
            replacement.Activate();
            UnitReplaced?.Invoke(replacement, old.CardId, cardId);
        };
    }

    private Unit StageInPlaceOf(Unit old, UnitDestroyType destroyType, UnitSpawnType spawnType, CardId cardId, int tier)
    {
        old.StageDestroyUnit(destroyType);
        return StageSpawnUnitById(spawnType, cardId, TakeFreedSquare(old.UnitSquareIndex), tier);
    }

    /// <summary>The hero on that square, unless a staged command has already taken it off the board.</summary>
    private Unit? StandingUnitAt(int index) =>
        ActiveUnits.Find(unit => unit.UnitSquareIndex == index && !unit.MarkedForStageDestroy);

    private UnitSquare TakeFreedSquare(int index) =>
        UnitGrid.TakeUnitSquareAtIndex(index) ?? throw new InvalidOperationException($"Square {index} should be free.");
}
