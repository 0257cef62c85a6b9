namespace Brimhold.Cards;

/// <summary>One attribute of a card, with a value for each card level, energy level or merge tier.</summary>
public sealed class CardAttribute
{
    public string Attribute { get; set; } = "";

    /// <summary>The unit shown behind the value.</summary>
    public string AttributeSuffix { get; set; } = "";
    public string AttributeType { get; set; } = "";
    public Dictionary<int, float> Levels { get; set; } = [];
    public int Priority { get; set; }

    /// <summary>A text shown in place of a number.</summary>
    public string? StaticValue { get; set; }
}
