/*
 * Turns a card's attributes into what the popups show. OfLevel yields plain attribute data, which
 * CardInfoPopup wraps in CardAttributeItem views, while OfEnergyLevels and OfMergeTiers return
 * finished nodes through the shared Table. Heading draws the icon and name for both kinds of row.
 * Nothing is stored here, so a changed level means asking again with new values.
 */
namespace Brimhold;

/// <summary>The rows that list a card's attributes: by card level, by energy level and by merge tier.</summary>
public static class AttributeRows
{
    /// <summary>Role, target and every attribute that the card has by level, in the order shown.</summary>
    public static IEnumerable<CardAttribute> OfLevel(Card card)
    {
        // Splits at the first dash only: "a-b-c" gives "a" and "b-c". An ability without a dash
        // has one part and so gets no Active Type row; a unit's role stays whole.
        var role = card.IsAbility ? card.Role.Split('-', 2) : [card.Role];
        yield return Fixed(card.IsUnit ? "Role" : "Type", $"card_role_{role[0]}");
        if (role is [_, var activeType])
            yield return Fixed("Active Type", $"card_active_type_{activeType}");
        if (card is { IsUnit: true, Target: not (null or "" or "None") })
            yield return Fixed("Target", $"card_target_{card.Target.Replace("FirstUnaffected", "Unaffected")}");

        foreach (var attribute in card.CardLevelAttributes)
            yield return attribute;
    }

    /// <summary>The whole values at energy levels 2 to 5.</summary>
    public static Node OfEnergyLevels(CardAttribute attribute, float baseValue) =>
        Table(
            attribute,
            lastStep: 5,
            level =>
                Ui.Row(
                    2,
                    Ui.Icon("Energy", 40),
                    Ui.Text($"{level}", TextStyle.Strong.Sized(TextSize.Tiny).Colored(Theme.Slate))
                ),
            gain => CardTexts.EnergyValue(baseValue + gain, attribute.AttributeSuffix)
        );

    /// <summary>What tiers 2 to 7 add.</summary>
    public static Node OfMergeTiers(CardAttribute attribute) =>
        Table(
            attribute,
            lastStep: 7,
            tier => Ui.Stack().With(new Image(TierAssets.Tiers[tier - 1])).Size(52),
            gain => CardTexts.TierValue(gain, attribute.AttributeSuffix)
        );

    /// <summary>A row that shows a word instead of a number.</summary>
    private static CardAttribute Fixed(string name, string valueKey) =>
        new() { Attribute = name, StaticValue = Localization.Get(valueKey) };

    /// <summary>
    /// The attribute's name is the key for both the icon and the translated title, so the names
    /// made up in OfLevel must be known to both lookups.
    /// </summary>
    public static Node Heading(CardAttribute attribute) =>
        Ui.Row(
            Theme.SmallGap,
            Ui.Stack().With(new Image(CardAttributeAssets.GetAttributeSprite(attribute.Attribute))).Size(62),
            Ui.Text(
                    Localization.CardAttributes.Get(attribute.Attribute),
                    TextStyle.Strong.Left.Sized(TextSize.Small).Colored(Theme.Slate).Wrapped
                )
                .Grow()
        );

    private static Node Table(CardAttribute attribute, int lastStep, Func<int, Node> sign, Func<float, string> write)
    {
        // Range takes a count, not an end: lastStep 5 gives four steps, 2 to 5, and lastStep 7
        // gives six, 2 to 7. A step without a value keeps its cell with empty text, so the columns
        // do not shift.
        var cells = Enumerable
            .Range(2, lastStep - 1)
            .Select(step =>
                Ui.Column(
                        0,
                        sign(step),
                        Ui.Text(
                            attribute.Levels.TryGetValue(step, out var value) ? write(value) : "",
                            TextStyle.Strong.Sized(TextSize.Small)
                        )
                    )
                    .On(new ShapeStyle(Theme.Paper, 16))
                    .Pad(2, 8)
                    .Grow()
            );
        return Ui.Column(6, Heading(attribute), Ui.Row(8, [.. cells]))
            .Named(attribute.Attribute)
            .On(Theme.Row)
            .Pad(14, 12);
    }
}
