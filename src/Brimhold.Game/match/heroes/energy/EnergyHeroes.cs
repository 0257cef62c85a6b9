namespace Brimhold;

/// <summary>The heroes that bring in energy, and the one that makes the other side spend its time.</summary>
public static class EnergyHeroes
{
    public static HeroDefinition[] All =>
        [
            new(CardId.Charmer, UnitRole.Economy, () => new CharmerUnit()) { Shot = new() { Spin = true } },
            new(CardId.Lumen, UnitRole.Economy, () => new LumenUnit()),
            new(CardId.RedBeard, UnitRole.Economy, () => new RedBeardUnit()),
            new(CardId.Sneak, UnitRole.Economy, () => new SneakUnit())
            {
                Target = UnitTargetLogic.FirstUnaffected,
                Debuff = MonsterDebuff.SneakPickpocket,
            },
            new(CardId.Tempest, UnitRole.Debuff, () => new TempestUnit()),
        ];
}
