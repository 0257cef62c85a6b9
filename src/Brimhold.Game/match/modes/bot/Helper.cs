namespace Brimhold.BotLogic;

/// <summary>Answers the bot's questions about its side's live board. A total counts every hero by its tier.</summary>
public sealed class Helper(Zone zone)
{
    public CardId NextUnit => zone.UnitManager.NextUnit;
    public CardId PrimaryUnit => zone.UnitManager.UnitCardIds[0];
    public int CountAvailableSquares => zone.UnitGrid.AllUnitSquares.Values.Count(square => square.IsEmpty);

    /// <summary>The squares that merging tier-1 heroes would free, without touching the primary card's.</summary>
    public int PotentialAvailableSquares =>
        zone.UnitManager.UnitCardIds.Skip(1).Sum(card => CountOfUnitAtTier(card, 1) / 2);

    /// <summary>The total of each card on the board, in the order of first appearance.</summary>
    public IEnumerable<(CardId Card, int Total)> EachUnitCount =>
        Units.GroupBy(unit => unit.CardId).Select(units => (units.Key, units.Sum(unit => unit.MergeTier)));

    /// <summary>Every hero with every hero that it may be dropped on.</summary>
    public IEnumerable<(Unit Source, Unit Target)> MergeableUnits =>
        Units.SelectMany(source => Units.Where(source.CanMergeWith).Select(target => (source, target)));

    private List<Unit> Units => zone.UnitManager.ActiveUnits;

    public IEnumerable<Unit> UnitsAtTier(CardId card, int tier) =>
        Units.Where(unit => unit.CardId == card && unit.MergeTier == tier);

    public int CountOfUnitAtTier(CardId card, int tier) => UnitsAtTier(card, tier).Count();

    /// <summary>0 if the card has no hero on the board.</summary>
    public int HighestTier(CardId card) => Units.Max(unit => unit.CardId == card ? unit.MergeTier : (int?)null) ?? 0;

    public int TotalUnitCount(CardId card) => Units.Sum(unit => unit.CardId == card ? unit.MergeTier : 0);
}
