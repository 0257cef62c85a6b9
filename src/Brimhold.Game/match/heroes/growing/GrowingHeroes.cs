/*
 * Pairs each growing hero's card with a factory for its unit class, and with the shot settings
 * that differ from the defaults.
 */
namespace Brimhold;

/// <summary>The heroes whose strength changes with what happens around them.</summary>
public static class GrowingHeroes
{
    /// <summary>
    /// Builds new definitions at each read. Azrael is not a basic attacker: its souls are sent by
    /// its AzraelSoulManager.
    /// </summary>
    public static HeroDefinition[] All =>
        [
            new(CardId.Grim, UnitRole.Attack, () => new GrimUnit()) { Shot = new() { Spin = true } },
            new(CardId.Elwyn, UnitRole.Attack, () => new ElwynUnit()),
            new(CardId.Lycan, UnitRole.Attack, () => new LycanUnit()),
            new(CardId.Rue, UnitRole.Attack, () => new RueUnit()),
            new(CardId.Fletch, UnitRole.Attack, () => new FletchUnit()),
            new(CardId.Azrael, UnitRole.Attack, () => new AzraelUnit())
            {
                IsBasicAttack = false,
                Shot = new() { Speed = 40, Size = 1.25f },
            },
        ];
}
