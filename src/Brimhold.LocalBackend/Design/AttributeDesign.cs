namespace Brimhold.LocalBackend;

/// <summary>One attribute of a card as it is written: a first value, and how it grows.</summary>
/// <param name="Base">The value at the card's first level.</param>
/// <param name="Unit">"%" for a fraction, "s" for seconds, "x" for a factor, or nothing.</param>
/// <param name="Growth">The share by which each card level multiplies it. The results are whole numbers.</param>
/// <param name="PerLevel">What each card level adds.</param>
/// <param name="PerEnergy">What each energy boost adds.</param>
/// <param name="PerTier">What each merge tier adds.</param>
/// <param name="TierFactors">The factor at each merge tier, for the attributes that a hero's rule multiplies.</param>
public sealed record AttributeDesign(
    double Base,
    string Unit = "",
    double Growth = 0,
    double PerLevel = 0,
    double PerEnergy = 0,
    double PerTier = 0,
    double[]? TierFactors = null
)
{
    public const int MaxLevel = 13;
    public const int MaxEnergyLevel = 5;
    public const int MaxTier = 7;

    public CardAttribute ByLevel(string name, int firstLevel) => Table(name, Unit, firstLevel, MaxLevel, AfterLevels);

    public CardAttribute? ByEnergy(string name) =>
        PerEnergy == 0 ? null : Table(name, Unit, 1, MaxEnergyLevel, steps => PerEnergy * steps);

    public CardAttribute? ByTier(string name) =>
        TierFactors is not null ? Table(name, "x", 1, MaxTier, steps => TierFactors[steps])
        : PerTier != 0 ? Table(name, Unit, 1, MaxTier, steps => PerTier * steps)
        : null;

    /// <summary>The least that a match can read. An interval of zero would make a hero act without end.</summary>
    public double Lowest(int firstLevel) =>
        Math.Min(Base, AfterLevels(MaxLevel - firstLevel))
        + Math.Min(0, PerEnergy * (MaxEnergyLevel - 1))
        + Math.Min(0, PerTier * (MaxTier - 1));

    private double AfterLevels(int steps) =>
        PerLevel * steps + (Growth == 0 ? Base : Math.Round(Base * Math.Pow(1 + Growth, steps)));

    private static CardAttribute Table(string name, string unit, int first, int last, Func<int, double> afterSteps) =>
        new()
        {
            Attribute = name,
            AttributeSuffix = unit,
            // Adding zero turns the negative zero of a falling table's first entry into a plain one.
            Levels = Enumerable
                .Range(first, last - first + 1)
                .ToDictionary(level => level, level => (float)Math.Round(afterSteps(level - first), 5) + 0f),
        };
}
