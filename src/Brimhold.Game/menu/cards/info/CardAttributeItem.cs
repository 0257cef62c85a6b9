namespace Brimhold;

/// <summary>One attribute of a card: its icon, name and value, and what the next level adds.</summary>
public sealed class CardAttributeItem(CardAttribute attribute) : View
{
    private Label _value = null!;
    private Label _nextValue = null!;

    /// <summary>A row that shows a word instead of a number.</summary>
    public static CardAttributeItem Fixed(string name, string valueKey) =>
        new(new CardAttribute { Attribute = name, StaticValue = Localization.Get(valueKey) });

    /// <summary>Shows the value at a level, and the gain that leads to <paramref name="gainAtLevel"/> if there is one.</summary>
    public CardAttributeItem Setup(int level, int? gainAtLevel)
    {
        _ = Node;
        if (!string.IsNullOrEmpty(attribute.StaticValue) || !attribute.Levels.TryGetValue(level, out var value))
            return this;
        _value.Text = CardTexts.Value(value, attribute.AttributeSuffix);

        if (
            gainAtLevel is { } to
            && attribute.Levels.TryGetValue(to, out var after)
            && attribute.Levels.TryGetValue(to - 1, out var before)
        )
        {
            _nextValue.Text = CardTexts.Gain(after - before, attribute.AttributeSuffix);
            _nextValue.Node.Active = after != before;
        }
        return this;
    }

    protected override Node Layout()
    {
        var row = Ui.Row(
                Theme.SmallGap,
                AttributeRows.Heading(attribute).Grow(),
                Ui.Label(out _value, TextStyle.Strong),
                Ui.Label(out _nextValue, TextStyle.Strong.Sized(TextSize.Small).Colored(Theme.Good)).Hidden()
            )
            .Named(attribute.Attribute)
            .On(Theme.Row)
            .Pad(new Insets(14, 0, 24, 0))
            .Height(84);
        _value.Text = attribute.StaticValue;
        return row;
    }
}
