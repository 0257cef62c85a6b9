namespace Brimhold;

/// <summary>One attribute of a card: its icon, name and value, and what the next level adds.</summary>
public sealed class CardAttributeItem(CardAttribute attribute) : View
{
    private CardAttribute _attribute = attribute;
    private Label _value = null!;
    private Label _nextValue = null!;

    /// <summary>Shows the value at a level, and the gain that leads to <paramref name="gainAtLevel"/> if there is one.</summary>
    public CardAttributeItem Setup(int level, int? gainAtLevel) => Setup(_attribute, level, gainAtLevel);

    /// <summary>The same for the attribute as the design data now has it, so that a row can be shown again.</summary>
    public CardAttributeItem Setup(CardAttribute current, int level, int? gainAtLevel)
    {
        _ = Node;
        _attribute = current;
        _value.Text = current.StaticValue ?? "";
        _nextValue.Node.Active = false;
        if (!string.IsNullOrEmpty(current.StaticValue) || !current.Levels.TryGetValue(level, out var value))
            return this;
        _value.Text = CardTexts.Value(value, current.AttributeSuffix);

        if (
            gainAtLevel is { } to
            && current.Levels.TryGetValue(to, out var after)
            && current.Levels.TryGetValue(to - 1, out var before)
        )
        {
            _nextValue.Text = CardTexts.Gain(after - before, current.AttributeSuffix);
            _nextValue.Node.Active = after != before;
        }
        return this;
    }

    protected override Node Layout()
    {
        var row = Ui.Row(
                Theme.SmallGap,
                AttributeRows.Heading(_attribute).Grow(),
                Ui.Label(out _value, TextStyle.Strong),
                Ui.Label(out _nextValue, TextStyle.Strong.Sized(TextSize.Small).Colored(Theme.Good)).Hidden()
            )
            .Named(_attribute.Attribute)
            .On(Theme.Row)
            .Pad(new Insets(14, 0, 24, 0))
            .Height(84);
        return row;
    }
}
