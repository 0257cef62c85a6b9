namespace Brimhold;

/// <summary>The heroes that depend on where they stand, on who stands with them, or on the time.</summary>
public static class BoardHeroes
{
    public static HeroDefinition[] All =>
        [
            new(CardId.Xanthus, UnitRole.Attack, () => new XanthusUnit()),
            new(CardId.Nyx, UnitRole.Attack, () => new NyxUnit()) { Debuff = MonsterDebuff.Slow },
            new(CardId.Lance, UnitRole.Attack, () => new LanceUnit()) { Shot = new() { Size = 2 } },
            new(CardId.Camo, UnitRole.Merge, () => new CamoUnit()),
            // What is special about these three lies in the board's merge rules.
            new(CardId.Shifter, UnitRole.Merge, () => new Unit()),
            new(CardId.Ash, UnitRole.Merge, () => new Unit()),
            new(CardId.Pixie, UnitRole.Merge, () => new Unit()),
        ];
}
