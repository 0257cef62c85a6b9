/*
 * Supplies the area heroes' rows of the hero table, which HeroTemplates joins with those of the
 * other families and turns into one template per card.
 */
namespace Brimhold;

/// <summary>The heroes that attack a stretch of the path rather than one monster.</summary>
public static class AreaHeroes
{
    /// <summary>
    /// IsBasicAttack defaults to true for both roles used here, so the four heroes that act on a
    /// timer have to switch it off.
    /// </summary>
    public static HeroDefinition[] All =>
        [
            new(CardId.Valkyrie, UnitRole.Attack, () => new ValkyrieUnit()) { Shot = new() { Size = 1.9f } },
            new(CardId.Sludge, UnitRole.Attack, () => new SludgeUnit())
            {
                IsBasicAttack = false,
                Shot = new() { Speed = 28 },
            },
            new(CardId.Shade, UnitRole.Attack, () => new ShadeUnit()) { IsBasicAttack = false },
            new(CardId.Tomb, UnitRole.Debuff, () => new TombUnit()) { IsBasicAttack = false },
            new(CardId.Kraken, UnitRole.Attack, () => new KrakenUnit()) { IsBasicAttack = false },
        ];
}
