namespace Brimhold.Cards;

/// <summary>One attribute of a player's card as a match reads it.</summary>
public sealed class CardAttributeCompiled
{
    public string Attribute { get; set; } = "";

    /// <summary>The value at the player's card level.</summary>
    public float BaseValue { get; set; }

    /// <summary>The amount added at each energy level.</summary>
    public Dictionary<int, float>? EnergyLevels { get; set; }

    /// <summary>The amount added at each merge tier.</summary>
    public Dictionary<int, float>? MergeTiers { get; set; }

    public FInt GetBaseValue() => FInt.Create(BaseValue);

    public FInt GetEnergyLevelValue(int energyLevel) => FInt.Create(EnergyLevels?[energyLevel] ?? 0);

    public FInt GetMergeTierValue(int mergeTier) => FInt.Create(MergeTiers?[mergeTier] ?? 0);

    /// <summary>Each term is rounded on its own before the sum, so that every peer gets the same raw value.</summary>
    public FInt GetValue(int energyLevel, int mergeTier) =>
        GetBaseValue() + GetEnergyLevelValue(energyLevel) + GetMergeTierValue(mergeTier);
}
