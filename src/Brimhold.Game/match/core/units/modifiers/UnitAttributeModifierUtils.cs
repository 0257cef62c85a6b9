namespace Brimhold;

/// <summary>The rule that combines a hero's modifiers.</summary>
public static class UnitAttributeModifierUtils
{
    private static readonly Dictionary<CardId, FInt> AppliedByCard = [];

    /// <summary>Modifiers of different cards multiply; of one card's only the strongest counts, and the earlier on a tie.</summary>
    public static FInt ApplyAllOfType(
        List<UnitAttributeModifier> modifiers,
        Unit unit,
        UnitAttributeModifierType typeToApply,
        FInt value
    )
    {
        if (unit.DoNotApplyAttributeModifiers)
            return value;

        AppliedByCard.Clear();
        foreach (var modifier in modifiers)
        {
            if (modifier.Type != typeToApply)
                continue;

            // More speed is a shorter interval.
            var change =
                typeToApply == UnitAttributeModifierType.AttackSpeed ? 1 / (1 + modifier.Value) - 1 : modifier.Value;
            if (AppliedByCard.TryGetValue(modifier.SourceCardId, out var applied))
            {
                if (FInt.Abs(applied) >= FInt.Abs(change))
                    continue;

                // Undoing rounds differently from never applying, and every peer must round alike.
                value /= 1 + applied;
            }
            value *= 1 + change;
            AppliedByCard[modifier.SourceCardId] = change;
        }
        return value;
    }
}
