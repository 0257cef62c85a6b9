namespace Brimhold;

/// <summary>A change of one of a hero's stats. Heroes hold the giver's own record, so a new value counts at their next recalculation.</summary>
public sealed class UnitAttributeModifier(int sourceId, CardId sourceCardId, UnitAttributeModifierType type, FInt value)
{
    /// <summary>The id of the hero or ability that gives it.</summary>
    public int SourceId { get; } = sourceId;
    public CardId SourceCardId { get; } = sourceCardId;
    public UnitAttributeModifierType Type { get; } = type;

    /// <summary>A fraction: 0.25 is a quarter more.</summary>
    public FInt Value { get; set; } = value;
}
