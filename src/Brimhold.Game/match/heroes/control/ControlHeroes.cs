/*
 * Pairs each control hero's card with its role, a factory for its unit and, where needed, a debuff
 * and shot settings.
 */
namespace Brimhold;

/// <summary>The heroes that hinder monsters as well as hurting them.</summary>
public static class ControlHeroes
{
    /// <summary>
    /// Each read builds a new array with new definitions, so compare entries by card, not by
    /// reference.
    /// </summary>
    public static HeroDefinition[] All =>
        [
            new(CardId.IceQueen, UnitRole.Debuff, () => new IceQueenUnit())
            {
                Debuff = MonsterDebuff.Slow,
                Shot = new() { HitSound = SoundEffectType.IceQueenMonsterHit },
            },
            new(CardId.Wrath, UnitRole.Debuff, () => new WrathUnit())
            {
                Debuff = MonsterDebuff.Daze,
                Shot = new() { Spin = true },
            },
            new(CardId.Aurora, UnitRole.Debuff, () => new AuroraUnit()) { Debuff = MonsterDebuff.Reverse },
            new(CardId.Krystal, UnitRole.Debuff, () => new KrystalUnit()),
        ];
}
