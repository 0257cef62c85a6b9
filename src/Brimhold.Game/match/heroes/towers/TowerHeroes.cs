namespace Brimhold;

/// <summary>The heroes that work through their neighbours instead of attacking.</summary>
public static class TowerHeroes
{
    public static HeroDefinition[] All =>
        [
            new(CardId.Crown, UnitRole.Tower, () => new CrownUnit()),
            new(CardId.PotOfEnergy, UnitRole.Tower, () => new PotOfEnergyUnit()),
            new(CardId.Halo, UnitRole.Tower, () => new HaloUnit()),
            new(CardId.Altar, UnitRole.Tower, () => new AltarUnit()),
        ];
}
